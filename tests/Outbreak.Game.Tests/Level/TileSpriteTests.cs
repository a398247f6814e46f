/*
 * Checks which picture a cell gets from its type, its visualType and its neighbours. Ground asks
 * for the lower layer, a full path with the tileset folder; Upper asks for the layer on top, a
 * bare name or null. Both take column and line from the top left of the picture. Walls may also
 * draw random numbers, which the tests supply through Script so that the result is fixed.
 */
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Levels;

public class TileSpriteTests : GameFixture
{
    private static string Ground(Level level, int column, int line) =>
        Tiles.getTileSpriteName(level, level.map[LevelPicture.At(level, column, line)]);

    private static string? Upper(Level level, int column, int line)
    {
        var cell = LevelPicture.At(level, column, line);
        return Tiles.getTileVisual(level, cell, level.map[cell].type);
    }

    /// <summary>
    /// The depths sit at the edges of the tiers: 1 to 3 is WoodenHouse, 4 to 12 Outdoor, 13 to 15
    /// WoodenHouse again, and 0 and 16 to 18 SecretRoom.
    /// </summary>
    [Theory]
    [InlineData(0, "Zombie/3.SecretRoom/")]
    [InlineData(1, "Zombie/1.WoodenHouse/")]
    [InlineData(3, "Zombie/1.WoodenHouse/")]
    [InlineData(4, "Zombie/2.Outdoor/")]
    [InlineData(12, "Zombie/2.Outdoor/")]
    [InlineData(13, "Zombie/1.WoodenHouse/")]
    [InlineData(15, "Zombie/1.WoodenHouse/")]
    [InlineData(16, "Zombie/3.SecretRoom/")]
    [InlineData(18, "Zombie/3.SecretRoom/")]
    public void The_tileset_follows_the_tier(int depth, string folder)
    {
        var level = LevelPicture.Draw(depth, "...", "...", "...");
        // Sets the floor's look by hand, so the expected name is known: visualType 2 gives floor2.
        level.map[4].visualType = 2;
        Assert.Equal(folder + "floor2", Ground(level, 1, 1));
    }

    [Fact]
    public void Water_joins_the_floor_above_and_below_but_not_the_walls_beside()
    {
        var level = LevelPicture.Draw(
            "...",
            "#~#",
            "...");
        Assert.EndsWith("/water5", Ground(level, 1, 1));
    }

    [Fact]
    public void A_chasm_shows_the_edge_of_what_lies_above_it()
    {
        // The cell above decides: below the barricade the edge of a floor shows, below another
        // chasm the plain picture.
        var level = LevelPicture.Draw(
            "x  ",
            "   ",
            "~#.");
        Assert.EndsWith("/chasm_floor", Ground(level, 0, 1));
        Assert.EndsWith("/chasm", Ground(level, 1, 1));
        Assert.EndsWith("/chasm", Ground(level, 1, 0)); // the top row has nothing above
    }

    [Fact]
    public void An_inner_wall_rolls_its_random_look_once_and_keeps_it()
    {
        var level = LevelPicture.Draw(
            "###",
            "...");
        // The float decides whether the wall gets a special look and the int which one; here 1
        // leads to wall5, and the result is stored in visualType.
        Script().QueueFloats(0.1f).QueueInts(1);
        Assert.EndsWith("/wall5", Ground(level, 1, 0));

        // No further draw is queued: a second drawing must not roll again.
        Assert.EndsWith("/wall5", Ground(level, 1, 0));
        Assert.Equal(5, level.map[LevelPicture.At(level, 1, 0)].visualType);
    }

    [Fact]
    public void An_inner_wall_that_rolled_the_plain_look_keeps_that_too()
    {
        var level = LevelPicture.Draw(
            "###",
            "...");
        // 0.9 misses the chance, so no int is drawn or queued. The second call shows that a wall
        // which rolled plain is remembered as rolled, though its look is still 0.
        Script().QueueFloats(0.9f);
        Assert.EndsWith("/wall0", Ground(level, 1, 0));
        Assert.EndsWith("/wall0", Ground(level, 1, 0));
    }

    /// <summary>
    /// The digit adds up the open sides: 1 for floor on the right, 2 for floor on the left, 3 for
    /// both.
    /// </summary>
    [Theory]
    [InlineData("###", "wall_door0")] // a door below gives the door frame
    [InlineData(".#.", "wall3")]      // floor on both sides
    [InlineData("##.", "wall1")]
    [InlineData(".##", "wall2")]
    public void A_wall_joins_its_side_neighbours(string middle, string expected)
    {
        // The door has to be below for the frame case. With floor below, a wall between two walls
        // would be an inner wall and would draw random numbers that are not queued here.
        var below = expected.StartsWith("wall_door") ? "#+#" : "...";
        var level = LevelPicture.Draw("###", middle, below);
        Assert.EndsWith("/" + expected, Ground(level, 1, 1));
    }

