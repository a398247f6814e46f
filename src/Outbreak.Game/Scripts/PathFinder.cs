namespace Outbreak.Game;

/// <summary>
/// Breadth-first distance maps over the grid (8 directions, every step costs 1): the next step toward a
/// target, or away from a threat. Every mob asks on every turn, so each floor owns one finder whose maps are
/// sized once and reused; one search at a time, on the game thread. Maps toward a target over the open
/// floor (<see cref="DistanceField"/>) are kept for the walkers heading there. No search checks row
/// wrap-around: the outer ring of every floor is impassable, which keeps every path inside.
/// </summary>
public sealed class PathFinder
{
    /// <summary>
    /// Distance map of the last search; int.MaxValue where the search never reached. The search of a blocked
    /// walker (<see cref="getStepAround"/>) leaves older values where it never reached.
    /// </summary>
    public int[] distance = Array.Empty<int>();
    /// <summary>Goal cells of the last escape search.</summary>
    public bool[] goals = Array.Empty<bool>();
    public int[] queue = Array.Empty<int>();
    /// <summary>Cell count of the floor the maps were made for.</summary>
    public int size;
    /// <summary>
    /// Step offsets; their order is the tie-break of every step choice, so straight steps beat diagonal
    /// ones: left, right, below, above, below-left, below-right, above-left, above-right.
    /// </summary>
    public readonly int[] dir = new int[8];

    private int head;
    private int tail;

    // Maps toward the targets asked for lately (hunters share the hero's), reused round the ring.
    private readonly DistanceField[] fields = { new(), new(), new(), new() };
    private int nextField;
    // The walks down a field from a walker's neighbours, the search from a blocked walker's side that ends
    // where such a walk gets through, and how far the search from the target goes before it.
    private readonly WayDown wayDown = new();
    private readonly DetourSearch detour;
    private const int TargetSideCells = 96;

    public PathFinder() => detour = new DetourSearch(wayDown);

    /// <summary>
    /// The maps of the search round a cut-off walker are made when one first needs it: a floor built and
    /// left without a turn (a catalogue's, a layout's) never does.
    /// </summary>
    private void ensureAroundMaps()
    {
        if (aroundAt.Length == size) return;
        aroundAt = new int[size];
        around = 0;
    }

    public void init(int width, int height)
    {
        var cells = width * height;
        if (cells != size)
        {
            size = cells;
            distance = new int[size];
            goals = new bool[size];
            queue = new int[size];
            aroundAt = Array.Empty<int>();
        }
        wayDown.init(cells);
        detour.init(cells);
        foreach (var field in fields) field.forget();
        openTarget = -1;
        dir[0] = -1;
        dir[1] = +1;
        dir[2] = -width;
        dir[3] = +width;
        dir[4] = -width - 1;
        dir[5] = -width + 1;
        dir[6] = +width - 1;
        dir[7] = +width + 1;
    }

    /// <summary>The neighbour of <paramref name="from"/> on a shortest path to <paramref name="to"/>; -1 when unreachable or already there.</summary>
    public int getStep(int from, int to, bool[] passable) =>
        buildDistanceMap(from, to, passable) ? bestNeighbour(from) : -1;

    /// <summary>The shared map toward <paramref name="to"/> over <paramref name="pass"/>, made now if none of the kept ones is it.</summary>
    public DistanceField fieldToward(int to, bool flies, bool[] pass, List<LevelCell> map, int passStamp)
    {
        foreach (var kept in fields)
            if (kept.isFor(to, flies, pass, map, passStamp)) return kept;
        var field = fields[nextField];
        nextField = (nextField + 1) % fields.Length;
        field.build(to, flies, pass, map, passStamp, dir);
        return field;
    }

    /// <summary>
    /// The step <see cref="getStep"/> would choose over the field's passability with the walker's
    /// <paramref name="blockers"/> closed (-1: none): along the shared field where a way down gets through,
    /// else by a search round the blockers. Both belong to one look of the walker, so the cells found to
    /// lead nowhere on the way down are known to the search after.
    /// </summary>
    public int stepToward<T>(DistanceField field, int from, bool[] pass, List<LevelCell> map, ref T blockers)
        where T : struct, ICellBlockers =>
        stepAlong(field, from, pass, map, ref blockers, out var step) ? step : getStepAround(from, field, pass, map, ref blockers);

