using System.Numerics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.UI;

/// <summary>
/// A straight line from the centre of one rectangle to the centre of another (a link between two map
/// nodes), drawn where the line's own object sits among its siblings. It catches no pointer unless
/// made a raycast target, and then only within its thickness.
/// </summary>
public sealed class UILine : Graphic
{
    public RectTransform? from { get; set; }
    public RectTransform? to { get; set; }
    /// <summary>Width in canvas units.</summary>
    public float thickness { get; set; } = 2f;

    protected internal override void Awake()
    {
        base.Awake();
        raycastTarget = false;
    }

    /// <summary>The two ends in screen points, or null while either rectangle is missing.</summary>
    public (Vector2 a, Vector2 b)? Ends()
    {
        if (!Alive.Is(from) || !Alive.Is(to)) return null;
        return (from!.screenRect.center, to!.screenRect.center);
    }

    protected internal override void OnDraw(IGraphics g, in UiDrawContext context)
    {
        var tint = context.Tinted(color, rendererColor);
        if (tint.a <= 0f || Ends() is not var (a, b)) return;
        g.DrawLine(a, b, thickness * MathF.Max(context.scale.X, context.scale.Y), tint);
    }

    internal override bool Hits(Rect screenRect, Vector2 p)
    {
        if (Ends() is not var (a, b)) return false;
        var ab = b - a;
        var t = ab == Vector2.Zero ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        var scale = rectTransform.Resolve().toScreen.scale;
        var half = thickness * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)) / 2f;
        return Vector2.Distance(p, a + ab * t) <= half && IsRaycastLocationValid(p);
    }
}
