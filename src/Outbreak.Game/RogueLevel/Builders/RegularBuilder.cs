using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// What the layouts share: how long the main path is, how many tunnels go between rooms, and how
/// the rooms off the path hang on branches.
/// </summary>
public abstract class RegularBuilder : Builder
{
    /// <summary>Enough for any floor's branches; a layout that needs more is given up and started again.</summary>
    public const int MaxBranchAttemptsPerRoom = 50;

    public float pathLength = 0.5f;
    public float[] pathLenJitterChances = { 0, 1, 0 };
    public float[] pathTunnelChances = { 1, 3, 1 };
    public float[] branchTunnelChances = { 2, 2, 1 };
    public float extraConnectionChance = 0.2f;

    public Room? entrance;
    public Room? exit;
    public Room? shop;
    public List<Room> multiConnections = new();
    public List<Room> singleConnections = new();

    protected RegularBuilder(IGenerator g) : base(g) { }

    public virtual float randomBranchAngle(Room r) => RandomExt.Float(360);

    public RegularBuilder setPathLength(float len, float[] jitter)
    {
        pathLength = len;
        pathLenJitterChances = jitter;
        return this;
    }

    public RegularBuilder setTunnelLength(float[] path, float[] branch)
    {
        pathTunnelChances = path;
        branchTunnelChances = branch;
        return this;
    }

    public RegularBuilder setExtraConnectionChance(float chance)
    {
        extraConnectionChance = chance;
        return this;
    }

    /// <summary>Clears every rectangle and sorts the rooms by role; the many-door rooms come in a weighted random order.</summary>
    public void setupRooms(List<Room> rooms)
    {
        foreach (var r in rooms) r.set(0, 0, 0, 0);
        entrance = null;
        exit = null;
        shop = null;
        singleConnections.Clear();
        multiConnections.Clear();
        foreach (var r in rooms)
        {
            if (r is EntranceRoom) entrance = r;
            else if (r is ExitRoom) exit = r;
            else if (r is ShopRoom && r.maxConnections(RoomSide.ALL) == 1) shop = r;
            else if (r.maxConnections(RoomSide.ALL) > 1) multiConnections.Add(r);
            else if (r.maxConnections(RoomSide.ALL) == 1) singleConnections.Add(r);
        }
        weightRooms(multiConnections);
        RandomExt.shuffle(multiConnections);
        var seen = new HashSet<Room>(ReferenceEqualityComparer.Instance);
        multiConnections.RemoveAll(r => !seen.Add(r));
    }

    /// <summary>Big rooms appear several times, by their connection weight, so they are picked more often.</summary>
    public static void weightRooms(List<Room> rooms)
    {
        foreach (var r in rooms.ToList())
            if (r is StandardRoom s)
                for (var i = 1; i < s.sizeCat.connectionWeight(); i++) rooms.Add(r);
    }

    /// <summary>
    /// Hangs every room of <paramref name="roomsToBranch"/> off a random branchable room, through a
    /// few tunnels. A branch that does not fit is undone and tried again from elsewhere; false when
    /// a room could not be hung in many tries.
    /// </summary>
    public bool createBranches(List<Room> rooms, List<Room> branchable, List<Room> roomsToBranch, float[] connChances)
    {
        var deck = new WeightDeck(connChances);
        var thisBranch = new List<Room>();
        var attempts = 0;
        var i = 0;
        while (i < roomsToBranch.Count)
        {
            if (++attempts > MaxBranchAttemptsPerRoom * roomsToBranch.Count) return false;
            thisBranch.Clear();
            var cur = RandomExt.element(branchable)!;
            var n = deck.draw();
            if (!placeTunnels(rooms, thisBranch, ref cur, n)) continue;

            var r = roomsToBranch[i];
            var placed = false;
            for (var t = 0; t < 10 && !placed; t++)
                placed = placeRoom(rooms, cur, r, randomBranchAngle(cur)) != -1;
            if (!placed)
            {
                // The room may have become a neighbour of where it was tried; it is not joined to anything yet.
                r.clearConnections();
                undo(rooms, thisBranch);
                continue;
            }
            foreach (var tunnel in thisBranch)
                if (RandomExt.Int(3) <= 1) branchable.Add(tunnel);
            if (r.maxConnections(RoomSide.ALL) > 1 && RandomExt.Int(3) == 0)
            {
                var copies = r is StandardRoom s ? s.sizeCat.connectionWeight() : 1;
                for (var c = 0; c < copies; c++) branchable.Add(r);
            }
            i++;
        }
        return true;
    }

    /// <summary>A chain of n tunnels from cur; on failure the chain is undone and false answered.</summary>
    private bool placeTunnels(List<Room> rooms, List<Room> thisBranch, ref Room cur, int n)
    {
        for (var k = 0; k < n; k++)
        {
            var t = ConnectionRoom.createRoom(generator);
            var placed = false;
            for (var tries = 0; tries < 3 && t != null && !placed; tries++)
                placed = placeRoom(rooms, cur, t, randomBranchAngle(cur)) != -1;
            if (!placed)
            {
                // A tunnel that failed may still be linked to cur as a neighbour.
                t?.clearConnections();
                undo(rooms, thisBranch);
                return false;
            }
            thisBranch.Add(t!);
            rooms.Add(t!);
            cur = t!;
        }
        return true;
    }

    private static void undo(List<Room> rooms, List<Room> thisBranch)
    {
        foreach (var room in thisBranch)
        {
            room.clearConnections();
            rooms.Remove(room);
        }
        thisBranch.Clear();
    }
}
