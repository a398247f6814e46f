namespace Outbreak.Engine.Rendering;

/// <summary>A rectangle of whole pixels in a picture; (x, y) is its top-left texel.</summary>
public readonly record struct RectInt(int x, int y, int width, int height)
{
    public int xMax => x + width;
    public int yMax => y + height;

    public bool Overlaps(RectInt o) => o.x < xMax && o.xMax > x && o.y < yMax && o.yMax > y;
}
