/*
 * Compares the picture names the game can ask for with the pictures SpriteLibrary holds. One test
 * goes through a written-out list of names for each tileset; another draws a crowded level and
 * asks Tiles for the names it really uses. The list is kept by hand, so a new name in the naming
 * rules has to be added here too.
 */
using Outbreak.Engine.Rendering;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Levels;

/// <summary>Every tile picture the naming rules can ask for exists in each of the three tilesets.</summary>
public class TileArtTests : GameFixture
{
    public static readonly string[] Tilesets = { "1.WoodenHouse", "2.Outdoor", "3.SecretRoom" };

    private static IEnumerable<string> NamesOfTheRules()
    {
        string[] fixedNames =
        {
            "chasm", "chasm_floor", "chasm_floor_sp", "chasm_wall", "chasm_water", "grass", "entrance", "exit", "floor_sp_0",
            "high_grass", "high_grass_alt", "trap_fire", "exit_sealed", "fence0", "fence1", "floor_a_0", "floor12", "floor13",
            "floor_w_0", "floor_w_1", "floor8", "floor7", "deco_01", "deco_02",
            "wall_over_22", "wall_over_23", "wall_over_24", "wall_over_25", "wall_over_28", "wall_over_29", "wall_over_33",
        };
        foreach (var n in fixedNames) yield return n;
        for (var i = 0; i <= 2; i++) yield return "floor" + i;
        for (var i = 0; i <= 6; i++) yield return "wall" + i;
        for (var i = 0; i <= 3; i++) yield return "wall_door" + i;
        for (var i = 0; i <= 3; i++) yield return "wall_bookshelf" + i;
        // Four door states times three suffixes give twelve names, the first look of each having
        // no number.
        foreach (var door in new[] { "door_sideways", "door_open", "door_closed", "door_locked" })
            foreach (var suffix in new[] { "", "2", "3" })
                yield return door + suffix;
        for (var i = 0; i <= 15; i++) yield return "water" + i;
        for (var i = 1; i <= 10; i++) yield return $"deco_tall_{i:00}";
        for (var i = 1; i <= 10; i++) yield return $"deco_tall_over_{i:00}";
        for (var i = 1; i <= 16; i++) yield return $"wall_in_{i:00}";
        for (var i = 1; i <= 16; i++) yield return $"wall_in_w_{i:00}";
        for (var i = 1; i <= 20; i++) yield return $"wall_over_{i:00}";
    }

    /// <summary>
    /// Only errors that mention the tile folder count; mistakes in other art do not fail this test.
    /// </summary>
    [Fact]
    public void The_tile_art_reads_without_a_mistake() => Assert.DoesNotContain(SpriteLibrary.Errors, e => e.ToString().Contains("Zombie"));

    [Theory]
    [MemberData(nameof(TilesetData))]
    public void Every_tile_name_has_a_picture_in_the_tileset(string tileset)
    {
        var missing = NamesOfTheRules().Where(n => !SpriteLibrary.Contains(Tiles.TilesRoot + "/" + tileset + "/" + n)).ToList();
        Assert.Empty(missing);
    }

    public static TheoryData<string> TilesetData() => new(Tilesets);

    /// <summary>
    /// The three depths lead to three different tilesets: 1 to WoodenHouse, 5 to Outdoor and 0 to
    /// SecretRoom.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(0)]
    public void Every_cell_of_a_busy_floor_finds_its_pictures(int depth)
    {
        var level = LevelPicture.Draw(depth,
            "##########",
            "#..~~~,,.#",
            "#.T~~~\"\".#",
            "#....x...#",
            "###+#/#L##",
            "#B.......#",
            "#+#  ....#",
            "##########");
        var folder = Tiles.getTilesDir() + "/";
        var missing = new List<string>();
        foreach (var cell in level.map)
        {
            var ground = Tiles.getTileSpriteName(level, cell);
            // A ground name equal to the bare folder means the type has no picture of its own, so
            // it is not counted as missing.
            if (ground != folder && !SpriteLibrary.Contains(ground)) missing.Add(ground);
            var upper = Tiles.getTileVisual(level, cell.index, cell.type);
            // Unlike the ground name, the upper name comes without its folder, and null means
            // nothing is drawn there.
            if (upper != null && !SpriteLibrary.Contains(folder + upper)) missing.Add(folder + upper);
        }
        Assert.Empty(missing);
    }
}
