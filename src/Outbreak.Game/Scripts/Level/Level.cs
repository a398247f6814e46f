using Outbreak.Engine;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// The current floor's cell grid and the base of every floor kind. Split by concern: coordinates here,
/// cell types and flags, searches, the generator's view, life cycle and the floor-file section in partials.
/// </summary>
public partial class Level : Component, ILevelTheme
{
    public int WIDTH;
    public int HEIGHT;
    public int LENGTH;
    public int entrance;
    public int exit;
    /// <summary>The cells in index order: entry i has index i.</summary>
    public List<LevelCell> map = new();
    public List<Door> doors = new();

    /// <summary>Scratch passability of this floor, sized with it; the copy mobs read is <see cref="passableCells"/>.</summary>
    public bool[] passableTemp = Array.Empty<bool>();

    // The fixed orders are the tie-break of every neighbour search; they are rebuilt whenever the floor is sized.
    public int[] NEIGHBOURS4 = Array.Empty<int>();
    public int[] NEIGHBOURS8 = Array.Empty<int>();
    public int[] NEIGHBOURS9 = Array.Empty<int>();

    // The floor's own scratch for searches, views and flights, so nothing of one floor outlives it.
    public readonly PathFinder pathFinder = new();
    public readonly ShadowCaster shadowCaster = new();
    public readonly Ballistica ballistica;

    public World? world;
    public readonly List<string> specialItemsToSpawn = new();
    public readonly List<string> commonItemsOnGround = new();

    public Level() => ballistica = new Ballistica(this);

    /// <summary>Rebuilds the neighbour tables for grids of this width.</summary>
    public void buildNeighbours(int w)
    {
        NEIGHBOURS4 = new[] { w, 1, -w, -1 };
        NEIGHBOURS8 = new[] { 1, -1, w, -w, w + 1, -w + 1, w - 1, -w - 1 };
        NEIGHBOURS9 = new[] { 0, 1, -1, w, -w, w + 1, -w + 1, w - 1, -w - 1 };
    }

    // The level's own members are WIDTH, HEIGHT and LENGTH; generation reads the size through the theme.
    int ILevelTheme.width() => WIDTH;

    int ILevelTheme.height() => HEIGHT;

    int ILevelTheme.length() => LENGTH;

    public bool isCellValid(int cell) => cell >= 0 && cell < LENGTH;

    /// <summary>False on the outermost ring, which is never passable.</summary>
    public bool insideMap(int cell)
    {
        if (cell < WIDTH || cell >= LENGTH - WIDTH) return false;
        var x = cell % WIDTH;
        return x != 0 && x != WIDTH - 1;
    }

    public int point2Cell(int x, int y) => x + y * WIDTH;

    public virtual int point2Cell(Vector2INT p) => p.x + p.y * WIDTH;

    public Vector2INT cell2Point(int cell) => new(cell % WIDTH, cell / WIDTH);

    public int getCellX(int cell) => cell % WIDTH;

    public int getCellY(int cell) => cell / WIDTH;

    /// <summary>Chebyshev distance: diagonal steps cost the same as straight ones.</summary>
    public int distance(int a, int b) =>
        Math.Max(Math.Abs(getCellX(a) - getCellX(b)), Math.Abs(getCellY(a) - getCellY(b)));

    /// <summary>An index test only: the last cell of a row counts as adjacent to the first of the next.</summary>
    public bool adjacent(int a, int b)
    {
        var d = Math.Abs(a - b);
        return d == 1 || d == WIDTH - 1 || d == WIDTH || d == WIDTH + 1;
    }

    public LevelCell? getLeftNeighbour(int cell) => getCellX(cell) > 0 && isCellValid(cell) ? map[cell - 1] : null;

    public LevelCell? getRightNeighbour(int cell) =>
        getCellX(cell) < WIDTH - 1 && isCellValid(cell) ? map[cell + 1] : null;

    public LevelCell? getAboveNeighbour(int cell) => isCellValid(cell + WIDTH) && isCellValid(cell) ? map[cell + WIDTH] : null;

    public LevelCell? getBelowNeighbour(int cell) => isCellValid(cell - WIDTH) && isCellValid(cell) ? map[cell - WIDTH] : null;

    public virtual int[] getNeighbours8() => NEIGHBOURS8;
}
