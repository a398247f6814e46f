using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>The ground picture of a cell: its type and its neighbours' types give a sprite name in the floor's tileset.</summary>
public static partial class Tiles
{
    public const string TilesRoot = "Zombie";

    /// <summary>
    /// A wall's kept look when it rolled no random picture. Random looks are rolled once and kept in the
    /// cell's visual type, which is saved with the cell, so a floor looks the same after it is loaded again.
    /// </summary>
    public const int WALL_LOOK_PLAIN = 7;

    /// <summary>High grass that rolled its plain picture; 1 is the alternative one.</summary>
    public const int HIGH_GRASS_LOOK_PLAIN = 2;

    public static bool useOutDoorTileset()
    {
        var tier = Design.CurrentTire();
        return tier >= 1 && tier <= 3;
    }

    public static bool useLabTileset() => (World.instance?.depth ?? 0) == 0 || Design.CurrentTire() == 5;

    public static string getTilesDir() => useLabTileset() ? LabTilesDir : useOutDoorTileset() ? OutdoorTilesDir : HouseTilesDir;

    /// <summary>The resource path of the cell's ground sprite; only the folder for a type without a picture.</summary>
    public static string getTileSpriteName(Level level, LevelCell cell) => tilePath(groundName(level, cell));

    private static string groundName(Level level, LevelCell cell)
    {
        var i = cell.index;
        var v = cell.visualType;
        switch (cell.type)
        {
            case CHASM:
                return stitchChasmTile(typeAt(level, i, 0, 1));
            case EMPTY:
                return numbered("floor", v >= 0 && v <= 2 ? v : 0);
            case GRASS:
                return "grass";
            case EMBERS:
                return "embers";
            case WALL:
            case WALL_DECO:
            case SECRET_DOOR:
            case BOOKSHELF:
                return keptWallTile(cell, typeAt(level, i, 1, 0), typeAt(level, i, 0, -1), typeAt(level, i, -1, 0));
            case DOOR:
            case OPEN_DOOR:
            case LOCKED_DOOR:
                return getDoorTile(cell, typeAt(level, i, 0, -1));
            case ENTRANCE:
                return "entrance";
            case EXIT:
                return "exit";
            case EMPTY_SP:
                return "floor_sp_0";
            case HIGH_GRASS:
                if (v != 1 && v != HIGH_GRASS_LOOK_PLAIN)
                    cell.visualType = v = RandomExt.Float() < 0.3f ? 1 : HIGH_GRASS_LOOK_PLAIN;
                return v == 1 ? "high_grass_alt" : "high_grass";
            case FIRE_TRAP:
                return "trap_fire";
            case LOCKED_EXIT:
                return "exit_sealed";
            case FENCE:
                return numbered("fence", v == 1 ? 1 : 0);
            case ABSORB_LIGHT_FLOOR:
                return "floor_a_0";
            case CHESS_BLACK_FLOOR:
                return "floor12";
            case CHESS_WHITE_FLOOR:
                return "floor13";
            case WC_FLOOR:
                return numbered("floor_w_", v == 1 ? 1 : 0);
            case TOILET_FLOOR:
                return "floor8";
            case BAR_FLOOR:
                return "floor7";
            case WATER:
                return numbered("water", stitchWaterTile(typeAt(level, i, 0, 1), typeAt(level, i, 1, 0),
                    typeAt(level, i, 0, -1), typeAt(level, i, -1, 0)) - WATER);
            case DECO_01:
                return "deco_01";
            case DECO_02:
                return "deco_02";
            case EMPTY_DECO:
                return "";
        }
        if (isTallDeco(cell.type)) return numbered2("deco_tall_", cell.type - DECO_TALL_START + 1);
        Log.Warning("unknown tile sprite: " + cell.type);
        return "";
    }

    /// <summary>
    /// The wall's name by its neighbours. A plain inner wall rolls its random look the first time it is drawn
    /// and keeps it; a look set by other means (1 to 3) replaces the joining digit as it always did.
    /// </summary>
    private static string keptWallTile(LevelCell cell, int right, int below, int left)
    {
        var baseName = wallBaseName(cell.type, below);
        if (baseName == null) return "error";
        var index = wallJoinIndex(right, left);
        var v = cell.visualType;
        if (v >= 1 && v <= 3) return numbered(baseName, v);
        if (baseName != "wall" || index != 0) return numbered(baseName, index);
        if (v < 4 || v > WALL_LOOK_PLAIN)
            cell.visualType = v = RandomExt.Float() < 0.15f ? RandomExt.Int(4, 7) : WALL_LOOK_PLAIN;
        return numbered(baseName, v == WALL_LOOK_PLAIN ? 0 : v);
    }

    /// <summary>The wall name by its neighbours, with a fresh random look for a plain inner wall.</summary>
    public static string getWallTile(int tile, int pos, int right, int below, int left)
    {
        var baseName = wallBaseName(tile, below);
        return baseName == null ? "error" : getRandomWallVisual(baseName, wallJoinIndex(right, left));
    }

    public static string getRandomWallVisual(string spriteName, int index)
    {
        if (spriteName == "wall" && index == 0 && RandomExt.Float() < 0.15f) index = RandomExt.Int(4, 7);
        return numbered(spriteName, index);
    }

    private static string? wallBaseName(int tile, int below)
    {
        if (isDoorTile(below)) return "wall_door";
        return tile switch
        {
            WALL or WALL_DECO or SECRET_DOOR => "wall",
            BOOKSHELF => "wall_bookshelf",
            _ => null,
        };
    }

    private static int wallJoinIndex(int right, int left) =>
        (getWallUnStitcheable(right) ? 0 : 1) + (getWallUnStitcheable(left) ? 0 : 2);

    /// <summary>A door in a vertical wall is drawn sideways; fences beside a door add their visual type.</summary>
    public static string getDoorTile(LevelCell cell, int cellBelow)
    {
        string name;
        if (getWallUnStitcheable(cellBelow)) name = "door_sideways";
        else
            name = cell.type switch
            {
                OPEN_DOOR => "door_open",
                DOOR => "door_closed",
                LOCKED_DOOR => "door_locked",
                _ => "not found",
            };
        return cell.visualType > 0 ? numbered(name, cell.visualType) : name;
    }

    /// <summary>Gives a plain floor or a toilet floor its random look once; any other cell is left alone.</summary>
    public static void createRandomVisual(LevelCell cell)
    {
        if (cell.type == EMPTY && cell.visualType == 0) cell.visualType = RandomExt.IntRange(1, 2);
        else if (cell.type == WC_FLOOR && cell.visualType == 0) cell.visualType = RandomExt.IntRange(0, 1);
    }

    /// <summary>The type of the cell dx, dy away, or -1 beyond the grid's edge.</summary>
    internal static int typeAt(Level level, int cell, int dx, int dy)
    {
        var x = cell % level.WIDTH + dx;
        var y = cell / level.WIDTH + dy;
        if (x < 0 || x >= level.WIDTH || y < 0 || y >= level.HEIGHT) return NULL_TILE;
        return level.map[x + y * level.WIDTH].type;
    }
}
