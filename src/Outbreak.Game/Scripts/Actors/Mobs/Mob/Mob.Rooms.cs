using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// Cells for kinds that place themselves or bring others in: beside a room's wall, toward its middle, or
/// the nearest cell where a newcomer stands alone.
/// </summary>
public partial class Mob
{
    /// <summary>How far out a newcomer's cell is looked for.</summary>
    public const int FreeCellSearchRadius = 3;

    public static int getCellBesideWall(RegularLevel level, Room room) => level.point2Cell(room.randomBesideWall(1));

    /// <summary>A point at least half the room's shorter side in from its walls.</summary>
    public static int getRandomCellInRoom(RegularLevel level, Room room) =>
        level.point2Cell(room.random(Math.Min(room.width(), room.height()) / 2));

    /// <summary>
    /// The nearest passable cell around <paramref name="cell"/> that no character or solid object takes,
    /// the eight neighbours first in their fixed order, then wider rings; -1 when there is none, so two
    /// newcomers never share a cell.
    /// </summary>
    protected int freeCellAround(int cell)
    {
        var level = world?.level;
        if (level == null || !level.isCellValid(cell)) return -1;
        foreach (var d in level.NEIGHBOURS8)
            if (isFreeCell(cell + d)) return cell + d;
        var c = level.cell2Point(cell);
        for (var r = 2; r <= FreeCellSearchRadius; r++)
            for (var y = c.y - r; y <= c.y + r; y++)
                for (var x = c.x - r; x <= c.x + r; x++)
                {
                    if (Math.Max(Math.Abs(x - c.x), Math.Abs(y - c.y)) != r) continue;
                    if (x < 0 || y < 0 || x >= level.WIDTH || y >= level.HEIGHT) continue;
                    var n = level.point2Cell(x, y);
                    if (isFreeCell(n)) return n;
                }
        return -1;
    }

    /// <summary>Passable, with no character and nothing that blocks one on it.</summary>
    protected bool isFreeCell(int cell)
    {
        var level = world?.level;
        return level != null && level.isCellValid(cell) && level.map[cell].passable
               && world!.findActor(cell) == null && !world.collideWith(cell, CollisionType.Actor);
    }
}
