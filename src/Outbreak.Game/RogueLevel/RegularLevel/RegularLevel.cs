using Outbreak.Engine.Diagnostics;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// Every generated floor: its room list is made, laid out by the loop builder and painted, then
/// kept for the whole life of the floor for the room queries of play and for saving.
/// </summary>
public abstract partial class RegularLevel : Level
{
    /// <summary>Layout attempts with one room list before a fresh list is drawn.</summary>
    public const int MaxLayoutAttempts = 50;

    /// <summary>Fresh room lists before the build reports failure and the floor starts over.</summary>
    public const int MaxFreshRoomLists = 20;

    /// <summary>Draws of a standard room kind before an empty room is taken instead.</summary>
    private const int MaxStandardRoomDraws = 100;

    public List<Room> rooms = new();
    public Room? roomEntrance;
    public Room? roomExit;
    public IGenerator? generator;
    /// <summary>The special room kinds this floor may still get while it is generated.</summary>
    public readonly List<Type> floorSpecials = new();

    /// <summary>
    /// Each retry is bounded. A room list that will not lay out is replaced by a fresh one, with the
    /// special-room plan given back what the failed list took, so the tier's shop is never lost.
    /// </summary>
    public override bool build(World g)
    {
        generator = g;
        var levelIndex = depth() - 1;
        var plan = SpecialRoom.planSnapshot(levelIndex);
        var builder = getBuilder(g.useLinearBuilder());
        for (var fresh = 0; fresh < MaxFreshRoomLists; fresh++)
        {
            if (fresh > 0) SpecialRoom.restorePlan(levelIndex, plan);
            var list = InitRooms();
            RandomExt.shuffle(list);
            var laidOut = layOut(builder, list);
            if (laidOut == null)
            {
                Log.Warning($"depth {depth()}: no layout in {MaxLayoutAttempts} attempts, drawing a new room list");
                continue;
            }
            rooms = laidOut;
            if (getPainter().paint(this, rooms)) return true;
        }
        Log.Error($"depth {depth()}: the floor could not be built; starting over");
        SpecialRoom.restorePlan(levelIndex, plan);
        return false;
    }

    private static List<Room>? layOut(Builder builder, List<Room> list)
    {
        for (var attempt = 0; attempt < MaxLayoutAttempts; attempt++)
        {
            foreach (var r in list) r.clearConnections();
            var result = builder.build(new List<Room>(list));
            if (result != null) return result;
        }
        return null;
    }

    /// <summary>Rooms put items through the world's item factory, like everything else on the floor.</summary>
    public override Item? createItemInCell(string itemName, int cell, int amount) =>
        world?.createItemInCell(itemName, cell, amount);

    /// <summary>Every floor is a loop, whatever the world suggests.</summary>
    public virtual Builder getBuilder(bool useLinearBuilder)
    {
        var builder = new LoopBuilder(generator!);
        var intensity = RandomExt.Float(0.4f, 0.7f);
        builder.setLoopShape(2, intensity, RandomExt.Float(0, 0.5f));
        return builder;
    }

    public abstract Painter getPainter();

    /// <summary>The floor's budget of standard rooms, counted in room value.</summary>
    public abstract int standardRooms();

    public abstract int specialRooms();

    /// <summary>The rooms before layout: entrance, exit, standard rooms to the budget exactly, then the special rooms.</summary>
    public List<Room> InitRooms()
    {
        var list = new List<Room>();
        roomEntrance = new EntranceRoom();
        list.Add(roomEntrance);
        roomExit = depth() % 3 != 0 ? new ExitRoom() : new BossExitRoom();
        list.Add(roomExit);

        var budget = standardRooms();
        var used = 0;
        while (used < budget)
        {
            var room = drawStandardRoom(budget - used);
            used += room.sizeCat.roomValue;
            list.Add(room);
        }

        var n = specialRooms();
        SpecialRoom.initForFloor(floorSpecials);
        for (var i = 0; i < n; i++)
        {
            var special = SpecialRoom.createRoom(floorSpecials, depth() - 1);
            if (special != null) list.Add(special);
        }
        return list;
    }

    private StandardRoom drawStandardRoom(int budgetLeft)
    {
        for (var i = 0; i < MaxStandardRoomDraws; i++)
        {
            var room = StandardRoom.createRoom(generator!);
            if (room != null && room.setSizeCat(budgetLeft)) return room;
        }
        // An empty room is always normal-sized, which fits any budget that is left.
        return new EmptyRoom();
    }
}
