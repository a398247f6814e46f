using Outbreak.Game;

namespace RogueLevel;

/// <summary>The painter of every generated floor: the pipeline plus vendors, an ATM and room clutter.</summary>
public class SewerPainter : RegularPainter
{
    private const int VendorCellTries = 100;
    private const int TrashCanCellTries = 500;
    private const int WoodBoxCellTries = 100;
    private const int RoomDrawTries = 100;

    public override void decorate(ILevelTheme level, List<Room> rooms)
    {
        var world = World.instance!;
        if (RandomExt.Float() < Design.VendorChancePerLevel)
        {
            var cell = findCellForVendor(level, rooms);
            var lurker = RandomExt.Float() < 0.4f;
            if (cell >= 0)
            {
                if (lurker) world.createVendorLurker(cell);
                else world.createVendorECS(cell);
            }
        }
        if (RandomExt.Float() < Design.ATMChancePerLevel)
        {
            var cell = findCellForVendor(level, rooms);
            if (cell >= 0) world.createDamageableObjATM(cell);
        }
        foreach (var room in rooms)
        {
            if (room is not StandardRoom) continue;
            if (RandomExt.Float() < 0.2f) placeTallDecoration(level, room);
            if (RandomExt.Float() < 0.15f) placeContainers(level, room);
            if (RandomExt.Float() < 0.15f) placeWoodBoxes(level, room);
        }
    }

    /// <summary>
    /// One try only: a tall decoration that lands on anything but plain floor is left out, and so is
    /// one beside a door of the room, where it could wall the room off (whatever the door looks like).
    /// </summary>
    private static void placeTallDecoration(ILevelTheme level, Room room)
    {
        var deep = RandomExt.IntRange(1, 2) == 1;
        var p = room.random(deep ? 2 : 1);
        var cell = level.point2Cell(p);
        if (level.getCellType(cell) == Tiles.EMPTY && !besideDoorOf(room, p))
            set(level, cell, deep ? Tiles.DECO_TALL_01 : Tiles.DECO_TALL_02);
    }

    private static bool besideDoorOf(Room room, Vector2INT p)
    {
        foreach (var door in room.connected.Values)
            if (door != null && Math.Abs(door.x - p.x) <= 1 && Math.Abs(door.y - p.y) <= 1) return true;
        return false;
    }

    /// <summary>Trash cans along the walls, more in bigger rooms; a lone one may be a chest instead.</summary>
    private static void placeContainers(ILevelTheme level, Room room)
    {
        var b = RandomExt.chances(new float[] { 70, 20, 10 });
        var q = room.width() * room.height() / 25;
        var count = b + 1 <= q ? b + 1 : 1;
        var chest = count == 1 && RandomExt.Float() < 0.2f;
        for (var i = 0; i < count; i++)
        {
            var cell = findCell(level, TrashCanCellTries, () => room.randomBesideWall(1),
                p => !level.hasDoorAtNeighbour8(p) && isFreeFloor(level, p) && level.neighbour8EmptyCellCount(p) > 4);
            if (cell < 0) continue;
            if (chest) World.instance!.createChestECS(cell, ChestSize.Mid);
            else World.instance!.createTrashCanECS(cell);
        }
    }

    private static void placeWoodBoxes(ILevelTheme level, Room room)
    {
        var count = RandomExt.chances(new float[] { 7, 3 }) + 1;
        for (var i = 0; i < count; i++)
        {
            var cell = findCell(level, WoodBoxCellTries, () => room.random(1),
                p => !level.hasDoorAtNeighbour8(p) && isFreeFloor(level, p));
            if (cell >= 0) World.instance!.createDamageableObjWoodBoxECS(cell);
        }
    }

    /// <summary>A free cell beside a wall of a standard or special room, or -1.</summary>
    public static int findCellForVendor(ILevelTheme level, List<Room> rooms)
    {
        for (var i = 0; i < RoomDrawTries; i++)
        {
            var room = RandomExt.element(rooms);
            if (room is StandardRoom or SpecialRoom) return findEmptyCellBesideWall(level, room);
        }
        // Every floor has its entrance room, so a long run of corridor draws ends here.
        var fallback = rooms.Find(r => r is StandardRoom or SpecialRoom);
        return fallback == null ? -1 : findEmptyCellBesideWall(level, fallback);
    }

    /// <summary>A free floor cell on the ring just inside the walls, away from doors; -1 when none was found.</summary>
    public static int findEmptyCellBesideWall(ILevelTheme level, Room room) =>
        findCell(level, VendorCellTries, () => room.randomBesideWall(1), p => isFreeFloorAwayFromDoors(level, p));

    /// <summary>A free floor cell just below the upper wall on screen, away from doors; -1 when none was found.</summary>
    public static int findEmptyCellBesideUpWall(ILevelTheme level, Room room) =>
        findCell(level, VendorCellTries, room.randomBesideUpWall, p => isFreeFloorAwayFromDoors(level, p));

    private static bool isFreeFloorAwayFromDoors(ILevelTheme level, Vector2INT p) =>
        isFreeFloor(level, p) && !level.hasDoorAtNeighbour8(p);

    private static bool isFreeFloor(ILevelTheme level, Vector2INT p)
    {
        var cell = level.point2Cell(p);
        return level.getCellType(cell) == Tiles.EMPTY && !level.hasBaseObj(cell);
    }

    /// <summary>The first drawn point that fits, within a bound; -1 rather than a cell that does not fit.</summary>
    private static int findCell(ILevelTheme level, int tries, Func<Vector2INT> draw, Func<Vector2INT, bool> fits)
    {
        for (var i = 0; i < tries; i++)
        {
            var p = draw();
            if (fits(p)) return level.point2Cell(p);
        }
        return -1;
    }
}
