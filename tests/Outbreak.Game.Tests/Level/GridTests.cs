/*
 * Pins down the index arithmetic of the grid: a cell is x + y * WIDTH, with row 0 at the bottom.
 * Neighbour tables, distances, edge checks and bad indexes are tested on empty grids, where the
 * tile types play no part, and the last test draws a door to look for. Most of the expected
 * numbers follow from the width, so changing a grid's size means working them out again.
 */
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Levels;

public class GridTests : GameFixture
{
    [Fact]
    public void Sizing_a_grid_makes_walls_named_by_index_and_neighbour_tables_for_its_width()
    {
        var level = LevelPicture.Empty(3, 2);

        Assert.Equal(new[] { 3, 1, -3, -1 }, level.NEIGHBOURS4);
        // For width 3 the order is right, left, up, down, then the diagonals up-right (4),
        // down-right (-2), up-left (2) and down-left (-4). Searches take the first match, so the
        // order matters as well as the content.
        Assert.Equal(new[] { 1, -1, 3, -3, 4, -2, 2, -4 }, level.NEIGHBOURS8);
        Assert.Equal(new[] { 0, 1, -1, 3, -3, 4, -2, 2, -4 }, level.NEIGHBOURS9);
        Assert.Equal(6, level.LENGTH);
        Assert.Equal(new[] { "cell0", "cell1", "cell2", "cell3", "cell4", "cell5" }, level.map.Select(c => c.name));
        Assert.All(level.map, c => Assert.Equal(Tiles.WALL, c.type));
        Assert.Equal((2, 1), (level.map[5].tileX, level.map[5].tileY));
        Assert.Equal(6, level.passableTemp.Length);
    }

    /// <summary>
    /// The distance is the larger of the two axis differences: (0, 0) to (3, 1) gives max(3, 1) =
    /// 3, and (0, 4) to (1, 0) gives max(1, 4) = 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 1, 3)]
    [InlineData(2, 2, 2, 2, 0)]
    [InlineData(0, 4, 1, 0, 4)]
    public void Distance_counts_diagonal_steps_like_straight_ones(int ax, int ay, int bx, int by, int expected)
    {
        var level = LevelPicture.Empty(10, 6);
        Assert.Equal(expected, level.distance(level.point2Cell(ax, ay), level.point2Cell(bx, by)));
    }

    [Fact]
    public void Coordinates_convert_both_ways_with_y_growing_upward()
    {
        var level = LevelPicture.Empty(10, 6);
        // With width 10, cell 37 is column 7 of row 3, so the cell above is 37 + 10 and the one
        // below 37 - 10.
        var p = level.cell2Point(37);
        Assert.Equal((7, 3), (p.x, p.y));
        Assert.Equal(37, level.point2Cell(p));
        Assert.Equal(47, level.getAboveNeighbour(37)!.index);
        Assert.Equal(27, level.getBelowNeighbour(37)!.index);
    }

    [Fact]
    public void Side_neighbours_stop_at_the_grid_edge_instead_of_wrapping_into_the_next_row()
    {
        var level = LevelPicture.Empty(10, 6);
        Assert.Null(level.getRightNeighbour(19));
        Assert.Null(level.getLeftNeighbour(20));
        Assert.Null(level.getBelowNeighbour(5));
        Assert.Null(level.getAboveNeighbour(55));
        Assert.Equal(18, level.getLeftNeighbour(19)!.index);
    }

    /// <summary>
    /// With width 10 the differences 1, 9, 10 and 11 count as adjacent; 2 does not, nor does a cell
    /// with itself.
    /// </summary>
    [Theory]
    [InlineData(5, 6, true)]   // the last cell of a row and the first of the next: the test looks at indexes only
    [InlineData(5, 15, true)]
    [InlineData(5, 14, true)]
    [InlineData(5, 16, true)]
    [InlineData(5, 7, false)]
    [InlineData(5, 5, false)]
    public void Adjacent_is_an_index_test(int a, int b, bool expected)
    {
        var level = LevelPicture.Empty(10, 6);
        Assert.Equal(expected, level.adjacent(a, b));
    }

    /// <summary>
    /// On a 10 by 6 grid the inside is columns 1 to 8 of rows 1 to 4, so 11 is its first cell and
    /// 48 its last.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(9, false)]
    [InlineData(10, false)]
    [InlineData(11, true)]
    [InlineData(18, true)]
    [InlineData(19, false)]
    [InlineData(48, true)]
    [InlineData(51, false)]
    public void Inside_map_leaves_out_the_outer_ring(int cell, bool expected)
    {
        var level = LevelPicture.Empty(10, 6);
        Assert.Equal(expected, level.insideMap(cell));
    }

    [Fact]
    public void Cell_queries_with_a_bad_index_warn_by_name_and_answer_none()
    {
        var level = LevelPicture.Empty(4, 4);
        using var log = Engine.Diagnostics.Log.Record();

        Assert.Equal(Tiles.NULL_TILE, level.getCellType(-1));
        level.setCellType(16, Tiles.EMPTY, true);
        Assert.Null(level.getLeftNeighbour(-5));
        Assert.Null(level.getAboveNeighbour(99));

        Assert.True(log.Contains(Engine.Diagnostics.LogLevel.Warning, "getCellType error with index out of range: -1"));
        Assert.True(log.Contains(Engine.Diagnostics.LogLevel.Warning, "setCellType error with index out of range: 16"));
    }

    [Fact]
    public void Neighbour_tests_at_the_grid_edge_skip_cells_off_the_grid()
    {
        // The door is cell 6. From the corner 0 the offsets on the grid reach 1, 3, 4 and 2, not
        // the door; from the middle, 4 + 2 finds it.
        var level = LevelPicture.Draw("+..", "...", "...");
        Assert.False(level.hasDoorAtNeighbour8(new RogueLevel.Vector2INT(0, 0)));
        Assert.True(level.hasDoorAtNeighbour8(new RogueLevel.Vector2INT(1, 1)));
        // Offsets are index arithmetic, so a corner also sees the far end of its row; only indexes off the grid are skipped.
        Assert.Equal(4, level.neighbour8EmptyCellCount(new RogueLevel.Vector2INT(0, 0)));
    }
}
