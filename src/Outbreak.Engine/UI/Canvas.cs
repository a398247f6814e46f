using System.Numerics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.UI;

/// <summary>
/// The top of a tree of UI elements. A screen-space canvas covers the window (its size is the window's
/// divided by the scale factor) and is drawn over the world; canvases with a higher
/// <see cref="sortingOrder"/> draw later and are hit first. A world-space canvas is placed by its
/// Transform and drawn through the world camera, under every screen-space canvas.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> enabledCanvases = new();
    private static int serials;
    private int serial;

    static Canvas() => GameLoop.Resetting += enabledCanvases.Clear;

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;
    public int sortingOrder { get; set; }

    public RectTransform rectTransform => UiComponents.RectOf(this);

    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is not null) return false;
            return true;
        }
    }

    public Canvas rootCanvas => RootOf(gameObject) ?? this;

    /// <summary>Screen points per canvas unit: the scaler's factor on screen, 1 in the world.</summary>
    public float scaleFactor =>
        renderMode == RenderMode.ScreenSpaceOverlay && GetComponent<CanvasScaler>() is { } scaler && scaler.enabled
            ? scaler.CurrentScaleFactor()
            : 1f;

    protected internal override void Awake()
    {
        _ = rectTransform;
        UiDrawer.EnsureRegistered();
        EventSystem.EnsureInstalled();
    }

    protected internal override void OnEnable()
    {
        if (serial == 0) serial = ++serials;
        if (!enabledCanvases.Contains(this)) enabledCanvases.Add(this);
    }

    protected internal override void OnDisable() => enabledCanvases.Remove(this);

    /// <summary>Runs the layout of every canvas now, as the event system and the drawer do each frame.</summary>
    public static void ForceUpdateCanvases()
    {
        var roots = RentRootsInDrawOrder();
        foreach (var c in roots) LayoutPass.Run(c.rectTransform);
        UiLists<Canvas>.Return(roots);
    }

    /// <summary>The outermost canvas above (or on) an object.</summary>
    public static Canvas? RootOf(GameObject go)
    {
        Canvas? found = null;
        for (var t = go.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c) found = c;
        return found;
    }

    /// <summary>
    /// Root canvases that are on, world-space first, then by sorting order, then by when they were first
    /// switched on; in a spare list the caller hands back with <see cref="UiLists{T}.Return"/>.
    /// </summary>
    internal static List<Canvas> RentRootsInDrawOrder()
    {
        var list = UiLists<Canvas>.Rent();
        foreach (var c in enabledCanvases)
            if (c.isActiveAndEnabled && c.isRootCanvas) list.Add(c);
        list.Sort(static (a, b) =>
        {
            var byMode = a.renderMode == b.renderMode ? 0 : a.renderMode == RenderMode.WorldSpace ? -1 : 1;
            if (byMode != 0) return byMode;
            var byOrder = a.sortingOrder.CompareTo(b.sortingOrder);
            return byOrder != 0 ? byOrder : a.serial.CompareTo(b.serial);
        });
        return list;
    }

    internal RectSpace RootSpace(RectTransform rt)
    {
        if (renderMode == RenderMode.WorldSpace) return WorldRootSpace(rt);
        var s = scaleFactor;
        var size = new Vector2(Screen.width / s, Screen.height / s);
        var local = new Rect(-rt.pivot.X * size.X, -rt.pivot.Y * size.Y, size.X, size.Y);
        var origin = new Vector2(rt.pivot.X * size.X * s, Screen.height - rt.pivot.Y * size.Y * s);
        return new RectSpace(local, new AxisMap(origin, new Vector2(s, -s)));
    }

    private RectSpace WorldRootSpace(RectTransform rt)
    {
        var size = rt.sizeDelta;
        var local = new Rect(-rt.pivot.X * size.X, -rt.pivot.Y * size.Y, size.X, size.Y);
        var at = transform.position;
        var scale = transform.lossyScale;
        var origin = WorldView.ToScreen(at);
        var unit = WorldView.ToScreen(at + new Vector3(scale.X, scale.Y, 0)) - origin;
        return new RectSpace(local, new AxisMap(origin, unit));
    }
}