    /// <summary>
    /// The step of <see cref="stepToward"/> found from the shared field: no neighbour of
    /// <paramref name="from"/> can be nearer than its distance there, so the first neighbour in step order
    /// at the least distance whose way down to the target, one step nearer at a time, passes no blocked
    /// cell is the one a fresh search reaches first. False when every such neighbour is cut off: blockers
    /// make the way longer than the field knows, and only a fresh search can tell.
    /// </summary>
    private bool stepAlong<T>(DistanceField field, int from, bool[] pass, List<LevelCell> map, ref T blockers, out int step)
        where T : struct, ICellBlockers
    {
        step = -1;
        var d = field.distance;
        var least = int.MaxValue;
        foreach (var offset in dir)
        {
            var pos = from + offset;
            if (pos >= 0 && pos < size && d[pos] < least) least = d[pos];
        }
        // Not reachable over the open floor: blockers only take cells away.
        if (least == int.MaxValue) return true;
        wayDown.begin();
        foreach (var offset in dir)
        {
            var pos = from + offset;
            if (pos < 0 || pos >= size || d[pos] != least) continue;
            if (!wayDown.leadsDown(field, pos, pass, map, ref blockers, dir)) continue;
            step = pos;
            return true;
        }
        return false;
    }

    /// <summary>
    /// The step of <see cref="stepToward"/> for a walker cut off along the field, each cell asked when a
    /// search reaches it rather than the whole floor copied and closed first. A target shut in by a few
    /// cells is told from its side at once; otherwise the detour is looked for from the walker's side, and
    /// only when that grows large does the search from the target go on. Which searches run first only
    /// changes the cost, never the step.
    /// </summary>
    private int getStepAround<T>(int from, DistanceField field, bool[] pass, List<LevelCell> map, ref T blockers)
        where T : struct, ICellBlockers
    {
        var to = field.target;
        if (from == to || !isCell(from) || !isCell(to)) return -1;
        ensureAroundMaps();
        // A blocked walker's search seldom goes far, and clearing the whole map for it would cost more than it.
        if (++around == int.MaxValue)
        {
            Array.Clear(aroundAt);
            around = 1;
        }
        head = tail = 0;
        reachAround(to, 0);
        int step;
        if (to != openTarget || ++openTargetSkips % TargetSideRetry == 0)
        {
            if (spreadAround(from, field, pass, map, ref blockers, TargetSideCells, out step))
            {
                openTarget = -1;
                return step;
            }
            openTarget = to;
        }
        if (detour.tryStep(from, field, pass, map, ref blockers, dir, out step)) return step;
        spreadAround(from, field, pass, map, ref blockers, int.MaxValue, out step);
        return step;
    }

    // The target whose search from its own side last ran out of cells undecided: it stands in open floor, as
    // a crowd's target mostly does, and the walkers after skip that search but for every few, so a target
    // shut in since is soon told again.
    private int openTarget = -1;
    private int openTargetSkips;
    private const int TargetSideRetry = 8;

    /// <summary>
    /// Goes on with the search out from the target for up to <paramref name="cells"/> cells; true once it
    /// is decided, with the step (-1: none).
    /// </summary>
    private bool spreadAround<T>(int from, DistanceField field, bool[] pass, List<LevelCell> map, ref T blockers, int cells, out int step)
        where T : struct, ICellBlockers
    {
        step = -1;
        var bound = Math.Min(size, pass.Length);
        while (head < tail)
        {
            if (cells-- <= 0) return false;
            var item = queue[head++];
            if (item == from)
            {
                step = bestNeighbour(from, stamped: true);
                return true;
            }
            var next = distance[item] + 1;
            foreach (var offset in dir)
            {
                var pos = item + offset;
                if (pos < 0 || pos >= size || next >= distanceAround(pos)) continue;
                if (pos != from && (pos >= bound || !wayDown.open(field, pos, pass, map, ref blockers))) continue;
                reachAround(pos, next);
            }
        }
        return true;
    }

