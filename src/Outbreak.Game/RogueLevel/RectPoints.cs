namespace RogueLevel;

/// <summary>
/// The points of a rectangle as coordinates, in the order of <see cref="MyRect.getPoints"/> (x outer, y
/// inner), without a list or a point object for each: generation walks room after room this way.
/// </summary>
public struct RectPoints
{
    private readonly int firstY;
    private readonly int lastX;
    private readonly int lastY;
    private int x;
    private int y;

    internal RectPoints(int left, int top, int right, int bottom)
    {
        firstY = top;
        lastX = right;
        lastY = bottom;
        x = left;
        y = top - 1;
    }

    public readonly RectPoints GetEnumerator() => this;

    public readonly (int x, int y) Current => (x, y);

    public bool MoveNext()
    {
        if (x > lastX || firstY > lastY) return false;
        if (++y <= lastY) return true;
        y = firstY;
        return ++x <= lastX;
    }
}
