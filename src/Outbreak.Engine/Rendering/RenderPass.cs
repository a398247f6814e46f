namespace Outbreak.Engine.Rendering;

/// <summary>
/// Draws a frame: the main camera's background, the world's renderers in sorting order, then the
/// overlays (the UI) in their order. The backend calls <see cref="Draw"/> once per displayed frame.
/// </summary>
public static class RenderPass
{
    private static readonly List<Renderer> renderers = new();
    private static readonly List<(Renderer r, int layer)> frame = new();
    private static readonly List<Overlay> overlays = new();
    private static long sequence;

    static RenderPass() => GameLoop.Resetting += () =>
    {
        foreach (var r in renderers) r.passIndex = -1;
        renderers.Clear();
    };

    public static int RendererCount => renderers.Count;

    // Each renderer knows its place in the list, so a floor's thousands of cells join and leave in constant
    // time. The list's order means nothing: the frame sorts by layer, order and enabling sequence.
    internal static void Register(Renderer r)
    {
        r.enabledSequence = ++sequence;
        if (r.passIndex >= 0) return;
        r.passIndex = renderers.Count;
        renderers.Add(r);
    }

    internal static void Unregister(Renderer r)
    {
        var index = r.passIndex;
        if (index < 0 || index >= renderers.Count || renderers[index] != r) return;
        var last = renderers[^1];
        renderers[index] = last;
        last.passIndex = index;
        renderers.RemoveAt(renderers.Count - 1);
        r.passIndex = -1;
    }

    /// <summary>
    /// Adds something drawn in screen pixels after the world, lower <paramref name="order"/> first. It is
    /// dropped once its <paramref name="owner"/> is destroyed, or when the returned handle is disposed.
    /// </summary>
    public static IDisposable AddOverlay(Action<IGraphics> draw, int order = 0, Component? owner = null)
    {
        var overlay = new Overlay(draw, order, owner, ++sequence);
        overlays.Add(overlay);
        overlays.Sort((a, b) => a.order != b.order ? a.order.CompareTo(b.order) : a.sequence.CompareTo(b.sequence));
        return overlay;
    }

    /// <summary>The world's renderers as the next frame will draw them, back to front.</summary>
    public static List<Renderer> SortedRenderers()
    {
        Collect();
        return frame.Select(f => f.r).ToList();
    }

    public static void Draw(IGraphics g)
    {
        var camera = Camera.main;
        g.FillRect(new Rect(0, 0, g.Width, g.Height), camera?.backgroundColor ?? Color.black);
        if (camera is not null)
        {
            var view = camera.view;
            var visible = camera.visibleWorldRect;
            g.BeginWorld(view);
            Collect();
            foreach (var (r, _) in frame)
                if (r.IsVisible(visible)) r.Draw(g);
            frame.Clear();
            g.EndWorld();
        }
        DrawOverlays(g);
    }

    private static void DrawOverlays(IGraphics g)
    {
        overlays.RemoveAll(o => o.removed || (o.owner is not null && !Alive.Is(o.owner)));
        foreach (var o in overlays.ToArray())
            if (!o.removed && (o.owner is null || o.owner.isActiveAndEnabled)) o.draw(g);
    }

    private static void Collect()
    {
        frame.Clear();
        foreach (var r in renderers)
            if (r.isActiveAndEnabled) frame.Add((r, SortingLayers.IndexOf(r.sortingLayerName)));
        frame.Sort(static (a, b) =>
        {
            if (a.layer != b.layer) return a.layer.CompareTo(b.layer);
            if (a.r.sortingOrder != b.r.sortingOrder) return a.r.sortingOrder.CompareTo(b.r.sortingOrder);
            return a.r.enabledSequence.CompareTo(b.r.enabledSequence);
        });
    }

    private sealed class Overlay(Action<IGraphics> draw, int order, Component? owner, long sequence) : IDisposable
    {
        public readonly Action<IGraphics> draw = draw;
        public readonly int order = order;
        public readonly Component? owner = owner;
        public readonly long sequence = sequence;
        public bool removed;

        public void Dispose() => removed = true;
    }
}