    [Fact]
    public void A_wall_with_a_visual_type_from_elsewhere_shows_that_digit()
    {
        var level = LevelPicture.Draw("###", "...");
        // Both side neighbours are walls, so the 3 comes from the stored look and not from open
        // sides, and nothing is rolled.
        level.map[LevelPicture.At(level, 1, 0)].visualType = 3;
        Assert.EndsWith("/wall3", Ground(level, 1, 0));
    }

    [Theory]
    [InlineData("#+#", "door_closed")]
    [InlineData("#/#", "door_open")]
    [InlineData("#L#", "door_locked")]
    public void Doors_in_a_horizontal_wall_show_their_state(string row, string expected)
    {
        var level = LevelPicture.Draw("...", row, "...");
        Assert.EndsWith("/" + expected, Ground(level, 1, 1));
    }

    [Fact]
    public void A_door_in_a_vertical_wall_is_drawn_sideways()
    {
        // Walls above and below, with floor on both sides, make the door sideways; a closed door
        // between walls to its left and right would give door_closed.
        var level = LevelPicture.Draw(".#.", ".+.", ".#.");
        Assert.EndsWith("/door_sideways", Ground(level, 1, 1));
    }

    [Fact]
    public void Upper_layers_over_and_above_a_closed_door()
    {
        var level = LevelPicture.Draw(
            ".....",
            "..#..",
            "..+..",
            ".....");
        Assert.Equal("wall_over_24", Upper(level, 2, 1));

        // The door below stays; only the cell above it changes from wall to floor, and that alone
        // changes the overlay from 24 to 22.
        level.applyCellType(level.map[LevelPicture.At(level, 2, 1)], Tiles.EMPTY, false);
        Assert.Equal("wall_over_22", Upper(level, 2, 1));
    }

    [Fact]
    public void An_inner_wall_top_joins_the_open_sides_around_it()
    {
        // Walls below, to the right and below-left; floor to the left and below-right.
        var level = LevelPicture.Draw(
            "#####",
            "#.##.",
            "###..",
            "#####");
        Assert.Equal("wall_in_11", Upper(level, 2, 1));
    }

    [Fact]
    public void Tall_decorations_barricades_and_high_grass_reach_into_the_cell_above()
    {
        var level = LevelPicture.Draw(
            "#####",
            "#...#",
            "#Tx\"#",
            "#...#",
            "#...#",
            "#####");
        Assert.Equal("deco_tall_over_01", Upper(level, 1, 1));
        Assert.Equal("wall_over_28", Upper(level, 2, 1));
        // The look is set on the grass itself, not on the floor cell above that is asked for its
        // overlay.
        level.map[LevelPicture.At(level, 3, 2)].visualType = 1;
        Assert.Equal("wall_over_33", Upper(level, 3, 1));
        Assert.Null(Upper(level, 1, 3)); // plain floor below: nothing
    }

    [Fact]
    public void A_type_without_a_picture_names_only_the_folder_and_says_so()
    {
        var level = LevelPicture.Draw("...", "...", "...");
        // Only the type is changed, since the name is looked up from it; the number 17 in the
        // warning is this type. The bare folder is the answer that callers can test for.
        level.map[4].type = Tiles.TOXIC_TRAP;
        using var log = Engine.Diagnostics.Log.Record();
        Assert.Equal("Zombie/1.WoodenHouse/", Ground(level, 1, 1));
        Assert.True(log.Contains("unknown tile sprite: 17"));
    }

    /// <summary>
    /// A secret type maps to its visible counterpart, and types with nothing to hide come back
    /// unchanged, so discover can be called on either.
    /// </summary>
    [Theory]
    [InlineData(Tiles.SECRET_DOOR, Tiles.DOOR)]
    [InlineData(Tiles.SECRET_SUMMONING_TRAP, Tiles.SUMMONING_TRAP)]
    [InlineData(Tiles.FIRE_TRAP, Tiles.FIRE_TRAP)]
    [InlineData(Tiles.WALL, Tiles.WALL)]
    public void Discovering_reveals_hidden_features_only(int hidden, int revealed) =>
        Assert.Equal(revealed, Tiles.discover(hidden));
}
