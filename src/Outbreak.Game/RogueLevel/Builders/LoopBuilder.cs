using System.Numerics;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// The layout of every generated floor: the entrance, about half the big rooms and the exit in a
/// closed loop joined by short tunnels, the shop beside the entrance, and everything else on
/// branches that tend to grow toward the middle of the loop.
/// </summary>
public class LoopBuilder : RegularBuilder
{
    /// <summary>A loop that still has not closed after this many extra tunnels is given up.</summary>
    public const int MaxClosingTunnels = 30;

    public int curveExponent;
    public float curveIntensity = 1;
    public float curveOffset;
    public Vector2 loopCenter;

    public LoopBuilder(IGenerator g) : base(g) { }

    public LoopBuilder setLoopShape(int exponent, float intensity, float offset)
    {
        curveExponent = Math.Abs(exponent);
        curveIntensity = intensity % 1;
        curveOffset = offset % 0.5f;
        return this;
    }

    /// <summary>How far round the loop to turn at a share of the way along it, in degrees.</summary>
    public float TargetAngle(float percentAlong)
    {
        var x = curveOffset + percentAlong;
        return 360 * ((1 - curveIntensity) * x + curveIntensity * curveEquation(x) - curveOffset);
    }

    /// <summary>Climbs 0 to 0.5 in each half of the loop with a flat middle: the turning gathers at the ends.</summary>
    public float curveEquation(float x)
    {
        var e = curveExponent;
        return 0.5f * MathF.Floor(2 * x) + MathF.Pow(4, 2 * e) * MathF.Pow(x % 0.5f - 0.25f, 2 * e + 1) + 0.25f;
    }

    /// <summary>The best of five draws toward the loop's middle, by plain difference without wrapping.</summary>
    public override float randomBranchAngle(Room r)
    {
        var toCenter = angleBetweenPoints(centerOf(r), loopCenter);
        if (toCenter < 0) toCenter += 360;
        var best = RandomExt.Float(360);
        for (var i = 0; i < 4; i++)
        {
            var draw = RandomExt.Float(360);
            if (MathF.Abs(toCenter - draw) < MathF.Abs(toCenter - best)) best = draw;
        }
        return best;
    }

    public override List<Room>? build(List<Room> rooms)
    {
        setupRooms(rooms);
        if (entrance == null) return null;
        entrance.setSize();
        entrance.setPos(0, 0);

        var startAngle = RandomExt.Float(0, 360);
        var loop = makeLoop();
        if (loop == null) return null;

        var prev = entrance;
        for (var i = 1; i < loop.Count; i++)
        {
            if (placeRoom(rooms, prev, loop[i], startAngle + TargetAngle(i / (float)loop.Count)) == -1) return null;
            if (!rooms.Contains(loop[i])) rooms.Add(loop[i]);
            prev = loop[i];
        }
        if (!closeLoop(rooms, loop, prev)) return null;

        loopCenter = Vector2.Zero;
        foreach (var r in loop) loopCenter += centerOf(r);
        loopCenter /= loop.Count;

        if (shop != null && !placeShop(loop)) return null;

        var branchable = new List<Room>(loop);
        weightRooms(branchable);
        var roomsToBranch = new List<Room>(multiConnections);
        roomsToBranch.AddRange(singleConnections);
        if (!createBranches(rooms, branchable, roomsToBranch, branchTunnelChances)) return null;

        findNeighbours(rooms);
        addExtraConnections(rooms);
        return rooms;
    }

    /// <summary>The rooms of the loop in order, tunnels dealt between them, the exit halfway round; null when a tunnel could not be made.</summary>
    internal List<Room>? makeLoop()
    {
        var jitter = Math.Max(0, RandomExt.chances(pathLenJitterChances));
        var roomsOnLoop = Math.Min(jitter + (int)(pathLength * multiConnections.Count), multiConnections.Count);
        var tunnels = new WeightDeck(pathTunnelChances);
        var loop = new List<Room>();
        for (var k = 0; k <= roomsOnLoop; k++)
        {
            if (k == 0) loop.Add(entrance!);
            else
            {
                loop.Add(multiConnections[0]);
                multiConnections.RemoveAt(0);
            }
            var n = tunnels.draw();
            for (var t = 0; t < n; t++)
            {
                var tunnel = ConnectionRoom.createRoom(generator);
                if (tunnel == null) return null;
                loop.Add(tunnel);
            }
        }
        if (exit != null) loop.Insert((loop.Count + 1) / 2, exit);
        return loop;
    }

    /// <summary>Adds tunnels from the last loop room toward the entrance until one joins it.</summary>
    private bool closeLoop(List<Room> rooms, List<Room> loop, Room prev)
    {
        for (var added = 0; !prev.connect(entrance!); added++)
        {
            if (added == MaxClosingTunnels) return false;
            var c = ConnectionRoom.createRoom(generator);
            if (c == null || placeRoom(loop, prev, c, angleBetweenRooms(prev, entrance!)) == -1) return false;
            loop.Add(c);
            rooms.Add(c);
            prev = c;
        }
        return true;
    }

    private bool placeShop(List<Room> loop)
    {
        for (var i = 0; i < 11; i++)
            if (placeRoom(loop, entrance!, shop!, RandomExt.Float(360)) != -1) return true;
        return false;
    }

    /// <summary>Each unconnected pair is visited from both sides, so it gets a second chance.</summary>
    private void addExtraConnections(List<Room> rooms)
    {
        foreach (var r in rooms)
            foreach (var n in r.neigbours.ToList())
                if (!r.connected.ContainsKey(n) && RandomExt.Float() < extraConnectionChance)
                    r.connect(n);
    }
}
