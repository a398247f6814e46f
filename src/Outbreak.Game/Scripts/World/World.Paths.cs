using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Path finding for characters: the path finder's maps, after closing the cells of visible objects the
/// character would bump into. Objects out of view stay open, so a character plans as if unseen ones were
/// not there. Over the floor's own passability, walkers toward one cell share a map of the open floor and
/// look at their blockers only along the way they take; <see cref="findPathBySearch"/> is the plain search
/// whose step they get. Only that plain search leaves its closed table in <see cref="passableCells"/>.
/// </summary>
public partial class World
{
    /// <summary>The next cell for <paramref name="ch"/> toward <paramref name="to"/>, or -1.</summary>
    /// <param name="ch">The character that walks; the objects it would bump into close their cells.</param>
    /// <param name="from">The cell it stands in.</param>
    /// <param name="to">The cell it heads for.</param>
    /// <param name="pass">The caller's passability; it is copied, never written.</param>
    /// <param name="map">The floor's cells.</param>
    public int findPath(Character ch, int from, int to, bool[] pass, List<LevelCell> map)
    {
        if (level == null) return -1;
        if (level.adjacent(from, to))
        {
            if (!level.isCellValid(to)) return -1;
            foreach (var obj in objectsArray[to])
                if (blocks(obj, ch)) return -1;
            return pass[to] || map[to].avoid ? to : -1;
        }

        if (from != to && level.isCellValid(from) && level.isCellValid(to) && sharedFieldServes(pass, map))
        {
            var field = level.pathFinder.fieldToward(to, ch.isFlying(), pass, map, LevelCell.PassableChanges);
            var blockers = new WalkerBlockers(this, ch, map);
            return level.pathFinder.stepToward(field, from, pass, map, ref blockers);
        }
        return findPathBySearch(ch, from, to, pass, map);
    }

    /// <summary>The step a search of its own finds: the passability copied, the blockers closed, a map made out from the target.</summary>
    internal int findPathBySearch(Character ch, int from, int to, bool[] pass, List<LevelCell> map)
    {
        if (level == null) return -1;
        copyPassable(pass);
        if (ch.isFlying())
            for (var i = 0; i < passableCells.Length && i < map.Count; i++)
                if (map[i].avoid) passableCells[i] = true;
        closeBlockers(ch, map, neutralStaysOpen: true);
        return level.pathFinder.getStep(from, to, passableCells);
    }

    /// <summary>
    /// The floor's own copy of its passable cells, unchanged since it was made, over grids of one size:
    /// then a map toward the target can be shared by every walker until some cell's passability changes.
    /// </summary>
    private bool sharedFieldServes(bool[] pass, List<LevelCell> map) =>
        level != null && ReferenceEquals(pass, level.passableCells()) && pass.Length == map.Count
        && map.Count == passableCells.Length && map.Count == level.pathFinder.size;

    /// <summary>The next cell for <paramref name="ch"/> away from <paramref name="from"/>, or -1.</summary>
    public int flee(Character ch, int cur, int from, bool[] pass, List<LevelCell> map)
    {
        if (level == null || cur < 0 || cur >= passableCells.Length) return -1;
        copyPassable(pass);
        closeBlockers(ch, map, neutralStaysOpen: false);
        passableCells[cur] = true;
        return level.pathFinder.getStepBack(cur, from, passableCells);
    }

    private void copyPassable(bool[] pass)
    {
        var n = Math.Min(pass.Length, passableCells.Length);
        Array.Copy(pass, passableCells, n);
        if (n < passableCells.Length) Array.Clear(passableCells, n, passableCells.Length - n);
    }

    /// <summary>What <see cref="closeBlockers"/> closes, asked of one cell: its own list holds the objects standing there.</summary>
    private bool blockedFor(Character ch, int cell, List<LevelCell> map, bool neutralStaysOpen)
    {
        if (!map[cell].fieldOfView) return false;
        foreach (var obj in objectsArray[cell])
        {
            if (!obj.inObjectList || obj.pos != cell || !blocks(obj, ch)) continue;
            if (obj is Character other && letsThrough(ch, other, neutralStaysOpen)) continue;
            return true;
        }
        return false;
    }

    private readonly struct WalkerBlockers : ICellBlockers
    {
        private readonly World world;
        private readonly Character walker;
        private readonly List<LevelCell> map;

        public WalkerBlockers(World world, Character walker, List<LevelCell> map)
        {
            this.world = world;
            this.walker = walker;
            this.map = map;
        }

        public bool blocked(int cell) => world.blockedFor(walker, cell, map, neutralStaysOpen: true);
    }

    /// <summary>Closes the cell of every object in view that collides with the character.</summary>
    private void closeBlockers(Character ch, List<LevelCell> map, bool neutralStaysOpen)
    {
        foreach (var obj in allBaseObjects)
        {
            var cell = obj.pos;
            if (cell < 0 || cell >= passableCells.Length || cell >= map.Count) continue;
            if (!map[cell].fieldOfView || !blocks(obj, ch)) continue;
            if (obj is Character other && letsThrough(ch, other, neutralStaysOpen)) continue;
            passableCells[cell] = false;
        }
    }

    /// <summary>
    /// The hero and a mob in convoy walk through characters of their own camp, and on the way somewhere
    /// (not when fleeing) through neutral-friendly ones: those swap places rather than block.
    /// </summary>
    private static bool letsThrough(Character ch, Character other, bool neutralStaysOpen) =>
        (ch is Hero || ch is Mob { state: MobAiState.Convoy })
        && (other.Camp == ch.Camp || (neutralStaysOpen && other.Camp == Camp.NeutralFriendly));

    private static bool blocks(BaseObject obj, Character ch) =>
        Alive.Is(obj) && obj.ObjCollision is { } collision && collision.CollideWith(ch.ObjCollision);
}
