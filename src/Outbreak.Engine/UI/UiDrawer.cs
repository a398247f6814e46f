using System.Numerics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.UI;

/// <summary>
/// Draws every canvas after the world, as a render pass overlay: world-space canvases first, then
/// screen-space ones by sorting order; in a canvas parents before children and siblings in order, so
/// what is drawn last is what the pointer hits first. Masks become clip rectangles.
/// </summary>
public static class UiDrawer
{
    private static IDisposable? overlay;

    static UiDrawer() => GameLoop.Resetting += () =>
    {
        overlay?.Dispose();
        overlay = null;
    };

    /// <summary>Registers the drawer with the render pass; canvases call this as they wake.</summary>
    internal static void EnsureRegistered() => overlay ??= RenderPass.AddOverlay(Draw);

    /// <summary>Lays out and draws every active canvas.</summary>
    public static void Draw(IGraphics g)
    {
        var roots = Canvas.RentRootsInDrawOrder();
        foreach (var canvas in roots)
        {
            var root = canvas.rectTransform;
            LayoutPass.Run(root);
            DrawTree(g, root, root.Resolve(), 1f);
        }
        UiLists<Canvas>.Return(roots);
    }

    private static void DrawTree(IGraphics g, RectTransform rt, in RectSpace space, float alpha)
    {
        var go = rt.gameObject;
        if (go.GetComponent<CanvasGroup>() is { enabled: true } group)
            alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
        if (alpha <= 0f) return;

        var screenRect = space.screenRect;
        var s = space.toScreen.scale;
        var context = new UiDrawContext(screenRect, new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y)), alpha);
        foreach (var c in go.Components)
            if (c is Graphic graphic && graphic.isActiveAndEnabled) graphic.OnDraw(g, context);

        var clips = go.GetComponent<RectMask2D>() is { enabled: true };
        if (clips) g.PushClip(screenRect);
        var children = UiTree.RentChildRects(rt);
        foreach (var child in children)
            DrawTree(g, child, child.ResolveIn(rt, space), alpha);
        UiLists<RectTransform>.Return(children);
        if (clips) g.PopClip();
    }
}
