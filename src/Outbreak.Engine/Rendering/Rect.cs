using System.Numerics;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// An axis-aligned rectangle; (x, y) is its minimum corner — the top-left in screen pixels, the
/// bottom-left in world units.
/// </summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);
    public Vector2 max => new(x + width, y + height);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width / 2f, y + height / 2f);

    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public bool Contains(Vector2 p) => p.X >= x && p.X < x + width && p.Y >= y && p.Y < y + height;

    public bool Overlaps(Rect other) => other.x < xMax && other.xMax > x && other.y < yMax && other.yMax > y;

    /// <summary>The common part of two rectangles; empty (zero size) when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        var x0 = MathF.Max(x, other.x);
        var y0 = MathF.Max(y, other.y);
        var x1 = MathF.Max(x0, MathF.Min(xMax, other.xMax));
        var y1 = MathF.Max(y0, MathF.Min(yMax, other.yMax));
        return MinMax(x0, y0, x1, y1);
    }
}
