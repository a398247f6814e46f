/*
 * Checks which cells and objects an area of the floor yields, and in what order. A range counts
 * the centre as its first cell, so range 1 is the centre alone and range 2 reaches one cell
 * further. A square drops impassable cells, whereas a cross keeps its centre whatever it is and
 * walks each ray until a wall.
 */
namespace Outbreak.Game.Tests.WorldMechanics;

public class AreaTests : MechanicsFixture
{
    private const string Corner = """
        ########
        #......#
        #..#...#
        #c.....#
        ########
        """;

    public AreaTests() : base(Corner)
    {
    }

    [Fact]
    public void A_square_in_a_room_corner_holds_only_the_passable_cells_of_its_block_column_by_column()
    {
        // Rows count upwards from the bottom, so c is (1, 1). Range 2 covers 0 to 2 both ways, and
        // without the outer wall four cells remain.
        var c = floor.cell('c');
        var cells = world.findCellsInArea(c, 2, Bomb.ExplodeShape.Square);
        Assert.Equal(new[] { At(1, 1), At(1, 2), At(2, 1), At(2, 2) }, cells);
        Assert.Equal(new[] { c }, world.findCellsInArea(c, 1, Bomb.ExplodeShape.Square));
        Assert.Empty(world.findCellsInArea(At(0, 0), 1, Bomb.ExplodeShape.Square));
    }

    [Fact]
    public void A_cross_starts_with_its_centre_and_each_ray_stops_before_a_wall()
    {
        var cells = world.findCellsInArea(At(2, 2), 3, Bomb.ExplodeShape.Cross);
        // Left one to the outer wall, right none (the pillar), down one, up one.
        Assert.Equal(new[] { At(2, 2), At(1, 2), At(2, 1), At(2, 3) }, cells);
        // Even a centre that is a wall is the one cell of a cross of range 1.
        Assert.Equal(new[] { At(3, 2) }, world.findCellsInArea(At(3, 2), 1, Bomb.ExplodeShape.Cross));
    }

    [Fact]
    public void The_objects_of_an_area_come_cell_by_cell_in_arrival_order()
    {
        var a = floor.add<BaseObject>(At(1, 1));
        var b = floor.add<BaseObject>(At(2, 2));
        var c = floor.add<BaseObject>(At(1, 1));
        floor.add<BaseObject>(At(5, 3));
        // c comes before b although it arrived later, because cell (1, 1) is walked before (2, 2);
        // arrival order only decides within one cell.
        Assert.Equal(new[] { a.ECSID, c.ECSID, b.ECSID }, world.findObjsInArea(At(1, 1), 2, Bomb.ExplodeShape.Square).Select(o => o.ECSID));
    }
}
