using Outbreak.Engine.Diagnostics;
using Outbreak.Game;

namespace RogueLevel;

public abstract partial class RegularLevel
{
    /// <summary>Random picks before a room query falls back to walking the rooms in order.</summary>
    public const int MaxRandomPicks = 1000;

    /// <summary>Reorders the room list (as the later saves and point lookups see it), then picks a room of the type or null.</summary>
    public Room? randomRoom(Type type)
    {
        RandomExt.shuffle(rooms);
        for (var i = 0; i < MaxRandomPicks; i++)
        {
            var room = rooms[RandomExt.Int(0, rooms.Count)];
            if (type.IsInstanceOfType(room)) return room;
        }
        return null;
    }

    /// <summary>A floor cell of a standard room other than the entrance room, never the exit.</summary>
    public int randomPassableCellInStandardRoom() =>
        randomPassableCell(typeof(StandardRoom), cell => cell != exit);

    /// <summary>A floor cell of any room, never the entrance or the exit.</summary>
    public int randomPassableCellInAllRooms() =>
        randomPassableCell(typeof(Room), cell => cell != exit && cell != entrance);

    public int randomDropCellInStandardRoom() =>
        randomDropCell(randomPassableCellInStandardRoom, "randomDropCellInStandardRoom");

    public int randomDropCellInAllRooms() =>
        randomDropCell(randomPassableCellInAllRooms, "randomDropCellInAllRooms");

    /// <summary>The first room, in list order, whose walls moved in by the margin strictly enclose the point.</summary>
    public Room? getRoomForPoint(Vector2INT p, int margin) => rooms.Find(r => r.inside(p, margin));

    /// <summary>A free floor point of another standard room (not the entrance room when asked); the last point tried when none is free.</summary>
    public Vector2INT getRandomDestinationInOtherRoom(Vector2INT srcPoint, bool excludeEntranceRoom)
    {
        var from = getRoomForPoint(srcPoint, 0);
        bool acceptable(Room? r) => r != null && r != from && (!excludeEntranceRoom || r != roomEntrance);
        Room? pick = null;
        for (var i = 0; i < MaxRandomPicks && !acceptable(pick); i++) pick = randomRoom(typeof(StandardRoom));
        if (!acceptable(pick))
        {
            // A floor with a single eligible room: stay where we are rather than wander forever.
            pick = rooms.Find(r => r is StandardRoom && acceptable(r)) ?? from ?? roomEntrance;
            if (pick == null) return new Vector2INT(srcPoint);
        }
        var points = pick!.getPoints(1);
        var p = new Vector2INT(srcPoint);
        for (var i = 0; i < MaxRandomPicks && points.Count > 0; i++)
        {
            p = points[RandomExt.Int(0, points.Count)];
            var cell = point2Cell(p);
            if (map[cell].passable && World.instance!.findInCell<BaseObject>(cell) == null) break;
        }
        return p;
    }

    private int randomPassableCell(Type roomType, Func<int, bool> allowed)
    {
        for (var i = 0; i < MaxRandomPicks; i++)
        {
            var room = randomRoom(roomType);
            if (room == null || room == roomEntrance) continue;
            var cell = point2Cell(room.random(1));
            if (map[cell].passable && allowed(cell)) return cell;
        }
        // Out of luck with random picks: take the first fitting floor cell, walking the rooms in order.
        foreach (var room in rooms)
        {
            if (!roomType.IsInstanceOfType(room) || room == roomEntrance) continue;
            foreach (var p in room.getPoints(1))
            {
                var cell = point2Cell(p);
                if (map[cell].passable && allowed(cell)) return cell;
            }
        }
        Log.Warning($"no passable cell in a {roomType.Name} of depth {depth()}; using the entrance");
        return entrance;
    }

    private int randomDropCell(Func<int> passableCell, string query)
    {
        var cell = entrance;
        for (var i = 0; i < 200; i++)
        {
            cell = passableCell();
            if (World.instance!.findInCell<BaseObject>(cell) == null) return cell;
        }
        Log.Warning($"failed to find {query} in 200 tries");
        return cell;
    }
}
