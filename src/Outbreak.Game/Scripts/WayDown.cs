namespace Outbreak.Game;

/// <summary>
/// Whether an unblocked way runs from a cell to a <see cref="DistanceField"/>'s target losing one step of
/// distance at each cell: then the field's distance is the cell's true number of steps with the walker's
/// blockers closed, since no way can be shorter than the field's. Cells found to lead nowhere are
/// remembered for the rest of the walker's look (<see cref="begin"/> starts the next), so the walks
/// from many cells of one look cost no more than the cells they reach. The look also keeps the cells found
/// closed to the walker (<see cref="open"/>), for every search of that look: the blockers of a cell that
/// shuts it are asked once a look.
/// </summary>
internal sealed class WayDown
{
    private int size;
    private int[] deadAt = Array.Empty<int>();
    // The walk back up from the cell reached, and the next direction to try at each.
    private int[] trail = Array.Empty<int>();
    private int[] trailDir = Array.Empty<int>();
    // Cells found closed in this look: a search meets the crowd's cells again and again, open ones (most of
    // them out of view) are quick to ask again.
    private int[] closedAt = Array.Empty<int>();
    private int look;

    /// <summary>Sizes it for a floor; the maps are made when a walker first looks.</summary>
    public void init(int cells)
    {
        if (cells == size) return;
        size = cells;
        deadAt = trail = trailDir = closedAt = Array.Empty<int>();
    }

    /// <summary>A walker's look begins: the cells found dead before were dead for other blockers.</summary>
    public void begin()
    {
        if (deadAt.Length != size)
        {
            deadAt = new int[size];
            trail = new int[size];
            trailDir = new int[size];
            closedAt = new int[size];
            look = 0;
        }
        if (++look != int.MaxValue) return;
        Array.Clear(deadAt);
        Array.Clear(closedAt);
        look = 1;
    }

    /// <summary>Whether the walker may enter the cell in this look: open in the field, and no blocker in it.</summary>
    public bool open<T>(DistanceField field, int cell, bool[] pass, List<LevelCell> map, ref T blockers)
        where T : struct, ICellBlockers
    {
        if (closedAt[cell] == look) return false;
        if (field.open(cell, pass, map) && !blockers.blocked(cell)) return true;
        closedAt[cell] = look;
        return false;
    }

    /// <summary>
    /// Whether such a way runs from <paramref name="start"/>, with the walker's <paramref name="blockers"/>
    /// closed; within a look begun by <see cref="begin"/>, whose blockers these are.
    /// </summary>
    public bool leadsDown<T>(DistanceField field, int start, bool[] pass, List<LevelCell> map, ref T blockers, int[] dir)
        where T : struct, ICellBlockers
    {
        var d = field.distance;
        var target = field.target;
        if (!usable(field, start, pass, map, ref blockers)) return false;
        var depth = 0;
        trail[0] = start;
        trailDir[0] = 0;
        while (depth >= 0)
        {
            var cell = trail[depth];
            if (cell == target) return true;
            var want = d[cell] - 1;
            var advanced = false;
            while (trailDir[depth] < dir.Length)
            {
                var next = cell + dir[trailDir[depth]++];
                if (next < 0 || next >= size || d[next] != want || !usable(field, next, pass, map, ref blockers)) continue;
                depth++;
                trail[depth] = next;
                trailDir[depth] = 0;
                advanced = true;
                break;
            }
            if (advanced) continue;
            deadAt[cell] = look;
            depth--;
        }
        return false;
    }

    private bool usable<T>(DistanceField field, int cell, bool[] pass, List<LevelCell> map, ref T blockers)
        where T : struct, ICellBlockers =>
        cell == field.target || (deadAt[cell] != look && open(field, cell, pass, map, ref blockers));
}
