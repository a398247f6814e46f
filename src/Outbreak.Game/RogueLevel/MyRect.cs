using Outbreak.Engine.Persistence;

namespace RogueLevel;

/// <summary>
/// An integer rectangle whose edges are wall lines, both included. <c>top</c> is the smaller y, so
/// on screen the wall at <c>bottom</c> is the upper one. Width and height here are the distances
/// between the lines; a room counts cells instead and overrides them.
/// </summary>
public class MyRect : ISaveRecord
{
    public int left;
    public int top;
    public int right;
    public int bottom;

    public MyRect() { }

    public MyRect(int left, int top, int right, int bottom)
    {
        this.left = left;
        this.top = top;
        this.right = right;
        this.bottom = bottom;
    }

    public MyRect(MyRect other) : this(other.left, other.top, other.right, other.bottom) { }

    public virtual int width() => right - left;

    public virtual int height() => bottom - top;

    public virtual MyRect set(int newLeft, int newTop, int newRight, int newBottom)
    {
        left = newLeft;
        top = newTop;
        right = newRight;
        bottom = newBottom;
        return this;
    }

    public virtual MyRect set(MyRect other) => set(other.left, other.top, other.right, other.bottom);

    /// <summary>Half-open: the far edges are not inside.</summary>
    public virtual bool inside(Vector2INT p) => left <= p.x && p.x < right && top <= p.y && p.y < bottom;

    public MyRect setPos(int x, int y) => set(x, y, x + (right - left), y + (bottom - top));

    public MyRect shift(int dx, int dy) => set(left + dx, top + dy, right + dx, bottom + dy);

    public MyRect resize(int w, int h) => set(left, top, left + w, top + h);

    public MyRect setEmpty() => set(0, 0, 0, 0);

    public bool isEmpty() => left >= right || top >= bottom;

    public int square() => width() * height();

    /// <summary>For two rooms that touch this is their shared wall line.</summary>
    public MyRect intersect(MyRect other) => new(
        Math.Max(left, other.left), Math.Max(top, other.top),
        Math.Min(right, other.right), Math.Min(bottom, other.bottom));

    /// <summary>Every point at least <paramref name="margin"/> in from the edges, x outer and y inner.</summary>
    public List<Vector2INT> getPoints(int margin)
    {
        var points = new List<Vector2INT>();
        for (var x = left + margin; x <= right - margin; x++)
            for (var y = top + margin; y <= bottom - margin; y++)
                points.Add(new Vector2INT(x, y));
        return points;
    }

    /// <summary>The points of <see cref="getPoints"/>, in its order, as coordinates.</summary>
    public RectPoints coordinates(int margin) => new(left + margin, top + margin, right - margin, bottom - margin);

    public virtual void save(SaveWriter w)
    {
        w.Write(left);
        w.Write(top);
        w.Write(right);
        w.Write(bottom);
    }

    public virtual void load(SaveReader r)
    {
        left = r.ReadInt();
        top = r.ReadInt();
        right = r.ReadInt();
        bottom = r.ReadInt();
    }

    public override string ToString() => $"({left}, {top}, {right}, {bottom})";
}
