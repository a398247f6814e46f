namespace Outbreak.Engine.UI;

/// <summary>Padding inside a layout group's rectangle, in canvas units.</summary>
public sealed class RectOffset
{
    public int left { get; set; }
    public int right { get; set; }
    public int top { get; set; }
    public int bottom { get; set; }

    public RectOffset() { }

    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    public int horizontal => left + right;
    public int vertical => top + bottom;

    /// <summary>The padding before the content along an axis: left, or top.</summary>
    internal int Start(int axis) => axis == 0 ? left : top;

    internal int Total(int axis) => axis == 0 ? horizontal : vertical;
}
