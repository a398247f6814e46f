using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A node of the floor's room graph: a rectangle of wall lines, the rooms it shares a wall with,
/// and the ones it is joined to through a door. Every room kind fixes its own size and connection
/// limits and paints itself.
/// </summary>
public abstract partial class Room : MyRect, INode<Room>
{

    /// <summary>Never reset, so the rooms of one run never share an id.</summary>
    public static int roomIdCounter;

    public int id;
    public List<Room> neigbours = new();

    /// <summary>
    /// Insertion-ordered on purpose: doors are placed and painted in this order, and a hash order
    /// would make the same seed give a different floor.
    /// </summary>
    public OrderedDictionary<Room, Door?> connected = new(ReferenceEqualityComparer.Instance);

    public int _distance;
    public int _price = 1;
    public List<int>? neigboursToLoad;
    public List<(int roomId, int doorId)>? connectedDictToLoad;

    protected Room() => id = roomIdCounter++;

    protected Room(MyRect other) : base(other) => id = roomIdCounter++;

    public override int width() => right - left + 1;

    public override int height() => bottom - top + 1;

    /// <summary>Strictly inside the walls: a floor cell.</summary>
    public override bool inside(Vector2INT p) => left < p.x && p.x < right && top < p.y && p.y < bottom;

    public virtual int distance() => _distance;

    public virtual void distance(int value) => _distance = value;

    public virtual int price() => _price;

    public virtual void price(int value) => _price = value;

    public virtual ICollection<Room> edges() => neigbours;

    public virtual int minWidth() => -1;

    public virtual int maxWidth() => -1;

    public virtual int minHeight() => -1;

    public virtual int maxHeight() => -1;

    public virtual bool inside(Vector2INT p, int margin) =>
        left + margin < p.x && p.x < right - margin && top + margin < p.y && p.y < bottom - margin;

    public abstract int minConnections(int direction);

    public abstract int maxConnections(int direction);

    public abstract void paint(ILevelTheme level);

    /// <summary>Sizes the room within the given limits, keeping its left and top; false when the limits break the kind's own.</summary>
    public bool setSize(int minW, int maxW, int minH, int maxH)
    {
        if (minW < minWidth() || maxW > maxWidth() || minH < minHeight() || maxH > maxHeight()
            || maxH < minH || maxW < minW)
            return false;
        var w = RandomExt.NormalIntRange(minW, maxW);
        var h = RandomExt.NormalIntRange(minH, maxH);
        set(left, top, left + w - 1, top + h - 1);
        return true;
    }

    public bool setSize() => setSize(minWidth(), maxWidth(), minHeight(), maxHeight());

    /// <summary>Sizes the room, then cuts it to fit w by h cells; false only when even the smallest room would not fit.</summary>
    public bool setSizeWithLimit(int w, int h)
    {
        if (w < minWidth() || h < minHeight()) return false;
        setSize();
        if (width() > w || height() > h)
            set(left, top, left + Math.Min(width(), w) - 1, top + Math.Min(height(), h) - 1);
        return true;
    }

    /// <summary>Only meaningful once the painter has placed the doors; a room without connections counts as locked.</summary>
    public bool isLocked()
    {
        foreach (var door in connected.Values)
            if (door is null || door.type != Door.DoorType.LOCKED) return false;
        return true;
    }

    /// <summary>Walls all round, floor inside, and every door of the room at least an ordinary door.</summary>
    protected void paintWalledRoom(ILevelTheme level)
    {
        Painter.fill(level, this, Tiles.WALL);
        Painter.fill(level, this, 1, Tiles.EMPTY);
        raiseDoors(Door.DoorType.REGULAR);
    }

    /// <summary>Asks every door of the room for at least this type; the other room may ask for more.</summary>
    protected void raiseDoors(Door.DoorType type)
    {
        foreach (var door in connected.Values) door?.set(type);
    }

    public override string ToString() => $"{GetType().Name}#{id} {base.ToString()}";
}
