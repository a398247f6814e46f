/*
 * Tests the searches around a cell on a room of nine floor cells inside a ring of walls. The
 * constructor draws the room and builds its flag maps, and Put then fills chosen cells. xUnit
 * creates a new instance for each test, so objects placed by one are not in the room of the next.
 */
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Levels;

public class SearchTests : GameFixture
{
    private readonly Level level;
    private readonly World world;

    public SearchTests()
    {
        level = LevelPicture.Draw(
            "#####",
            "#...#",
            "#...#",
            "#...#",
            "#####");
        world = level.world!;
        level.buildFlagMaps(world);
    }

    private int At(int column, int line) => LevelPicture.At(level, column, line);

    private T Put<T>(int cell) where T : BaseObject, new()
    {
        var obj = Make<T>();
        obj.CreateID();
        obj.setAndMoveToPos(cell);
        // Items and other objects are registered with the world in different places, so a new kind
        // of object must take the right branch to be found by the searches.
        if (obj is Item item) world.allItemsOnGround.Add(item);
        else world.addObject(obj, isLoading: false);
        return obj;
    }

    [Fact]
    public void The_first_free_neighbour_in_table_order_is_chosen()
    {
        var centre = At(2, 2);
        Assert.Equal(centre + 1, level.findEmptyCellAround(centre, null));
        Put<Mob>(centre + 1);
        Assert.Equal(centre - 1, level.findEmptyCellAround(centre, null));
    }

    [Fact]
    public void With_no_free_neighbour_a_centre_about_to_go_is_answered_at_once()
    {
        var centre = At(2, 2);
        // The centre and its eight neighbours are the whole floor of the room, so after this loop
        // no other free cell is left.
        foreach (var d in level.NEIGHBOURS8) Put<Mob>(centre + d);
        var dying = Put<Mob>(centre);
        Assert.Equal(centre, level.findEmptyCellAround(centre, dying));
        // Without a dying centre the looser test accepts a cell that holds only a character.
        Assert.Equal(centre + 1, level.findEmptyCellAround(centre, null));
    }

    [Fact]
    public void Counting_empty_neighbours_skips_objects_that_are_no_characters()
    {
        var centre = At(2, 2);
        Put<Item>(centre + 1);
        Put<Mob>(centre - 1);
        // Eight neighbours less the one with the mob leaves 7; the item's cell still counts as
        // empty.
        Assert.Equal(7, level.neighbour8EmptyCellCount(level.cell2Point(centre)));
    }

    [Fact]
    public void A_door_among_the_eight_neighbours_is_found()
    {
        var centre = At(2, 2);
        Assert.False(level.hasDoorAtNeighbour8(level.cell2Point(centre)));
        // Up and to the right, 12 + 5 + 1 = 18: a diagonal neighbour counts, and so does a door
        // that stands open.
        level.setCellType(centre + level.WIDTH + 1, Tiles.OPEN_DOOR, false);
        Assert.True(level.hasDoorAtNeighbour8(level.cell2Point(centre)));
    }

    [Fact]
    public void A_passable_neighbour_is_found_whatever_stands_there()
    {
        var corner = At(1, 1);
        Put<Mob>(corner + 1);
        // The mob stands on the first neighbour in table order, which findEmptyCellAround would
        // pass over; this search looks only at passability.
        Assert.Equal(corner + 1, level.findPassableCellAround(corner));
    }
}
