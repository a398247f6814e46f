namespace RogueLevel;

/// <summary>
/// A one-door room that gives a floor a merchant, loot or a set piece. The class also keeps the
/// run's plan of which floors must get which kinds (one shop per tier) and the candidates of the
/// floor being generated; see SpecialRoom.Plan.cs.
/// </summary>
public abstract partial class SpecialRoom : Room
{
    public override int minWidth() => 5;

    public override int maxWidth() => 10;

    public override int minHeight() => 5;

    public override int maxHeight() => 10;

    public override int minConnections(int direction) => direction == RoomSide.ALL ? 1 : 0;

    public override int maxConnections(int direction) => 1;

    /// <summary>The door of the room's one connection, once the painter has placed it.</summary>
    public Door? entrance()
    {
        foreach (var door in connected.Values) return door;
        return null;
    }
}
