using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Questions about the floor's characters that mobs and floor building ask; each walks the characters once.</summary>
public partial class World
{
    /// <summary>
    /// Every other registered character of another camp than <paramref name="origin"/>'s, not neutral,
    /// standing on a cell of the view computed last. Null when there is none.
    /// </summary>
    public List<Character>? findVisibleOpposingCampChars(Character origin)
    {
        var map = level?.map;
        if (map == null) return null;
        List<Character>? found = null;
        var camp = origin.Camp;
        foreach (var ch in allChars)
        {
            if (ch == origin || !Alive.Is(ch)) continue;
            var other = ch.Camp;
            if (other == camp || other == Camp.NeutralFriendly) continue;
            if (ch.pos < 0 || ch.pos >= map.Count || !map[ch.pos].fieldOfView) continue;
            (found ??= new List<Character>()).Add(ch);
        }
        return found;
    }

    /// <summary>Up to a hundred random picks among the floor's characters: the first mob that is a named person.</summary>
    public Mob? getRandomHumanZombieMob()
    {
        for (var i = 0; i < 100; i++)
            if (RandomExt.element(allChars) is Mob { DesignData: CharDesign { nameType: "m" or "f" } } mob && Alive.Is(mob))
                return mob;
        return null;
    }

    /// <summary>The mobs standing in rooms that are not locked, in the world's order; null off the regular floors.</summary>
    public List<Mob>? findAllMobsInUnlockedRooms()
    {
        if (level is not RogueLevel.RegularLevel regular) return null;
        var found = new List<Mob>();
        foreach (var ch in allChars)
        {
            if (ch is not Mob mob || !Alive.Is(mob) || !regular.isCellValid(mob.pos)) continue;
            var room = regular.getRoomForPoint(regular.cell2Point(mob.pos), 0);
            if (room != null && !room.isLocked()) found.Add(mob);
        }
        return found;
    }
}
