/*
 * Builds small floors from text pictures, changes cell types through the world or the level, and
 * compares the flags and sprite names that result. A floor is drawn only once materialize has run;
 * before that, type changes touch the flags alone. Afterwards setLevelCellType redraws the changed
 * cell, while updateMapCell also refreshes the block around an inner cell, which matters because
 * walls take their upper pictures from what stands next to them.
 */
using Outbreak.Engine.Rendering;
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Terrain;

/// <summary>A type change in play re-derives the cell's flags and redraws it and what joins to it.</summary>
public class CellTypeChangeTests : GameFixture
{
    [Fact]
    public void Unlocking_a_door_in_a_side_wall_changes_its_flags_and_the_tops_around_it()
    {
        var floor = new LevelPicture("""
            #####
            #.#.#
            #.L.#
            #.#.#
            #####
            """);
        floor.level.materialize();
        var door = floor.map[floor.cell('L')];
        // Cell indexes grow upwards by one row's width, so adding WIDTH gives the cell drawn above
        // the door.
        var wallAbove = floor.map[door.index + floor.level.WIDTH];
        Assert.Equal(("door_sideways", "wall_over_16", "wall_over_25"), (CellPictures.Ground(door), CellPictures.Upper(door), CellPictures.Upper(wallAbove)));
        Assert.False(door.passable);

        // What the hero's key does.
        floor.world.setLevelCellType(door.index, Tiles.DOOR, false);
        // The wall above never changes type itself, so its new top, 24 instead of 25, shows that
        // the redraw reaches the neighbours too.
        floor.world.updateMapCell(door.index);

        Assert.True(door.passable);
        Assert.True(door.losBlocking);
        Assert.Equal(("door_sideways", "wall_over_08", "wall_over_24"), (CellPictures.Ground(door), CellPictures.Upper(door), CellPictures.Upper(wallAbove)));
    }

    [Fact]
    public void Sealing_the_exit_blocks_it_and_shows_the_seal_until_it_is_lifted()
    {
        var floor = new LevelPicture("#####\n#.x.#\n#####");
        // sealLevelExit and unsealLevelExit are given no cell, so the level has to know its exit
        // before either is called.
        floor.level.setExit(floor.cell('x'));
        floor.level.setCellType(floor.cell('x'), Tiles.EXIT, false);
        floor.level.materialize();
        var exit = floor.map[floor.cell('x')];

        floor.level.sealLevelExit();
        Assert.Equal((Tiles.LOCKED_EXIT, false, "exit_sealed"), (exit.type, exit.passable, CellPictures.Ground(exit)));

        floor.level.unsealLevelExit();
        Assert.Equal((Tiles.EXIT, true, "exit"), (exit.type, exit.passable, CellPictures.Ground(exit)));
    }

    [Fact]
    public void Water_lies_on_still_water_that_stays_when_the_cell_dries()
    {
        var floor = new LevelPicture("#####\n#...#\n#####");
        floor.level.materialize();
        var cell = floor.map[floor.cell(2, 1)];

        floor.world.setLevelCellType(cell, Tiles.WATER, false);

        var still = cell.transform.Find(CellPainter.WATER_CHILD)?.GetComponent<SpriteRenderer>();
        Assert.NotNull(still);
        // Both renderers share a sorting layer, so the sorting order alone decides how the still
        // water and the cell's own picture overlap.
        Assert.Equal((cell.spriteRenderer!.sortingLayerName, CellPainter.STILL_WATER_ORDER), (still!.sortingLayerName, still.sortingOrder));
        Assert.Equal(Tiles.getTilesDir() + "/" + CellPainter.STILL_WATER_SPRITE, still.sprite?.name);
        Assert.Equal("water10", CellPictures.Ground(cell)); // floor to its left and right

        floor.world.setLevelCellType(cell, Tiles.EMPTY, false);
        Assert.NotNull(cell.transform.Find(CellPainter.WATER_CHILD));
    }

    [Fact]
    public void A_floor_being_generated_is_not_drawn_until_it_is_shown()
    {
        var floor = new LevelPicture("#####\n#...#\n#####");
        var cell = floor.map[floor.cell(2, 1)];

        floor.world.setLevelCellType(cell, Tiles.GRASS, false);
        floor.world.updateMapCell(cell.index);

        Assert.True(cell.passable);
        Assert.Null(cell.spriteRenderer!.sprite);
        // Cell (2, 0) is the wall under the changed cell; it has no upper picture yet, not even an
        // empty renderer.
        Assert.Null(CellPictures.UpperRenderer(floor.map[floor.cell(2, 0)]));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 4)]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    public void A_refresh_redraws_an_inner_cell_with_its_block_and_a_border_cell_alone(int x, int y)
    {
        var floor = new LevelPicture(".....\n.....\n.....\n.....\n.....");
        floor.level.materialize();
        // Changed behind the view's back, so only what the refresh redraws shows grass.
        foreach (var c in floor.map) floor.level.applyCellType(c, Tiles.GRASS, false);
        var center = floor.cell(x, y);

        floor.world.updateMapCell(center);

        var redrawn = floor.map.Where(c => CellPictures.Ground(c) == "grass").Select(c => c.index).OrderBy(i => i);
        // For (2, 2), index 12, the block is 6 to 8, 11 to 13 and 16 to 18; for (0, 2), on the
        // left border, only index 10 is expected. Both sides are sorted, so the order of
        // NEIGHBOURS9 does not matter.
        var expected = floor.level.insideMap(center)
            ? floor.level.NEIGHBOURS9.Select(d => center + d).OrderBy(i => i)
            : new[] { center }.AsEnumerable();
        Assert.Equal(expected, redrawn);
    }
}
