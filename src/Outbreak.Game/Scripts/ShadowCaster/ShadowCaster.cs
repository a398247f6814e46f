namespace Outbreak.Game;

/// <summary>
/// Which cells a character can see: row-by-row shadow casting over eight sectors, into the cells'
/// fieldOfView flags. The view is recomputed on every action of every character, so nothing is
/// allocated per cast: each floor owns one caster, whose fields hold the state of the cast running.
/// </summary>
public sealed partial class ShadowCaster
{
    public const int MAX_DISTANCE = 16;

    /// <summary>
    /// Row r is the sector's width at each step out from the viewer for view distance r, which rounds the
    /// view into a disc. Row 0 only holds the unused entry 0: with distance 0 no row is scanned.
    /// </summary>
    public static readonly int[][] rounding = buildRounding();

    public int distance;
    public int[] limits = rounding[0];
    public List<LevelCell> map = new();
    public readonly Obstacles obs = new();

    private int width;
    private int height;

    /// <summary>
    /// The view from (x, y). A distance outside 0 to <see cref="MAX_DISTANCE"/> is clamped to the table:
    /// a mob's distance sums its design and its equipment, and nothing keeps that sum in range.
    /// With <paramref name="isAdd"/> the view is added to the flags already set.
    /// </summary>
    public void castShadow(int x, int y, List<LevelCell> map, int distance, Level level, bool isAdd)
    {
        this.distance = Math.Clamp(distance, 0, MAX_DISTANCE);
        limits = rounding[this.distance];
        this.map = map;
        width = level.WIDTH;
        height = level.HEIGHT;

        // The cells lit by the last cast are all that is lit while nobody else has touched a view since;
        // only those need darkening, not the whole floor.
        var exact = litExact;
        if (!isAdd)
        {
            if (exact)
                foreach (var i in lit) map[i].light(false);
            else
                foreach (var cell in map) cell.light(false);
            lit.Clear();
            exact = true;
        }
        // With the floor dark, the view from a cell is the same whoever looks: one seen before is replayed.
        var origin = inGrid(x, y) ? x + y * width : -1;
        if (!isAdd && origin >= 0 && memo.tryGet(map, width, height, origin, this.distance, out var seen))
            foreach (var cell in seen) lightCell(cell);
        else
        {
            if (origin >= 0) lightCell(origin);
            scanSectors(x, y);
            if (!isAdd && origin >= 0) memo.put(map, width, height, origin, this.distance, lit);
        }
        litMap = exact ? map : null;
        litAtChanges = LevelCell.ViewChanges;
    }

    private void scanSectors(int x, int y)
    {
        // Neighbouring sectors share their edge cells, which are simply seen twice.
        scanSector(x, y, 1, 1, 0, 0);
        scanSector(x, y, -1, 1, 0, 0);
        scanSector(x, y, 1, -1, 0, 0);
        scanSector(x, y, -1, -1, 0, 0);
        scanSector(x, y, 0, 0, 1, 1);
        scanSector(x, y, 0, 0, -1, 1);
        scanSector(x, y, 0, 0, 1, -1);
        scanSector(x, y, 0, 0, -1, -1);
    }

    private readonly List<int> lit = new();
    private readonly ViewMemo memo = new();
    private List<LevelCell>? litMap;
    private int litAtChanges;

    private bool litExact => litMap == map && litAtChanges == LevelCell.ViewChanges;

    /// <summary>
    /// The cells the last cast lit, each once: exactly the cells in view, as long as no view was set
    /// otherwise since (then null, and whoever needs them reads the cells' flags).
    /// </summary>
    public IReadOnlyList<int>? litCells => litExact ? lit : null;

    /// <summary><see cref="litCells"/>, when the last cast was over <paramref name="cells"/>.</summary>
    public IReadOnlyList<int>? litCellsOf(List<LevelCell> cells) => litExact && ReferenceEquals(litMap, cells) ? lit : null;

    private void lightCell(int index)
    {
        var cell = map[index];
        if (cell.fieldOfView) return;
        cell.light(true);
        lit.Add(index);
    }

    /// <summary>
    /// One sector: with m2 set, row i lies at cy + i × m2 and steps along x by m1; with m3 set, row i lies
    /// at cx + i × m3 and steps along y by m4. A cell is seen while its centre or either edge is in light.
    /// </summary>
    public void scanSector(int cx, int cy, int m1, int m2, int m3, int m4)
    {
        obs.reset();
        for (var i = 1; i <= distance; i++)
        {
            var startX = cx + i * m3;
            var startY = cy + i * m2;
            var f = 0.5f / i;
            var rowWidth = limits[i];
            for (var j = 0; j <= rowWidth; j++)
            {
                var x = startX + j * m1;
                var y = startY + j * m4;
                if (!inGrid(x, y)) continue;
                var index = x + y * width;
                var cell = map[index];
                var d = (float)j / i;
                if (!(obs.isBlocked(d) && obs.isBlocked(d - f) && obs.isBlocked(d + f))) lightCell(index);
                if (cell.losBlocking) obs.add(d - f, d + f);
            }
            obs.nextRow();
        }
    }

    private bool inGrid(int x, int y) =>
        x >= 0 && x < width && y >= 0 && y < height && x + y * width < map.Count;

    private static int[][] buildRounding()
    {
        var table = new int[MAX_DISTANCE + 1][];
        table[0] = new int[1];
        for (var r = 1; r <= MAX_DISTANCE; r++)
        {
            var row = new int[r + 1];
            for (var k = 1; k <= r; k++)
            {
                var span = r * MathF.Cos(MathF.Asin(k / (r + 0.5f)));
                row[k] = Math.Min(k, (int)MathF.Round(span, MidpointRounding.ToEven));
            }
            table[r] = row;
        }
        return table;
    }
}
