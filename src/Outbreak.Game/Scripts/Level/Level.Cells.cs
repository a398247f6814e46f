using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>Cell types and the flags they give, the border ring and discoverability.</summary>
public partial class Level
{
    public virtual int tunnelTile() => Tiles.EMPTY;

    /// <summary>Through the world, which owns every terrain change; a level that is not the world's floor only records the type.</summary>
    public virtual void setCellType(int cell, int type, bool createRandomVisual)
    {
        if (!checkCell(cell, "setCellType")) return;
        if (terrainOwner is { } w) w.setLevelCellType(map[cell], type, createRandomVisual);
        else applyCellType(map[cell], type, createRandomVisual);
    }

    /// <summary>The cell's type, or <see cref="Tiles.NULL_TILE"/> for a cell off the grid.</summary>
    public virtual int getCellType(int cell) => checkCell(cell, "getCellType") ? map[cell].type : Tiles.NULL_TILE;

    /// <summary>A bad index is a caller's mistake: it is reported with the query's name instead of crashing the game.</summary>
    private bool checkCell(int cell, string query)
    {
        if (isCellValid(cell)) return true;
        Log.Warning(query + " error with index out of range: " + cell);
        return false;
    }

    /// <summary>
    /// The grid's side of a type change: the type, its flags and, when asked, a random floor look. The
    /// world's cell visuals draw the result.
    /// </summary>
    public void applyCellType(LevelCell cell, int type, bool createRandomVisual)
    {
        cell.type = type;
        setCellFlag(cell.index);
        if (createRandomVisual) Tiles.createRandomVisual(cell);
    }

    /// <summary>
    /// Every cell's passability, in index order: the floor's own copy, made again only after some cell's
    /// passability changed, so that each mob's step does not walk the whole grid. Callers only read it.
    /// </summary>
    public bool[] passableCells()
    {
        var changes = LevelCell.PassableChanges;
        if (passableCopyOf == map && passableCopy.Length == map.Count && passableCopyAt == changes) return passableCopy;
        if (passableCopy.Length != map.Count) passableCopy = new bool[map.Count];
        for (var i = 0; i < passableCopy.Length; i++) passableCopy[i] = map[i].passable;
        passableCopyOf = map;
        passableCopyAt = changes;
        return passableCopy;
    }

    private bool[] passableCopy = Array.Empty<bool>();
    private List<LevelCell>? passableCopyOf;
    private int passableCopyAt;

    /// <summary>The eight type-derived flags; visited, mapped, field of view and discoverable are kept.</summary>
    public void setCellFlag(int cell)
    {
        var c = map[cell];
        var f = Tiles.flagsOf(c.type);
        c.passable = (f & Tiles.PASSABLE) != 0;
        c.losBlocking = (f & Tiles.LOS_BLOCKING) != 0;
        c.flamable = (f & Tiles.LIGHT_ABSORB) != 0;
        c.secret = (f & Tiles.SECRET) != 0;
        c.solid = (f & Tiles.SOLID) != 0;
        c.avoid = (f & Tiles.AVOID) != 0;
        c.water = (f & Tiles.LIQUID) != 0;
        c.pit = (f & Tiles.PIT_OR_CAN_FLY_THROUGH) != 0;
    }

    public void buildFlagMaps(World? w)
    {
        for (var i = 0; i < LENGTH; i++) setCellFlag(i);
        for (var x = 0; x < WIDTH; x++)
        {
            closeBorder(x);
            closeBorder(LENGTH - WIDTH + x);
        }
        for (var y = 1; y < HEIGHT - 1; y++)
        {
            closeBorder(y * WIDTH);
            closeBorder(y * WIDTH + WIDTH - 1);
        }
    }

    private void closeBorder(int cell)
    {
        map[cell].passable = false;
        map[cell].avoid = false;
    }

    /// <summary>A cell can come into view when it or a neighbour is no wall and it or a neighbour is no pit.</summary>
    public void cleanWalls()
    {
        for (var i = 0; i < LENGTH; i++)
        {
            var nearNonWall = false;
            var nearNonPit = false;
            foreach (var d in NEIGHBOURS9)
            {
                var n = i + d;
                if (!isCellValid(n)) continue;
                var t = map[n].type;
                if (t != Tiles.WALL && t != Tiles.WALL_DECO) nearNonWall = true;
                if (!map[n].pit) nearNonPit = true;
            }
            map[i].discoverable = nearNonWall && nearNonPit;
        }
    }
}
