using RogueLevel;

namespace Outbreak.Game;

/// <summary>Cells of a room for kinds that place themselves or their summons: beside a wall, or toward the middle.</summary>
public partial class Mob
{
    public static int getCellBesideWall(RegularLevel level, Room room) => level.point2Cell(room.randomBesideWall(1));

    /// <summary>A point at least half the room's shorter side in from its walls.</summary>
    public static int getRandomCellInRoom(RegularLevel level, Room room) =>
        level.point2Cell(room.random(Math.Min(room.width(), room.height()) / 2));
}
