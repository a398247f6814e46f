namespace Outbreak.Game;

/// <summary>
/// Breadth-first distance maps over the grid (8 directions, every step costs 1): the next step toward a
/// target, or away from a threat. Every mob asks on every turn, so each floor owns one finder whose maps are
/// sized once and reused; one search at a time, on the game thread. No search checks row wrap-around: the
/// outer ring of every floor is impassable, which keeps every path inside.
/// </summary>
public sealed class PathFinder
{
    /// <summary>Distance map of the last search; int.MaxValue where the search never reached.</summary>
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

    public void init(int width, int height)
    {
        var cells = width * height;
        if (cells != size)
        {
            size = cells;
            distance = new int[size];
            goals = new bool[size];
            queue = new int[size];
        }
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

    /// <summary>The first neighbour in <see cref="dir"/> order with the smallest distance, or the cell itself.</summary>
    private int bestNeighbour(int cell)
    {
        var best = cell;
        var bestDistance = distance[cell];
        foreach (var offset in dir)
        {
            var pos = cell + offset;
            if (pos >= 0 && pos < size && distance[pos] < bestDistance)
            {
                best = pos;
                bestDistance = distance[pos];
            }
        }
        return best;
    }

    private void enqueue(int cell, int cellDistance)
    {
        distance[cell] = cellDistance;
        queue[tail++] = cell;
    }

    private bool isCell(int cell) => cell >= 0 && cell < size;
}
