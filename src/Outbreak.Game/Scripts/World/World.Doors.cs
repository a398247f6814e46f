namespace Outbreak.Game;

/// <summary>Doors as the registry sees them: a door stays open while someone stands in it.</summary>
public partial class World
{
    /// <summary>
    /// An open door closes when the last actor or item leaves its cell. Closing it on a character still in
    /// the doorway would hide that character behind a sight-blocking door and let a dropped item vanish
    /// into the door; elements and traps lying there do not hold a door open.
    /// </summary>
    private void closeDoorWhenLeft(int cell, BaseObject leaving)
    {
        if (level == null || !level.isCellValid(cell)) return;
        var levelCell = level.map[cell];
        if (levelCell.type != Tiles.OPEN_DOOR) return;
        foreach (var other in objectsArray[cell])
            if (other is Actor || other is Item) return;
        closeDoor(levelCell, leaving);
    }
}
