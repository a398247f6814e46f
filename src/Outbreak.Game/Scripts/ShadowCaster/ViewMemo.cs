namespace Outbreak.Game;

/// <summary>
/// The views a floor's caster worked out lately, by the cell they were seen from and their distance: a
/// character standing where one stood before (a sleeper on every turn, the hero waiting, a crowd walking
/// one corridor) sees what was seen from there, as long as no cell's sight-blocking changed since and the
/// grid is the same. Each view is kept as the cells it lit in the order they were lit, so replaying it
/// leaves the flags and the caster's list as the cast would. The arrays are made on the first view kept
/// and grow to a cap; when that is reached, the views are forgotten and gathered anew.
/// </summary>
internal sealed class ViewMemo
{
    /// <summary>Cells of all the views kept together at most.</summary>
    public const int MaxCells = 1 << 17;

    private int[] slab = Array.Empty<int>();
    private int used;
    // By origin cell: where its view starts in the slab, how many cells, for which distance; valid where
    // keptAt holds the present stamp.
    private int[] startOf = Array.Empty<int>();
    private int[] countOf = Array.Empty<int>();
    private int[] distanceOf = Array.Empty<int>();
    private int[] keptAt = Array.Empty<int>();
    private int stamp = 1;

    // What every kept view was seen over.
    private List<LevelCell>? map;
    private int cells;
    private int width;
    private int height;
    private int sightChanges;

    /// <summary>The cells lit by the view from <paramref name="origin"/> at <paramref name="distance"/>, when kept for this very grid.</summary>
    public bool tryGet(List<LevelCell> grid, int gridWidth, int gridHeight, int origin, int distance, out ReadOnlySpan<int> view)
    {
        view = default;
        if (!holdsFor(grid, gridWidth, gridHeight) || (uint)origin >= (uint)keptAt.Length) return false;
        if (keptAt[origin] != stamp || distanceOf[origin] != distance) return false;
        view = slab.AsSpan(startOf[origin], countOf[origin]);
        return true;
    }

    /// <summary>Keeps <paramref name="lit"/> as the view from <paramref name="origin"/> at <paramref name="distance"/> over the grid.</summary>
    public void put(List<LevelCell> grid, int gridWidth, int gridHeight, int origin, int distance, List<int> lit)
    {
        if (!holdsFor(grid, gridWidth, gridHeight)) startOver(grid, gridWidth, gridHeight);
        if ((uint)origin >= (uint)keptAt.Length || lit.Count > MaxCells) return;
        if (used + lit.Count > MaxCells) forget();
        if (used + lit.Count > slab.Length) Array.Resize(ref slab, Math.Min(MaxCells, Math.Max(Math.Max(4096, slab.Length * 2), used + lit.Count)));
        lit.CopyTo(slab, used);
        startOf[origin] = used;
        countOf[origin] = lit.Count;
        distanceOf[origin] = distance;
        keptAt[origin] = stamp;
        used += lit.Count;
    }

    private bool holdsFor(List<LevelCell> grid, int gridWidth, int gridHeight) =>
        ReferenceEquals(grid, map) && grid.Count == cells && gridWidth == width && gridHeight == height
        && sightChanges == LevelCell.SightChanges;

    private void startOver(List<LevelCell> grid, int gridWidth, int gridHeight)
    {
        map = grid;
        cells = grid.Count;
        width = gridWidth;
        height = gridHeight;
        sightChanges = LevelCell.SightChanges;
        if (keptAt.Length < cells)
        {
            startOf = new int[cells];
            countOf = new int[cells];
            distanceOf = new int[cells];
            keptAt = new int[cells];
            stamp = 1;
            used = 0;
            return;
        }
        forget();
    }

    private void forget()
    {
        used = 0;
        if (++stamp != int.MaxValue) return;
        Array.Clear(keptAt);
        stamp = 1;
    }
}
