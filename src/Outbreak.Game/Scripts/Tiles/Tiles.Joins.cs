namespace Outbreak.Game;

/// <summary>Which neighbouring types a tile's picture joins to, and the numbering of the upper-layer pictures.</summary>
public static partial class Tiles
{
    public const int WALL_OVERHANG = 0;
    public const int WALLS_OVERHANG = 0;
    public const int DOOR_SIDEWAYS_OVERHANG = 4;
    public const int DOOR_SIDEWAYS_OVERHANG_OPEN = 8;
    public const int DOOR_SIDEWAYS_OVERHANG_LOCKED = 12;
    public const int WALL_OVERHANG_WOODEN = 16;
    public const int DOOR_OVERHANG = 21;
    public const int DOOR_OVERHANG_OPEN = 22;
    public const int DOOR_SIDEWAYS = 23;
    public const int DOOR_SIDEWAYS_LOCKED = 24;
    public const int BARRICADE_OVERHANG = 27;
    public const int HIGH_GRASS_OVERHANG = 28;
    public const int HIGH_GRASS_OVERHANG_ALT = 32;

    /// <summary>The chasm picture by the type of the cell above the chasm; other types give "chasm".</summary>
    public static readonly Dictionary<int, string> chasmStitcheable = buildChasmStitcheable();

    /// <summary>The types that water's edge joins to.</summary>
    public static readonly HashSet<int> waterStitcheable = new()
    {
        EMPTY, GRASS, EMPTY_WELL, ENTRANCE, EXIT, EMBERS, BARRICADE, HIGH_GRASS, INACTIVE_TRAP, EMPTY_DECO, SIGN,
        FENCE, WELL, DECO_TALL_01, DECO_TALL_02, DECO_TALL_04, DECO_TALL_05, DECO_TALL_06, DECO_TALL_07,
        DECO_TALL_08, DECO_TALL_09, DECO_TALL_10, ALCHEMY, DOOR, OPEN_DOOR, LOCKED_DOOR,
    };

    /// <summary>The wall-like types; a missing neighbour counts as one, so the grid's edge reads as wall.</summary>
    public static readonly int[] wallUnStitcheable = { WALL, WALL_DECO, SECRET_DOOR, BOOKSHELF, NULL_TILE };

    public static readonly int[] doorTiles = { DOOR, LOCKED_DOOR, OPEN_DOOR };

    public static bool getWallUnStitcheable(int tile) => Array.IndexOf(wallUnStitcheable, tile) >= 0;

    public static bool isDoorTile(int tile) => Array.IndexOf(doorTiles, tile) >= 0;

    public static bool isTallDeco(int tile) => tile >= DECO_TALL_START && tile <= DECO_TALL_END;

    private static Dictionary<int, string> buildChasmStitcheable()
    {
        var map = new Dictionary<int, string>();
        foreach (var t in new[]
                 {
                     EMPTY, GRASS, EMBERS, EMPTY_WELL, HIGH_GRASS, EMPTY_DECO, SIGN, DECO_TALL_01, DECO_TALL_02,
                     DECO_01, DECO_02, INACTIVE_TRAP, BOOKSHELF, BARRICADE, PEDESTAL,
                 })
            map[t] = "chasm_floor";
        map[EMPTY_SP] = "chasm_floor_sp";
        foreach (var t in new[] { WALL, DOOR, OPEN_DOOR, LOCKED_DOOR, WALL_DECO }) map[t] = "chasm_wall";
        map[WATER] = "chasm_water";
        return map;
    }

    public static string stitchChasmTile(int aboveType) =>
        chasmStitcheable.TryGetValue(aboveType, out var name) ? name : "chasm";

    /// <summary>63 plus one bit per side that joins: 1 above, 2 right, 4 below, 8 left.</summary>
    public static int stitchWaterTile(int top, int right, int bottom, int left) =>
        WATER + (waterStitcheable.Contains(top) ? 1 : 0) + (waterStitcheable.Contains(right) ? 2 : 0)
        + (waterStitcheable.Contains(bottom) ? 4 : 0) + (waterStitcheable.Contains(left) ? 8 : 0);
}
