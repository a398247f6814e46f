using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// The mobs of a trapped chest: they come out in a puff of smoke all over the room the chest stands in,
/// each on a free cell. Off the rooms of a generated floor they come out around the chest instead.
/// </summary>
public class MobSpawnTrap : MobContainer
{
    /// <summary>Random cells of the room tried for each mob before it settles for one near the chest.</summary>
    public const int RoomCellTries = 20;

    public override void DropMobs()
    {
        if (baseObject?.getWorld() is not { level: { } level } world) return;
        var cell = baseObject.pos;
        var room = level is RegularLevel regular && level.isCellValid(cell) ? regular.getRoomForPoint(level.cell2Point(cell), 0) : null;
        var released = ReleaseAll(world, _ => room != null ? CellInRoom(world, level, room, cell) : world.FindFreeCellForMob(cell, null), true);
        PlayReleaseSound(released);
    }

    private int CellInRoom(World world, Level level, Room room, int near)
    {
        for (var i = 0; i < RoomCellTries; i++)
        {
            var c = level.point2Cell(room.random(1));
            if (world.IsFreeForMob(c, null)) return c;
        }
        return world.FindFreeCellForMob(near, null);
    }
}