    /// <summary>
    /// Maps distances out from <paramref name="to"/> until <paramref name="from"/> is reached. Neither end
    /// need be passable: the target is where the map starts and the start is always let in.
    /// </summary>
    public bool buildDistanceMap(int from, int to, bool[] passable)
    {
        if (from == to || !isCell(from) || !isCell(to)) return false;
        Array.Fill(distance, int.MaxValue);
        head = tail = 0;
        enqueue(to, 0);
        return spread(from, passable);
    }

    /// <summary>The neighbour of <paramref name="cur"/> to flee to from the threat at <paramref name="from"/>; -1 when no step leads away.</summary>
    public int getStepBack(int cur, int from, bool[] passable)
    {
        if (!isCell(cur) || !isCell(from)) return -1;
        var target = buildEscapeDistanceMap(cur, from, 2, passable);
        for (var i = 0; i < size; i++) goals[i] = distance[i] == target;
        return buildDistanceMap(cur, goals, passable) ? bestNeighbour(cur) : -1;
    }

    /// <summary>
    /// Maps distances from the threat and answers how far from it the fleeing character should aim: twice
    /// its own distance plus one, or the farthest reachable distance when the open area is smaller.
    /// </summary>
    public int buildEscapeDistanceMap(int cur, int from, float factor, bool[] passable)
    {
        Array.Fill(distance, int.MaxValue);
        if (!isCell(from)) return int.MaxValue;
        head = tail = 0;
        enqueue(from, 0);
        var result = int.MaxValue;
        var last = 0;
        var bound = Math.Min(size, passable.Length);
        while (head < tail)
        {
            var item = queue[head++];
            last = distance[item];
            if (result < last) return result;
            if (item == cur) result = (int)(last * factor) + 1;
            var next = last + 1;
            foreach (var offset in dir)
            {
                var pos = item + offset;
                if (pos >= 0 && pos < bound && passable[pos] && next < distance[pos]) enqueue(pos, next);
            }
        }
        return last;
    }

    /// <summary>Maps distances out from every goal cell until <paramref name="from"/> is reached; false when it already stands on a goal.</summary>
    public bool buildDistanceMap(int from, bool[] to, bool[] passable)
    {
        if (!isCell(from) || from >= to.Length || to[from]) return false;
        Array.Fill(distance, int.MaxValue);
        head = tail = 0;
        var goalCount = Math.Min(size, to.Length);
        for (var i = 0; i < goalCount; i++)
            if (to[i]) enqueue(i, 0);
        return tail > 0 && spread(from, passable);
    }

    private bool spread(int from, bool[] passable)
    {
        var bound = Math.Min(size, passable.Length);
        while (head < tail)
        {
            var item = queue[head++];
            if (item == from) return true;
            var next = distance[item] + 1;
            foreach (var offset in dir)
            {
                var pos = item + offset;
                if ((pos == from || (pos >= 0 && pos < bound && passable[pos])) && next < distance[pos])
                    enqueue(pos, next);
            }
        }
        return false;
    }

    /// <summary>
    /// The first neighbour in <see cref="dir"/> order with the smallest distance, or the cell itself;
    /// <paramref name="stamped"/>: over the distances of the search of getStepAround.
    /// </summary>
    private int bestNeighbour(int cell, bool stamped = false)
    {
        var best = cell;
        var bestDistance = stamped ? distanceAround(cell) : distance[cell];
        foreach (var offset in dir)
        {
            var pos = cell + offset;
            if (pos < 0 || pos >= size) continue;
            var d = stamped ? distanceAround(pos) : distance[pos];
            if (d < bestDistance)
            {
                best = pos;
                bestDistance = d;
            }
        }
        return best;
    }

    // The search of getStepAround keeps its distances in the map too, but only where aroundAt holds its stamp;
    // elsewhere they are of an earlier search and read as unreached.
    private int[] aroundAt = Array.Empty<int>();
    private int around;

    private int distanceAround(int cell) => aroundAt[cell] == around ? distance[cell] : int.MaxValue;

    private void reachAround(int cell, int cellDistance)
    {
        aroundAt[cell] = around;
        enqueue(cell, cellDistance);
    }

    private void enqueue(int cell, int cellDistance)
    {
        distance[cell] = cellDistance;
        queue[tail++] = cell;
    }

    private bool isCell(int cell) => cell >= 0 && cell < size;
}
