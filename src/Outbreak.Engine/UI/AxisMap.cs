using System.Numerics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.UI;

/// <summary>
/// Maps a rectangle's local layout space (y up) to screen points (y down) by a scale and an offset per
/// axis. UI rectangles never rotate, so this is all the projection a canvas needs.
/// </summary>
internal readonly record struct AxisMap(Vector2 origin, Vector2 scale)
{
    public static readonly AxisMap Identity = new(Vector2.Zero, Vector2.One);

    public Vector2 Apply(Vector2 local) => origin + local * scale;

    public Vector2 Inverse(Vector2 screen) => new(Div(screen.X - origin.X, scale.X), Div(screen.Y - origin.Y, scale.Y));

    /// <summary>The map of a child whose pivot sits at <paramref name="pivotInParent"/> and which is scaled by <paramref name="childScale"/>.</summary>
    public AxisMap Child(Vector2 pivotInParent, Vector2 childScale) => new(Apply(pivotInParent), scale * childScale);

    /// <summary>The screen rectangle (top-left corner, positive size) covered by a local rectangle.</summary>
    public Rect ToScreen(Rect local)
    {
        var a = Apply(new Vector2(local.xMin, local.yMin));
        var b = Apply(new Vector2(local.xMax, local.yMax));
        return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private static float Div(float a, float b) => b == 0f ? 0f : a / b;
}
