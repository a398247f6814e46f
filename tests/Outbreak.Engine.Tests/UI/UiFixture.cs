using System.Numerics;
using Outbreak.Engine.Tests.Core;
using Outbreak.Engine.UI;

namespace Outbreak.Engine.Tests.UI;

/// <summary>A 1280×720 screen, a canvas at its reference size, and shorthands for building elements and pressing them.</summary>
public abstract class UiFixture : EngineFixture
{
    protected UiFixture() => Screen.SetSize(1280, 720);

    protected static Canvas MakeCanvas(int sortingOrder = 0, string name = "Canvas")
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        return canvas;
    }

    /// <summary>A child rectangle anchored at the parent's bottom-left corner: x, y, w, h are in the parent's units, y up.</summary>
    protected static RectTransform Box(Component parent, string name, float x, float y, float w, float h)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.pivot = Vector2.Zero;
        rt.anchoredPosition = new Vector2(x, y);
        rt.sizeDelta = new Vector2(w, h);
        return rt;
    }

    protected static Image Panel(Component parent, string name, float x, float y, float w, float h) =>
        Box(parent, name, x, y, w, h).gameObject.AddComponent<Image>();

    /// <summary>A screen point (top-left origin) for a canvas point (bottom-left origin) at scale 1.</summary>
    protected static Vector2 At(float x, float y) => new(x, Screen.height - y);

    protected static void Press(Vector2 p) => EventSystem.Process(p, true);

    protected static void Release(Vector2 p) => EventSystem.Process(p, false);

    protected static void Move(Vector2 p, bool held) => EventSystem.Process(p, held);

    protected static void Click(Vector2 p)
    {
        Move(p, false);
        Press(p);
        Release(p);
    }
}
