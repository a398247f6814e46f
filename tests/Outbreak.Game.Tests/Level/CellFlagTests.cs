/*
 * Checks how a tile type number turns into the flags of a cell, from the table in Tiles up to a
 * whole level. The first tests read Tiles alone. The others build a small level with LevelPicture,
 * change it through applyCellType, buildFlagMaps, cleanWalls or the exit methods, and read the
 * cells back. Each test builds its own level, so they share no cells.
 */
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Levels;

public class CellFlagTests : GameFixture
{
    /// <summary>
    /// The expected numbers are sums of bits, so split them to read a failure: DOOR 279 is 256 + 16
    /// + 4 + 2 + 1, while WALL 274 is 256 + 16 + 2. Type 511 is indexed directly, so the table
    /// needs at least 512 entries.
    /// </summary>
    [Theory]
    [InlineData(Tiles.WALL, 274)]
    [InlineData(Tiles.DOOR, 279)]
    [InlineData(Tiles.OPEN_DOOR, 261)]
    [InlineData(Tiles.CHESS_BLACK_FLOOR, 1025)]
    [InlineData(Tiles.WATER, 321)]
    [InlineData(Tiles.CHASM_WATER, 416)]
    [InlineData(Tiles.SECRET_FIRE_TRAP, 9)]
    [InlineData(Tiles.DECO_TALL_03, 1)]
    [InlineData(Tiles.DECO_TALL_04, 16)]
    [InlineData(36, 0)]
    [InlineData(511, 0)]
    public void Flag_table_spot_checks(int type, int expected) => Assert.Equal(expected, Tiles.flags[type]);

    [Fact]
    public void Flags_of_numbers_outside_the_table_are_none_rather_than_a_crash()
    {
        // flagsOf is asked just below and just above the range 0 to 511, where indexing the array
        // directly would throw.
        Assert.Equal(0, Tiles.flagsOf(-1));
        Assert.Equal(0, Tiles.flagsOf(512));
    }

    [Theory]
    // type, passable, losBlocking, solid, avoid, water, pit, secret
    [InlineData(Tiles.WALL, false, true, true, false, false, false, false)]
    [InlineData(Tiles.DOOR, true, true, true, false, false, false, false)]
    [InlineData(Tiles.OPEN_DOOR, true, false, false, false, false, false, false)]
    [InlineData(Tiles.HIGH_GRASS, true, true, false, false, false, false, false)]
    [InlineData(Tiles.WATER, true, false, false, false, true, false, false)]
    [InlineData(Tiles.CHASM, false, false, false, true, false, true, false)]
    [InlineData(Tiles.FENCE, false, false, true, false, false, true, false)]
    [InlineData(Tiles.SECRET_DOOR, false, true, true, false, false, false, true)]
    [InlineData(Tiles.FIRE_TRAP, false, false, false, true, false, false, false)]
    public void A_cells_flags_follow_its_type(int type, bool passable, bool los, bool solid, bool avoid, bool water, bool pit, bool secret)
    {
        var level = LevelPicture.Empty(3, 3);
        // Index 4 is the middle of a 3 by 3 grid (1 + 1 * 3), the one cell that is not on the
        // outer ring.
        var cell = level.map[4];
        level.applyCellType(cell, type, false);

        Assert.Equal((passable, los, solid, avoid, water, pit, secret),
            (cell.passable, cell.losBlocking, cell.solid, cell.avoid, cell.water, cell.pit, cell.secret));
    }

    [Fact]
    public void The_dark_floor_flag_carries_light_absorption_not_flammability()
    {
        var level = LevelPicture.Empty(3, 3);
        level.applyCellType(level.map[4], Tiles.ABSORB_LIGHT_FLOOR, false);
        level.applyCellType(level.map[3], Tiles.GRASS, false);

        // Despite its name, flamable is true for the floor that absorbs light and false for grass,
        // so code reading it as "can burn" would get the wrong cells.
        Assert.True(level.map[4].flamable);
        Assert.False(level.map[3].flamable);
    }

    [Fact]
    public void Setting_a_type_keeps_what_the_hero_has_seen()
    {
        var level = LevelPicture.Empty(3, 3);
        var cell = level.map[4];
        cell.visited = true;
        cell.discoverable = true;
        level.applyCellType(cell, Tiles.EMPTY, false);
        Assert.True(cell.visited && cell.discoverable);
    }

    [Fact]
    public void The_outer_ring_is_never_passable_whatever_its_type()
    {
        var level = LevelPicture.Draw(
            "~~~~",
            "~..~",
            "~~~~");
        // Water is passable by its type, so drawing alone leaves the ring open; this pass closes
        // it. Of the twelve cells just 5 and 6 lie inside, and both are floor.
        level.buildFlagMaps(level.world);

        for (var i = 0; i < level.LENGTH; i++)
        {
            Assert.Equal(level.insideMap(i), level.map[i].passable);
            if (!level.insideMap(i)) Assert.False(level.map[i].avoid);
        }
    }

    [Fact]
    public void Solid_wall_masses_and_wide_chasms_can_never_come_into_view()
    {
        // Columns and lines count from the top left. The wall at (2, 2) touches the floor at (1,
        // 3) only by a corner, which is enough to make it discoverable.
        var level = LevelPicture.Draw(
            "#####     ",
            "#####     ",
            "#####     ",
            "#.###     ");
        level.cleanWalls();

        Assert.True(level.map[LevelPicture.At(level, 1, 3)].discoverable);   // a floor among walls
        Assert.True(level.map[LevelPicture.At(level, 2, 2)].discoverable);   // a wall beside that floor
        Assert.False(level.map[LevelPicture.At(level, 3, 1)].discoverable);  // walls all round
        Assert.False(level.map[LevelPicture.At(level, 8, 1)].discoverable);  // the middle of the chasm
        Assert.True(level.map[LevelPicture.At(level, 5, 1)].discoverable);   // a chasm beside a wall
    }

    [Fact]
    public void Sealing_the_exit_locks_it_and_unsealing_opens_it_again()
    {
        var level = LevelPicture.Draw("...", "...", "...");
        level.setExit(4);
        level.sealLevelExit();
        // Sealing swaps the tile type as well as the flag, so both are checked after each step.
        Assert.Equal(Tiles.LOCKED_EXIT, level.map[4].type);
        Assert.False(level.map[4].passable);
        level.unsealLevelExit();
        Assert.Equal(Tiles.EXIT, level.map[4].type);
        Assert.True(level.map[4].passable);
    }
}
