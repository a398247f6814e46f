/*
 * Checks the drawing primitives, lines, strokes from a wall into a room and filled rectangles, on
 * small grids that start as solid wall. Each test paints with Tiles.EMPTY, so the cells that
 * changed can be found by looking for that type.
 */
using RogueLevel;

namespace Outbreak.Game.Tests.Generation;

public class PainterPrimitiveTests
{
    [Theory]
    [InlineData(2, 2, 5, 3, new[] { 2, 2, 3, 2, 4, 3, 5, 3 })]          // 2.333 and 2.667 round to 2 and 3
    [InlineData(0, 0, 4, 2, new[] { 0, 0, 1, 0, 2, 1, 3, 2, 4, 2 })]    // 0.5 and 1.5 round half to even
    [InlineData(3, 4, 3, 1, new[] { 3, 4, 3, 3, 3, 2, 3, 1 })]
    [InlineData(5, 5, 5, 5, new[] { 5, 5 })]
    public void Lines_set_exactly_their_cells(int x0, int y0, int x1, int y1, int[] expected)
    {
        var grid = new TestGrid(8, 8);
        Painter.drawLine(grid, new Vector2INT(x0, y0), new Vector2INT(x1, y1), Tiles.EMPTY);
        var set = new List<int>();
        for (var x = 0; x < 8; x++)
            for (var y = 0; y < 8; y++)
                if (grid[x, y] == Tiles.EMPTY) set.Add(x * 100 + y);
        var want = expected.Chunk(2).Select(p => p[0] * 100 + p[1]).Order();
        Assert.Equal(want, set);
    }

    [Theory]
    [InlineData(2, 4, 5, 4)]   // from the left wall, moving right
    [InlineData(6, 4, 3, 4)]   // from the right wall
    [InlineData(4, 2, 4, 5)]   // from the wall at top (smaller y)
    [InlineData(4, 6, 4, 3)]   // from the wall at bottom
    public void Drawing_inside_steps_away_from_the_wall_and_answers_the_next_point(int fx, int fy, int ex, int ey)
    {
        var grid = new TestGrid(10, 10);
        var room = new EmptyRoom();
        room.set(2, 2, 6, 6);
        // From (2, 4) with length 2, cells (3, 4) and (4, 4) are painted and (5, 4) is returned,
        // ready as the start of a further stroke.
        var end = Painter.drawInside(grid, room, new Vector2INT(fx, fy), 2, Tiles.EMPTY);
        Assert.Equal((ex, ey), (end.x, end.y));
        Assert.Equal(2, Enumerable.Range(0, 100).Count(c => grid.getCellType(c) == Tiles.EMPTY));
        Assert.Equal(Tiles.WALL, grid[fx, fy]);

        // With -1 as the cell type the answer must be the same, so a caller can use the call just
        // to move a point.
        var moved = Painter.drawInside(grid, room, new Vector2INT(fx, fy), 2, -1);
        Assert.Equal((ex, ey), (moved.x, moved.y));
    }

    [Fact]
    public void Filling_a_room_with_a_margin_paints_its_floor_and_keeps_its_walls()
    {
        var grid = new TestGrid(8, 8);
        var room = new EmptyRoom();
        room.set(1, 1, 5, 4);
        // The order matters: the wall covers the whole rectangle, then margin 1 clears x = 2 to 4
        // and y = 2 to 3. The other way round the wall would bury the floor.
        Painter.fill(grid, room, Tiles.WALL);
        Painter.fill(grid, room, 1, Tiles.EMPTY);
        Assert.Equal(new[] { "#####", "#...#", "#...#", "#####" }, grid.Rows(1, 1, 5, 4));
    }
}
