using Outbreak.Game;

namespace Outbreak.Tools;

/// <summary>The bot's map knowledge: the whole floor, seen or not, walked breadth first.</summary>
public static class SimPath
{
    /// <summary>The floor's way down: its exit cell, or on a floor whose exit field names none (the base), the first exit tile.</summary>
    public static int exitCell(Level level)
    {
        if (level.isCellValid(level.exit) && isExit(level.map[level.exit].type)) return level.exit;
        return level.map.FirstOrDefault(c => isExit(c.type))?.index ?? -1;
    }

    private static bool isExit(int type) => type is Tiles.EXIT or Tiles.UNLOCKED_EXIT or Tiles.LOCKED_EXIT;

    /// <summary>The neighbouring cell on a shortest walk from <paramref name="from"/> to <paramref name="to"/>, or -1.</summary>
    public static int nextStep(Level level, int from, int to, HashSet<int> avoided) => step(level, from, to, avoided, 1);

    /// <summary>The cell <paramref name="steps"/> steps along a shortest walk (the last one when the walk is shorter), or -1.</summary>
    public static int step(Level level, int from, int to, HashSet<int> avoided, int steps)
    {
        // Standing on the exit (come up from below, or a pick-up there): a step off it, so that stepping back on
        // takes the stairs; a neighbour the bot could not step to is tried last.
        if (from == to)
        {
            var off = level.NEIGHBOURS8.Select(o => from + o).Where(n => level.isCellValid(n) && level.adjacent(from, n) && walkable(level.map[n])).ToList();
            return off.Where(n => !avoided.Contains(n)).Concat(off).FirstOrDefault(-1);
        }
        var previous = new int[level.LENGTH];
        Array.Fill(previous, -1);
        var queue = new Queue<int>();
        previous[from] = from;
        queue.Enqueue(from);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (cell == to) return stepOnPath(previous, from, to, steps);
            foreach (var offset in level.NEIGHBOURS8)
            {
                var n = cell + offset;
                if (!level.isCellValid(n) || previous[n] >= 0 || !level.adjacent(cell, n)) continue;
                if (n != to && (!walkable(level.map[n]) || avoided.Contains(n))) continue;
                previous[n] = cell;
                queue.Enqueue(n);
            }
        }
        return -1;
    }

    /// <summary>
    /// Passable ground and closed doors; locked doors and exits need keys the bot does not fetch, and the
    /// entrance would take the hero back up.
    /// </summary>
    private static bool walkable(LevelCell cell) => cell.passable && !cell.pit && cell.type != Tiles.ENTRANCE;

    private static int stepOnPath(int[] previous, int from, int to, int steps)
    {
        var path = new List<int>();
        for (var cell = to; cell != from; cell = previous[cell]) path.Add(cell);
        path.Reverse();
        return path[Math.Min(steps, path.Count) - 1];
    }
}
