namespace RogueLevel;

public abstract partial class Room
{
    /// <summary>
    /// Two rooms are neighbours when they share a wall run of at least three cells, so at least one
    /// cell of it is a corner of neither room.
    /// </summary>
    public bool addNeigbour(Room other)
    {
        if (neigbours.Contains(other)) return true;
        var i = intersect(other);
        var lineX = i.right - i.left;
        var lineY = i.bottom - i.top;
        if ((lineX == 0 && lineY >= 2) || (lineY == 0 && lineX >= 2))
        {
            neigbours.Add(other);
            other.neigbours.Add(this);
            return true;
        }
        return false;
    }

    public int curConnections(int direction)
    {
        if (direction == RoomSide.ALL) return connected.Count;
        var count = 0;
        foreach (var r in connected.Keys)
            if (onSide(intersect(r), direction)) count++;
        return count;
    }

    public int remConnections(int direction)
    {
        if (curConnections(RoomSide.ALL) >= maxConnections(RoomSide.ALL)) return 0;
        return maxConnections(direction) - curConnections(direction);
    }

    /// <summary>A wall cell that is not a corner, for a point of the rectangle.</summary>
    public bool canConnect(Vector2INT p) => canConnect(p.x, p.y);

    /// <summary>On a wall line but not a corner.</summary>
    public bool canConnect(int x, int y) => (x == left || x == right) != (y == top || y == bottom);

    public bool canConnect(Room r)
    {
        var i = intersect(r);
        var hasDoorCell = false;
        foreach (var (x, y) in i.coordinates(0))
        {
            if (canConnect(x, y) && r.canConnect(x, y))
            {
                hasDoorCell = true;
                break;
            }
        }
        if (!hasDoorCell) return false;
        var side = sideOf(i);
        if (side == RoomSide.ALL) return false;
        if (remConnections(side) <= 0) return false;
        // The other room is asked about the side with the same code, not the opposite side where the
        // shared wall lies for it; the layouts are tuned to this.
        return r.remConnections(side) > 0;
    }

    public bool connect(Room room)
    {
        if (!neigbours.Contains(room) && !addNeigbour(room)) return false;
        if (connected.ContainsKey(room)) return false;
        if (!canConnect(room)) return false;
        connected.Add(room, null);
        room.connected.Add(this, null);
        return true;
    }

    public void clearConnections()
    {
        foreach (var n in neigbours) n.neigbours.Remove(this);
        neigbours.Clear();
        foreach (var r in connected.Keys) r.connected.Remove(this);
        connected.Clear();
    }

    /// <summary>The side of this room that a shared wall line lies on, or ALL when it lies on none.</summary>
    private int sideOf(MyRect i)
    {
        for (var side = RoomSide.LEFT; side <= RoomSide.BOTTOM; side++)
            if (onSide(i, side)) return side;
        return RoomSide.ALL;
    }

    private bool onSide(MyRect i, int side) => side switch
    {
        RoomSide.LEFT => i.right - i.left == 0 && i.left == left,
        RoomSide.TOP => i.bottom - i.top == 0 && i.top == top,
        RoomSide.RIGHT => i.right - i.left == 0 && i.right == right,
        RoomSide.BOTTOM => i.bottom - i.top == 0 && i.bottom == bottom,
        _ => false,
    };
}
