/*
 * Stores cell types in one flat array, where cell = x + y * W, and answers the ILevelTheme calls
 * from it. What a paint does beyond the cells is recorded in public fields, such as doors, stairs
 * and special items, for tests to inspect. setSize has to run before any cell is used, either
 * through the sized constructor or by a later call.
 */
using RogueLevel;

namespace Outbreak.Game.Tests.Generation;

/// <summary>A bare grid of cell types that room paints and painter steps can be tried on without a world.</summary>
public sealed class TestGrid : ILevelTheme
{
    private int[] cells = Array.Empty<int>();
    private int[] neighbours8 = Array.Empty<int>();
    public readonly List<Door> doors = new();
    public readonly HashSet<int> occupied = new();
    public readonly List<string> specialItems = new();
    public int floorDepth = 1;
    public int entranceCell;
    public int exitCell;
    public readonly List<int> randomVisuals = new();

    /// <summary>
    /// Leaves a grid of no cells, for callers that set the size later.
    /// </summary>
    public TestGrid() { }

    public TestGrid(int w, int h) => setSize(w, h);

    public int W { get; private set; }

    public int H { get; private set; }

    /// <summary>
    /// Turns the whole grid back to wall and rebuilds the neighbour offsets, which depend on the
    /// width. Recorded doors, items and stairs stay as they were.
    /// </summary>
    public void setSize(int w, int h)
    {
        W = w;
        H = h;
        cells = Enumerable.Repeat(Tiles.WALL, w * h).ToArray();
        // Offsets to the eight cells around an index; for w = 12 the diagonals are 13, -11, 11 and
        // -13.
        neighbours8 = new[] { 1, -1, w, -w, w + 1, -w + 1, w - 1, -w - 1 };
    }

    /// <summary>
    /// x must stay below W, since x = W would read the first cell of the next row.
    /// </summary>
    public int this[int x, int y] => cells[x + y * W];

    public int depth() => floorDepth;

    public int width() => W;

    public int height() => H;

    public int length() => cells.Length;

    public int tunnelTile() => Tiles.EMPTY;

    public void setCellType(int cell, int type, bool createRandomVisual)
    {
        cells[cell] = type;
        if (createRandomVisual) randomVisuals.Add(cell);
    }

    public int getCellType(int cell) => cells[cell];

    public int point2Cell(Vector2INT p) => p.x + p.y * W;

    public int[] getNeighbours8() => neighbours8;

    /// <summary>
    /// The point must not lie on the grid's border, because the offsets are added without a bounds
    /// check.
    /// </summary>
    public bool hasDoorAtNeighbour8(Vector2INT p)
    {
        var c = point2Cell(p);
        return neighbours8.Any(d => cells[c + d] is Tiles.DOOR or Tiles.LOCKED_DOOR or Tiles.OPEN_DOOR);
    }

    public int neighbour8EmptyCellCount(Vector2INT p)
    {
        var c = point2Cell(p);
        // A neighbour counts when the lowest bit of its type's flags is set and no test has put it
        // in occupied.
        return neighbours8.Count(d => (Tiles.flags[cells[c + d]] & 1) != 0 && !occupied.Contains(c + d));
    }

    public bool hasItem(int cell) => false;

    public bool hasMob(int cell) => false;

    public bool hasBaseObj(int cell) => occupied.Contains(cell);

    public void setEntrance(int cell) => entranceCell = cell;

    public int getEntrance() => entranceCell;

    public void setExit(int cell) => exitCell = cell;

    public int getExit() => exitCell;

    public void addDoor(Door d) => doors.Add(d);

    /// <summary>
    /// Creates nothing, so painters get null here; only names passed to addSpecialItemToSpawn are
    /// kept.
    /// </summary>
    public Item? createItemInCell(string itemName, int cell, int amount) => null;

    public void addSpecialItemToSpawn(string itemName) => specialItems.Add(itemName);

    /// <summary>The grid as text, top row of the screen first: # wall, . floor, + door, other types by number.</summary>
    public string[] Rows(int left, int top, int right, int bottom)
    {
        var rows = new List<string>();
        // y grows upward on the screen, so the walk starts at bottom, the larger value. Both ends
        // are included.
        for (var y = bottom; y >= top; y--)
        {
            var line = new System.Text.StringBuilder();
            // Types other than wall, empty floor and door all print as '?', so two of them cannot
            // be told apart in the text.
            for (var x = left; x <= right; x++)
                line.Append(this[x, y] switch
                {
                    Tiles.WALL => '#',
                    Tiles.EMPTY => '.',
                    Tiles.DOOR => '+',
                    _ => '?',
                });
            rows.Add(line.ToString());
        }
        return rows.ToArray();
    }
}
