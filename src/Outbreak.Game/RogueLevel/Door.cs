using Outbreak.Engine.Persistence;

namespace RogueLevel;

/// <summary>
/// The cell where two connected rooms meet. Both rooms and the level's door list share the one
/// object, so whichever room paints last still sees the type the other asked for.
/// </summary>
public class Door : Vector2INT
{
    /// <summary>Ordered by strength: a door only ever moves down this list.</summary>
    public enum DoorType
    {
        EMPTY = 0,
        TUNNEL = 1,
        REGULAR = 2,
        UNLOCKED = 3,
        HIDDEN = 4,
        BARRICADE = 5,
        LOCKED = 6,
    }

    /// <summary>Never reset, so doors of one run never share an id.</summary>
    public static int idCounter;

    public int id;
    public DoorType type = DoorType.EMPTY;

    public Door() => id = idCounter++;

    public Door(Vector2INT p) : base(p) => id = idCounter++;

    public Door(int x, int y) : base(x, y) => id = idCounter++;

    /// <summary>Raises the type; a weaker request than the current type is ignored.</summary>
    public void set(DoorType newType)
    {
        if (newType > type) type = newType;
    }

    public override void save(SaveWriter w)
    {
        base.save(w);
        w.Write(id);
    }

    /// <summary>The type is not stored: a loaded door is EMPTY and only its cell type tells what it was.</summary>
    public override void load(SaveReader r)
    {
        base.load(r);
        id = r.ReadInt();
    }
}
