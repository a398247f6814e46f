using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// What the special room kinds paint with: their frame, the fixed centre cell, the side their one door is
/// on and the cell across the room from it, locking the door behind a key, and free cells for what they
/// place, found within a bound so that no room ever waits on its luck.
/// </summary>
public abstract partial class SpecialRoom
{
    public const string KeyName = "Key";

    /// <summary>Random draws for a free cell before the cells are walked in order.</summary>
    public const int FreeCellDraws = 100;

    public enum DoorSide
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    /// <summary>The current tier, 0 to 5.</summary>
    protected static int tier => Design.CurrentTire();

    /// <summary>The world that makes mobs and objects; a bare grid in a test has none, and then the room paints cells only.</summary>
    protected static World? world => World.instance;

    /// <summary>Walls all round and the interior of one cell type.</summary>
    protected void paintFrame(ILevelTheme level, int interiorType)
    {
        Painter.fill(level, this, Tiles.WALL);
        Painter.fill(level, this, 1, interiorType);
    }

    /// <summary>The middle of the wall rectangle, rounded down: the same cell every time.</summary>
    public Vector2INT centerCell() => new((left + right) / 2, (top + bottom) / 2);

    /// <summary>The floor cells inside the walls, by x, then y.</summary>
    public List<Vector2INT> interiorCells() => getPoints(1);

    /// <summary>An ordinary door, unless the room on the other side asks for more.</summary>
    protected void openDoor() => entrance()?.set(Door.DoorType.REGULAR);

    /// <summary>The door is locked, and a key for it lies somewhere on the floor.</summary>
    protected void lockWithKey(ILevelTheme level)
    {
        entrance()?.set(Door.DoorType.LOCKED);
        level.addSpecialItemToSpawn(KeyName);
    }

    /// <summary>The wall the door is in; a room whose door is not placed yet counts it in the up wall.</summary>
    public DoorSide doorSide()
    {
        var door = entrance();
        if (door == null) return DoorSide.Bottom;
        if (door.x == left) return DoorSide.Left;
        if (door.x == right) return DoorSide.Right;
        return door.y == top ? DoorSide.Top : DoorSide.Bottom;
    }

    /// <summary>The floor cell on the centre line beside the wall across from the door.</summary>
    public Vector2INT farAnchor()
    {
        var c = centerCell();
        return doorSide() switch
        {
            DoorSide.Left => new Vector2INT(right - 1, c.y),
            DoorSide.Right => new Vector2INT(left + 1, c.y),
            DoorSide.Top => new Vector2INT(c.x, bottom - 1),
            _ => new Vector2INT(c.x, top + 1),
        };
    }

    /// <summary>
    /// Whether the point touches one of the room's doors, diagonals included. Rooms ask their doors, not the
    /// grid: the door cells are written only once every room has painted.
    /// </summary>
    public bool besideDoor(Vector2INT p)
    {
        foreach (var door in connected.Values)
            if (door != null && Math.Abs(door.x - p.x) <= 1 && Math.Abs(door.y - p.y) <= 1) return true;
        return false;
    }

    protected static bool chance(float p) => RandomExt.Float() < p;

    /// <summary>
    /// A random interior cell that fits, else the first that fits in order; -1 when none does. The draws
    /// are bounded, so a full room gives up instead of drawing for ever.
    /// </summary>
    protected int findInteriorCell(ILevelTheme level, Func<int, bool> fits)
    {
        for (var i = 0; i < FreeCellDraws; i++)
        {
            var cell = level.point2Cell(random());
            if (fits(cell)) return cell;
        }
        foreach (var p in interiorCells())
        {
            var cell = level.point2Cell(p);
            if (fits(cell)) return cell;
        }
        return -1;
    }

    /// <summary>Plain floor of the given type with no object, item or mob on it.</summary>
    protected static bool isFreeFloor(ILevelTheme level, int cell, int floorType) =>
        level.getCellType(cell) == floorType && !level.hasBaseObj(cell);

    /// <summary>
    /// A mob of the floor at the centre, of the human camp by the floor's share of humans, else a zombie,
    /// drawn from the depth's spawn list with rare mobs and without unique ones.
    /// </summary>
    protected void placeRegularGuard(ILevelTheme level)
    {
        if (world == null) return;
        var humans = world.humanCampChance();
        var zombies = world.zombieCampChance();
        var camp = humans + zombies > 0 && RandomExt.Float() < (float)humans / (humans + zombies) ? Camp.Human : Camp.Zombie;
        world.spawnMob(Design.getMobSpawnList(level.depth(), camp, true, false), level.point2Cell(centerCell()), camp, false);
    }

    /// <summary>An item, named once its cell is found, on a free plain floor cell (no item, no mob); nothing when the room has none left.</summary>
    protected void placeOnFreeFloor(ILevelTheme level, Func<string?> itemName, bool mobsToo = true)
    {
        var cell = findInteriorCell(level, c => level.getCellType(c) == Tiles.EMPTY && !level.hasItem(c) && !(mobsToo && level.hasMob(c)));
        if (cell >= 0 && itemName() is { } name) level.createItemInCell(name, cell, 1);
    }

    /// <summary>A mob at the centre cell, with its rarity set when asked.</summary>
    protected Mob? placeAtCentre(string mobName, Mob.Rarity? rarity = null)
    {
        var mob = world?.createMob(mobName, centerCell(), false);
        if (mob != null && rarity is { } r) mob.rarity = r;
        return mob;
    }

    /// <summary>A random cell of the list, taken out of it.</summary>
    protected static Vector2INT takeRandom(List<Vector2INT> cells)
    {
        var i = RandomExt.Int(cells.Count);
        var p = cells[i];
        cells.RemoveAt(i);
        return p;
    }
}
