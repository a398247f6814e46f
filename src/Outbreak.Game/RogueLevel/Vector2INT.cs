using Outbreak.Engine.Persistence;

namespace RogueLevel;

/// <summary>
/// A mutable cell coordinate. Generation moves points around in place a lot, so this is a class
/// rather than a struct; equality compares the coordinates, a door included.
/// </summary>
public class Vector2INT : ISaveRecord
{
    public int x;
    public int y;

    public Vector2INT() { }

    public Vector2INT(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public Vector2INT(Vector2INT other) : this(other.x, other.y) { }

    public Vector2INT set(int newX, int newY)
    {
        x = newX;
        y = newY;
        return this;
    }

    public Vector2INT offset(Vector2INT d)
    {
        x += d.x;
        y += d.y;
        return this;
    }

    public override bool Equals(object? obj) => obj is Vector2INT p && p.x == x && p.y == y;

    // Points are mutable: never keep one as a dictionary key while it can still move.
    public override int GetHashCode() => HashCode.Combine(x, y);

    public virtual void save(SaveWriter w)
    {
        w.Write(x);
        w.Write(y);
    }

    public virtual void load(SaveReader r)
    {
        x = r.ReadInt();
        y = r.ReadInt();
    }

    public override string ToString() => $"({x}, {y})";
}
