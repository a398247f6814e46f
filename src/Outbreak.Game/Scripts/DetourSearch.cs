namespace Outbreak.Game;

/// <summary>
/// The step of a walker whose ways along a shared <see cref="DistanceField"/> are all cut off by the
/// characters in its view, searched from the walker's side: a best-first search toward the target led by
/// the field (its open-floor distance never overstates the way round the blockers, and changes by at most
/// one per step), so it looks at the cells of the detour rather than at everything nearer the target than
/// the walker. The answer is the step a breadth-first search out from the target over the same cells
/// takes: the first neighbour in step order among those with the fewest steps to go. A cell taken out
/// whose way down the field gets through has exactly the field's steps left, so the search ends there:
/// it looks at the cells round the blockers, not at the open way on to the target. A search that would
/// look at more than <see cref="Budget"/> cells gives up, and the caller searches the plain way.
/// </summary>
internal sealed class DetourSearch
{
    private readonly WayDown wayDown;

    /// <summary>The search ends on the walks of <paramref name="wayDown"/>, whose look its caller has begun for the walker.</summary>
    public DetourSearch(WayDown wayDown) => this.wayDown = wayDown;

    /// <summary>Cells expanded, over all of one walker's searches, before giving up.</summary>
    public const int Budget = 512;

    private int size;
    // Per search: a cell's steps from where the search began, valid where costAt holds the search's stamp;
    // doneAt marks the cells expanded (their steps are final, the field being a consistent guide).
    private int[] cost = Array.Empty<int>();
    private int[] costAt = Array.Empty<int>();
    private int[] doneAt = Array.Empty<int>();
    private int search;
    private int expanded;
    // Cells waiting, by estimate (steps so far plus the field's distance) modulo three: a step keeps the
    // estimate or raises it by one or two, so the three hold the least estimate waiting and the next two.
    private readonly int[][] waiting = new int[3][];
    private readonly int[] waitingCount = new int[3];
    private readonly int[] order = new int[8];

    /// <summary>Sizes the search for a floor; its maps are made when a walker first needs a detour.</summary>
    public void init(int cells)
    {
        if (cells == size) return;
        size = cells;
        cost = costAt = doneAt = Array.Empty<int>();
    }

    private void ensureMaps()
    {
        if (cost.Length == size) return;
        cost = new int[size];
        costAt = new int[size];
        doneAt = new int[size];
        search = 0;
        for (var i = 0; i < waiting.Length; i++) waiting[i] ??= new int[8 * (Budget + 1)];
    }

    /// <summary>
    /// The step from <paramref name="from"/> toward the field's target with <paramref name="blockers"/>
    /// closed (-1: none), when it can be told within the budget; false when it cannot.
    /// </summary>
    public bool tryStep<T>(int from, DistanceField field, bool[] pass, List<LevelCell> map, ref T blockers, int[] dir, out int step)
        where T : struct, ICellBlockers
    {
        step = -1;
        ensureMaps();
        var d = field.distance;
        // The field guides only from cells it reached; a walker standing elsewhere is left to the plain search.
        if (from < 0 || from >= size || d.Length != size || d[from] == int.MaxValue || !field.open(from, pass, map)) return false;
        expanded = 0;

        // Neighbours by the field's distance (a lower bound of their steps), ties in step order.
        var count = 0;
        for (var i = 0; i < dir.Length; i++)
        {
            var n = from + dir[i];
            if (n < 0 || n >= size || d[n] == int.MaxValue || !enterable(n, from, field, pass, map, ref blockers)) continue;
            var at = count++;
            while (at > 0 && d[from + dir[order[at - 1]]] > d[n])
            {
                order[at] = order[at - 1];
                at--;
            }
            order[at] = i;
        }

        var bestSteps = int.MaxValue;
        var bestAt = int.MaxValue;
        for (var k = 0; k < count; k++)
        {
            var i = order[k];
            var n = from + dir[i];
            // Ties go to the earlier neighbour in step order, so a later one must do strictly better.
            var bound = i < bestAt ? bestSteps : bestSteps - 1;
            if (d[n] > bound) continue;
            var steps = stepsToTarget(n, bound, from, field, pass, map, ref blockers, dir);
            if (steps < 0) return false;
            if (steps == int.MaxValue) continue;
            bestSteps = steps;
            bestAt = i;
        }
        if (bestAt != int.MaxValue) step = from + dir[bestAt];
        return true;
    }

    /// <summary>
    /// Steps from <paramref name="start"/> to the target when at most <paramref name="bound"/>, else
    /// int.MaxValue; -1 when the budget ran out first.
    /// </summary>
    private int stepsToTarget<T>(int start, int bound, int from, DistanceField field, bool[] pass, List<LevelCell> map, ref T blockers, int[] dir)
        where T : struct, ICellBlockers
    {
        var d = field.distance;
        var target = field.target;
        if (++search == int.MaxValue)
        {
            Array.Clear(costAt);
            Array.Clear(doneAt);
            search = 1;
        }
        Array.Clear(waitingCount);
        var estimate = d[start];
        cost[start] = 0;
        costAt[start] = search;
        push(start, estimate);
        var empty = 0;
        while (estimate <= bound)
        {
            var bucket = estimate % 3;
            if (waitingCount[bucket] == 0)
            {
                // Three empty in a row: nothing waits at all.
                if (++empty == 3) break;
                estimate++;
                continue;
            }
            empty = 0;
            var cell = waiting[bucket][--waitingCount[bucket]];
            if (doneAt[cell] == search || cost[cell] + d[cell] != estimate) continue;
            if (cell == target) return cost[cell];
            // Taken out at the least estimate waiting, with a way that long: none is shorter.
            if (wayDown.leadsDown(field, cell, pass, map, ref blockers, dir)) return estimate;
            if (++expanded > Budget) return -1;
            doneAt[cell] = search;
            var next = cost[cell] + 1;
            foreach (var offset in dir)
            {
                var pos = cell + offset;
                if (pos < 0 || pos >= size || d[pos] == int.MaxValue) continue;
                if (costAt[pos] == search && cost[pos] <= next) continue;
                var guess = next + d[pos];
                if (guess > bound || !enterable(pos, from, field, pass, map, ref blockers)) continue;
                cost[pos] = next;
                costAt[pos] = search;
                push(pos, guess);
            }
        }
        return int.MaxValue;
    }

    /// <summary>The cells the plain search lets in: the target, the walker's own cell, and open cells no blocker stands in.</summary>
    private bool enterable<T>(int cell, int from, DistanceField field, bool[] pass, List<LevelCell> map, ref T blockers)
        where T : struct, ICellBlockers =>
        cell == field.target || cell == from || wayDown.open(field, cell, pass, map, ref blockers);

    private void push(int cell, int estimate)
    {
        var bucket = estimate % 3;
        waiting[bucket][waitingCount[bucket]++] = cell;
    }
}
