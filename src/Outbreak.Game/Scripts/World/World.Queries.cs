using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Questions that mobs, floor building and the story ask about the floor's characters and objects. A query
/// that answers a list answers an empty one when nothing qualifies, never null.
/// </summary>
public partial class World
{
    /// <summary>The first character whose object name (for mobs, the design name) is <paramref name="name"/>.</summary>
    public Character? findCharByName(string name)
    {
        foreach (var ch in allChars)
            if (Alive.Is(ch) && ch.name == name) return ch;
        return null;
    }

    /// <summary>Characters only: objects and items of the same name do not count.</summary>
    public int getMobCount(string typeName)
    {
        var count = 0;
        foreach (var ch in allChars)
            if (Alive.Is(ch) && ch.name == typeName) count++;
        return count;
    }

    /// <summary>The first mob shown under that name; none for an empty name.</summary>
    public Mob? findMobByDisplayName(string? n)
    {
        if (string.IsNullOrEmpty(n)) return null;
        foreach (var ch in allChars)
            if (ch is Mob mob && Alive.Is(mob) && mob.displayName == n) return mob;
        return null;
    }

    /// <summary>
    /// Every other registered character of another camp than <paramref name="origin"/>'s, not neutral,
    /// standing on a cell of the view computed last.
    /// </summary>
    public List<Character> findVisibleOpposingCampChars(Character origin)
    {
        var found = new List<Character>();
        foreach (var ch in allChars)
            if (isVisibleOpponent(origin, ch)) found.Add(ch);
        return found;
    }

    /// <summary>Whether <paramref name="ch"/> is one of those <see cref="findVisibleOpposingCampChars"/> lists for <paramref name="origin"/>.</summary>
    public bool isVisibleOpponent(Character origin, Character ch)
    {
        var map = level?.map;
        if (map == null || ch == origin || !Alive.Is(ch)) return false;
        var other = ch.Camp;
        if (other == origin.Camp || other == Camp.NeutralFriendly) return false;
        return ch.pos >= 0 && ch.pos < map.Count && map[ch.pos].fieldOfView;
    }

    /// <summary>Up to a hundred random picks among the floor's characters: the first mob that is a named person.</summary>
    public Mob? getRandomHumanZombieMob()
    {
        for (var i = 0; i < 100; i++)
            if (RandomExt.element(allChars) is Mob { DesignData: CharDesign { nameType: "m" or "f" } } mob && Alive.Is(mob))
                return mob;
        return null;
    }

    /// <summary>The mobs standing in rooms that are not locked, in the world's order; empty off the generated floors.</summary>
    public List<Mob> findAllMobsInUnlockedRooms()
    {
        var found = new List<Mob>();
        if (level is not RogueLevel.RegularLevel regular) return found;
        foreach (var ch in allChars)
        {
            if (ch is not Mob mob || !Alive.Is(mob) || !regular.isCellValid(mob.pos)) continue;
            var room = regular.getRoomForPoint(regular.cell2Point(mob.pos), 0);
            if (room != null && !room.isLocked()) found.Add(mob);
        }
        return found;
    }

    /// <summary>No caller needs a cell of a room from here.</summary>
    public int getRandomCellInRoom(bool excludeActors) => -1;

    /// <summary>The items of that name lying on the floor, in the order they came to lie there.</summary>
    public List<Item> findItemsOnGround(string itemName)
    {
        var found = new List<Item>();
        foreach (var item in allItemsOnGround)
            if (Alive.Is(item) && item.name == itemName) found.Add(item);
        return found;
    }

    /// <summary>
    /// The nearest object that lures <paramref name="ch"/>, strictly nearer than <paramref name="attractRange"/>
    /// to <paramref name="originalCell"/>; of several as near, the one in the lowest cell, and in one cell the
    /// one that came first. The character itself is never its own lure.
    /// </summary>
    public BaseObject? findNearestAttractiveObj(Character ch, int originalCell, int attractRange)
    {
        if (level == null || !level.isCellValid(originalCell)) return null;
        BaseObject? best = null;
        var bestDistance = attractRange;
        // Only the objects that lure are weighed, ranked as a walk over the cells would meet them. The
        // floor's objects each stand in their cell's list, so only the cells in range are looked at when
        // they are fewer than the objects; the ranking does not depend on the order they are met in.
        var reach = attractRange - 1;
        if (reach < 0 || !LureCensus.AnyLeft()) return null;
        var x0 = level.getCellX(originalCell);
        var y0 = level.getCellY(originalCell);
        var (left, right) = (Math.Max(0, x0 - reach), Math.Min(level.WIDTH - 1, x0 + reach));
        var (bottom, top) = (Math.Max(0, y0 - reach), Math.Min(level.HEIGHT - 1, y0 + reach));
        if ((long)(right - left + 1) * (top - bottom + 1) < allBaseObjects.Count)
        {
            var cells = objectsArray;
            var width = level.WIDTH;
            for (var y = bottom; y <= top; y++)
                for (var cell = left + y * width; cell <= right + y * width; cell++)
                {
                    if ((uint)cell >= (uint)cells.Length) continue;
                    var here = cells[cell];
                    for (var i = 0; i < here.Count; i++)
                        if (here[i].inObjectList && here[i].pos == cell) Consider(here[i]);
                }
        }
        else
            foreach (var obj in allBaseObjects) Consider(obj);
        foreach (var item in allItemsOnGround) Consider(item);
        return best;

        void Consider(BaseObject obj)
        {
            if (obj == ch || !Alive.Is(obj) || !Registry.IsCell(obj.pos)) return;
            var d = level.distance(originalCell, obj.pos);
            if (d >= attractRange) return;
            if (best != null && (d > bestDistance || (d == bestDistance && !ComesFirst(obj, best)))) return;
            // Asked last: looking for the lure component costs more than the distance, and most objects are far.
            if (!Attracts(obj, ch)) return;
            best = obj;
            bestDistance = d;
        }
    }

    private static bool Attracts(BaseObject obj, Character ch) =>
        obj is IAttractive || (obj.GetComponent<Attractive>() is { } lure && lure.CanAttract(ch));

    /// <summary>Whether <paramref name="obj"/> comes before <paramref name="best"/> in a walk over the cells.</summary>
    private bool ComesFirst(BaseObject obj, BaseObject best)
    {
        if (obj.pos != best.pos) return obj.pos < best.pos;
        var here = objectsArray[best.pos];
        return here.IndexOf(obj) < here.IndexOf(best);
    }
}
