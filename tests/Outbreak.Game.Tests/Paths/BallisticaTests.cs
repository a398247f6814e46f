using Outbreak.Engine;
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Paths;

public class BallisticaTests : GameFixture
{
    /// <summary>A thrown item: no length limit, no keep-flying, hits characters, not stopped by objects.</summary>
    private static int throwItem(LevelPicture floor, char from, char to) =>
        floor.level.ballistica.cast(floor.cell(from), floor.cell(to), -1, false, true, false);

    [Theory]
    [InlineData("#@...#.t.#", 4)] // a wall: in front of it
    [InlineData("#@...+.t.#", 5)] // a closed door: in the doorway
    [InlineData("#@..\".t..#", 4)] // high grass catches it
    [InlineData("#@..'..t.#", 7)] // an open door lets it through
    [InlineData("#@.::::t.#", 7)] // it flies over a chasm
    [InlineData("#@..^..t.#", 7)] // and over a trap
    [InlineData("#@..L..t.#", 3)] // a locked door is a wall
    public void a_flight_stops_at_what_stands_in_the_way(string row, int stopX)
    {
        var floor = new LevelPicture("##########\n" + row + "\n##########");

        Assert.Equal(floor.cell(stopX, 1), throwItem(floor, '@', 't'));
    }

    [Fact]
    public void a_character_on_the_way_is_hit_when_characters_can_be_hit()
    {
        var floor = new LevelPicture("""
            ##########
            #@..m..t.#
            ##########
            """);
        floor.add<Mob>(floor.cell('m'), CollisionType.Actor);

        Assert.Equal(floor.cell('m'), throwItem(floor, '@', 't'));
        Assert.Equal(floor.cell('t'), floor.level.ballistica.cast(floor.cell('@'), floor.cell('t'), -1, false, false, false));
        Assert.Equal(floor.cell(3, 1), floor.level.ballistica.cast(floor.cell('@'), floor.cell('t'), -1, false, false, true));
    }

    [Fact]
    public void any_object_stops_a_flight_that_objects_block_in_front_of_it()
    {
        var floor = new LevelPicture("""
            ##########
            #@..i..t.#
            ##########
            """);
        floor.add<Item>(floor.cell('i'));

        Assert.Equal(floor.cell('t'), throwItem(floor, '@', 't'));
        Assert.Equal(floor.cell(3, 1), floor.level.ballistica.cast(floor.cell('@'), floor.cell('t'), -1, false, true, true));
    }

    [Theory]
    [InlineData(3, 3)] // three cells with the start: two steps out
    [InlineData(1, 2)] // the start alone already counts as reached after the first step
    [InlineData(0, 7)] // no limit
    [InlineData(20, 7)]
    public void the_target_distance_counts_the_cells_recorded(int targetDistance, int stopX)
    {
        var floor = new LevelPicture("""
            ##########
            #@.....t.#
            ##########
            """);

        Assert.Equal(floor.cell(stopX, 1), floor.level.ballistica.cast(floor.cell('@'), floor.cell('t'), targetDistance, false, true, false));
    }

    [Fact]
    public void keep_flying_goes_on_past_the_target_in_the_same_direction()
    {
        var floor = new LevelPicture("""
            ##########
            #@.t.....#
            ##########
            """);

        Assert.Equal(floor.cell(8, 1), floor.level.ballistica.cast(floor.cell('@'), floor.cell('t'), -1, true, true, false));
    }

    [Fact]
    public void a_flight_onto_its_own_cell_lands_there_or_keeps_flying_down_and_left()
    {
        var floor = new LevelPicture("""
            ######
            #....#
            #....#
            #..@.#
            #....#
            ######
            """);
        var at = floor.cell('@');

        Assert.Equal(at, floor.level.ballistica.cast(at, at, -1, false, true, false));
        Assert.Equal(2, floor.level.ballistica.distance);
        Assert.Equal(new[] { at, at }, floor.level.ballistica.trace[..2]);

        Assert.Equal(floor.cell(2, 1), floor.level.ballistica.cast(at, at, -1, true, true, false));
    }

    [Theory]
    [InlineData(1, 1, 5, 3, "1,1 2,2 3,2 4,3 5,3")] // x leads: the short axis steps every other cell
    [InlineData(5, 3, 1, 1, "5,3 4,2 3,2 2,1 1,1")]
    [InlineData(2, 1, 4, 5, "2,1 3,2 3,3 4,4 4,5")] // y leads
    [InlineData(1, 1, 4, 4, "1,1 2,2 3,3 4,4")] // a tie goes to y, which makes no difference on a diagonal
    public void the_trace_walks_a_straight_grid_line_from_the_start(int fx, int fy, int tx, int ty, string cells)
    {
        var floor = new LevelPicture("""
            #######
            #.....#
            #.....#
            #.....#
            #.....#
            #.....#
            #######
            """);
        var expected = cells.Split(' ').Select(p => p.Split(',')).Select(p => floor.cell(int.Parse(p[0]), int.Parse(p[1]))).ToArray();

        Assert.Equal(floor.cell(tx, ty), floor.level.ballistica.cast(floor.cell(fx, fy), floor.cell(tx, ty), -1, false, true, false));
        Assert.Equal(expected, floor.level.ballistica.trace[..floor.level.ballistica.distance]);
    }

    [Fact]
    public void a_flight_without_a_floor_goes_nowhere()
    {
        // A level that was never sized nor given to a world: no cells to fly over.
        var level = new GameObject("level").AddComponent<Level>();
        Assert.Equal(5, level.ballistica.cast(5, 9, -1, false, true, false));
    }
}
