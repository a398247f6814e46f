using Outbreak.Engine.Diagnostics;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// Turns a laid-out room list into cells: rooms first, then door cells once every room has had its
/// say on its doors, then floor looks, water and grass over the final walls, and decorations last.
/// </summary>
public abstract class RegularPainter : Painter
{
    public float floorDeco = 0.05f;
    public float waterFill;
    public int waterSmoothness;
    public float grassFill;
    public int grassSmoothness;

    public RegularPainter setWater(float fill, int smoothness)
    {
        waterFill = fill;
        waterSmoothness = smoothness;
        return this;
    }

    public RegularPainter setGrass(float fill, int smoothness)
    {
        grassFill = fill;
        grassSmoothness = smoothness;
        return this;
    }

    public RegularPainter setFloorDeco(float chance)
    {
        floorDeco = chance;
        return this;
    }

    /// <summary>False when a connection ended without a door; the floor is then built again from the start.</summary>
    public override bool paint(ILevelTheme level, List<Room> rooms)
    {
        normalise(level, rooms);
        foreach (var room in rooms)
        {
            placeDoors(level, room);
            room.paint(level);
        }
        foreach (var room in rooms)
            if (!paintDoors(level, room)) return false;
        if (floorDeco > 0) paintFloorDeco(level, rooms);
        if (waterFill > 0) paintWater(level, rooms);
        if (grassFill > 0) paintGrass(level, rooms);
        decorate(level, rooms);
        return true;
    }

    public abstract void decorate(ILevelTheme level, List<Room> rooms);

    /// <summary>Moves the rooms so they start at (1, 1) and sizes the grid with a ring of wall around them.</summary>
    private static void normalise(ILevelTheme level, List<Room> rooms)
    {
        var minLeft = int.MaxValue;
        var minTop = int.MaxValue;
        foreach (var r in rooms)
        {
            minLeft = Math.Min(minLeft, r.left);
            minTop = Math.Min(minTop, r.top);
        }
        int maxRight = 0, maxBottom = 0;
        foreach (var r in rooms)
        {
            r.set(r.left + 1 - minLeft, r.top + 1 - minTop, r.right + 1 - minLeft, r.bottom + 1 - minTop);
            maxRight = Math.Max(maxRight, r.right);
            maxBottom = Math.Max(maxBottom, r.bottom);
        }
        level.setSize(maxRight + 2, maxBottom + 2);
    }

    public void placeDoors(ILevelTheme level, Room r)
    {
        foreach (var n in r.connected.Keys.ToList())
        {
            if (r.connected[n] != null) continue;
            var candidates = new List<Vector2INT>();
            foreach (var (x, y) in r.intersect(n).coordinates(0))
                if (r.canConnect(x, y) && n.canConnect(x, y)) candidates.Add(new Vector2INT(x, y));
            var at = RandomExt.element(candidates);
            if (at == null) continue;
            var door = new Door(at);
            level.addDoor(door);
            r.connected[n] = door;
            n.connected[r] = door;
        }
    }

    /// <summary>False for a connection that has no door, which the layout should never leave behind.</summary>
    public bool paintDoors(ILevelTheme level, Room r)
    {
        foreach (var (n, door) in r.connected)
        {
            if (joinRooms(level, r, n)) continue;
            if (door == null)
            {
                Log.Error("unknow bug here");
                return false;
            }
            set(level, door.x + door.y * level.width(), doorCellType(door.type));
        }
        return true;
    }

    public static int doorCellType(Door.DoorType type) => type switch
    {
        Door.DoorType.REGULAR or Door.DoorType.UNLOCKED => Tiles.DOOR,
        Door.DoorType.HIDDEN => Tiles.SECRET_DOOR,
        Door.DoorType.BARRICADE => Tiles.BARRICADE,
        Door.DoorType.LOCKED => Tiles.LOCKED_DOOR,
        _ => Tiles.EMPTY,
    };

    /// <summary>
    /// Two small empty rooms of different extent along their shared wall become one room with a wide
    /// opening; the wall's two end cells stay so the corners still read as corners.
    /// </summary>
    public bool joinRooms(ILevelTheme level, Room r, Room n)
    {
        if (r is not EmptyRoom || n is not EmptyRoom) return false;
        var i = r.intersect(n);
        if (i.left == i.right)
        {
            if (i.bottom - i.top > 2 && i.bottom - i.top + 1 != Math.Max(r.height(), n.height())
                && r.width() + n.width() <= 10)
            {
                for (var y = i.top + 1; y <= i.bottom - 1; y++) set(level, i.left, y, Tiles.EMPTY);
                return true;
            }
            return false;
        }
        if (i.right - i.left > 2 && i.right - i.left + 1 != Math.Max(r.width(), n.width())
            && r.height() + n.height() <= 10)
        {
            for (var x = i.left + 1; x <= i.right - 1; x++) set(level, x, i.top, Tiles.EMPTY);
            return true;
        }
        return false;
    }

    public void paintFloorDeco(ILevelTheme level, List<Room> rooms)
    {
        var chosen = new List<int>();
        var p = new Vector2INT();
        foreach (var room in rooms)
            foreach (var (x, y) in room.coordinates(0))
            {
                var cell = level.point2Cell(p.set(x, y));
                if (level.getCellType(cell) == Tiles.EMPTY && RandomExt.Float() < floorDeco) chosen.Add(cell);
            }
        foreach (var cell in chosen) level.setCellType(cell, Tiles.EMPTY, true);
    }

    public void paintWater(ILevelTheme level, List<Room> rooms)
    {
        var patch = Patch.generate(level.width(), level.height(), waterFill, waterSmoothness, true);
        foreach (var room in rooms)
            foreach (var p in room.waterPlaceablePoints())
            {
                var cell = level.point2Cell(p);
                if (patch[cell] && level.getCellType(cell) == Tiles.EMPTY) set(level, cell, Tiles.WATER);
            }
    }

    /// <summary>Grass stays out of boss rooms and special rooms; it grows high where its patch is thick.</summary>
    public void paintGrass(ILevelTheme level, List<Room> rooms)
    {
        var patch = Patch.generate(level.width(), level.height(), grassFill, grassSmoothness, true);
        var candidates = new List<int>();
        foreach (var room in rooms)
        {
            if (room is BossExitRoom || room is SpecialRoom) continue;
            foreach (var p in room.grassPlaceablePoints())
            {
                var cell = level.point2Cell(p);
                if (patch[cell] && level.getCellType(cell) == Tiles.EMPTY) candidates.Add(cell);
            }
        }
        var neighbours = level.getNeighbours8();
        foreach (var cell in candidates)
        {
            var k = 1;
            foreach (var d in neighbours)
                if (patch[cell + d]) k++;
            set(level, cell, RandomExt.Float() < k / 12f ? Tiles.HIGH_GRASS : Tiles.GRASS);
        }
    }
}
