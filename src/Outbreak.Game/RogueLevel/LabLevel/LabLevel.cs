using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// The base, depth 0: a fixed map with its residents, two computers and a supply chest. It is
/// never generated, populated or given a room plan.
/// </summary>
public partial class LabLevel : Level
{
    public const int MapWidth = 17;
    public const int MapHeight = 18;

    /// <summary>Where the hero stands on arrival; the map's exit cell is elsewhere, and the level's exit field stays 0.</summary>
    public const int StartCell = 182;

    /// <summary>
    /// Row by row from the top of the screen (y = 17) down. The letters are cell types: W wall, e empty,
    /// D door, L locked door, E entrance, X exit, H, C and J tall decorations, j a low one. They are
    /// letters of the map, not members, since e and E (j and J) would be names that differ only by case.
    /// </summary>
    private static readonly string[] MapRows =
    {
        "WWWWWWWWWWWWWWWWW",
        "WWeeeeeeeeeWWWWWW",
        "WWeeeeeeeeeWWWWWW",
        "WWeeeeeeeeeWWWWWW",
        "WWeeeeeeeeeWWWWWW",
        "WWWWWWLWWWWWWWWWW",
        "WeeeeeeeejjjejjjW",
        "WeeeeeeeeeeeeeeeW",
        "WeeeeeeeeeeeJeeeW",
        "WWDWWeeeWWWWWLWWW",
        "WeeeWeeeWeeeeeeeW",
        "WeeeDeeeLeeeeeeeW",
        "WeeeWeeeWeeeeeeeW",
        "WWWWWWDWWWWWWWWWW",
        "WWWWeeeeeWWWWWWWW",
        "WWWWeeXeeWWWWWWWW",
        "WWWWeeeeeWWWWWWWW",
        "WWWWWWWWWWWWWWWWW",
    };

    public readonly int[] MAP_LAB = parseMap();
    public readonly int[] MAP_LAB_VISUAL = visualMap();

    public override bool build(World g)
    {
        setSize(MapWidth, MapHeight);
        for (var i = 0; i < MapHeight; i++)
            for (var col = 0; col < MapWidth; col++)
            {
                var cell = map[col + (MapHeight - 1 - i) * MapWidth];
                cell.type = MAP_LAB[i * MapWidth + col];
                cell.visualType = MAP_LAB_VISUAL[i * MapWidth + col];
            }
        entrance = StartCell;
        exit = 0;
        createResidents();
        return true;
    }

    public override void createMobs(World g) { }

    public override void createItems(World g) { }

    private static int[] parseMap()
    {
        var cells = new int[MapWidth * MapHeight];
        for (var i = 0; i < MapHeight; i++)
            for (var col = 0; col < MapWidth; col++)
                cells[i * MapWidth + col] = MapRows[i][col] switch
                {
                    'E' => Tiles.ENTRANCE,
                    'D' => Tiles.DOOR,
                    'L' => Tiles.LOCKED_DOOR,
                    'e' => Tiles.EMPTY,
                    'X' => Tiles.EXIT,
                    'H' => Tiles.DECO_TALL_01,
                    'C' => Tiles.DECO_TALL_02,
                    'J' => Tiles.DECO_TALL_03,
                    'j' => Tiles.DECO_01,
                    _ => Tiles.WALL,
                };
        return cells;
    }

    /// <summary>Only the wall above the residents' hall has special looks.</summary>
    private static int[] visualMap()
    {
        var visual = new int[MapWidth * MapHeight];
        var row = (MapHeight - 1 - 12) * MapWidth;
        for (var x = 1; x <= 4; x++) visual[row + x] = 8;
        visual[row + 6] = 1;
        for (var x = 9; x <= 15; x++) visual[row + x] = 9;
        return visual;
    }
}
