/*
 * Pins down PathFinder's grid search: the next step toward a target, the step away from a threat,
 * and the order in which equal steps are tried. Maps are drawn as text and turned into a passable
 * table, with cells numbered x + y * width and y = 0 on the bottom line of the drawing. A search
 * leaves its working state in finder.distance and finder.goals, so tests that read those must do
 * so after the call that fills them. xUnit builds a new instance per test, so no finder state
 * carries over between tests.
 */
using Outbreak.Game.Tests.Fixtures;

namespace Outbreak.Game.Tests.Paths;

public class PathFinderTests
{
    private readonly PathFinder finder = new();

    /// <summary>An open 12 × 12 room inside a wall ring.</summary>
    private static AsciiMap openRoom()
    {
        var rows = new List<string> { new('#', 12) };
        for (var i = 0; i < 10; i++) rows.Add("#" + new string('.', 10) + "#");
        rows.Add(new string('#', 12));
        return new AsciiMap(string.Join("\n", rows));
    }

    /// <summary>
    /// Sizes the finder for the map, which has to happen before a search, and returns the table of
    /// passable cells. Marks such as @ or t are closed unless they are listed in passableMarks.
    /// </summary>
    private bool[] init(AsciiMap map, string passableMarks = ".")
    {
        finder.init(map.width, map.height);
        return map.where(passableMarks);
    }

    /// <summary>
    /// The start is (5, 5) in each row. Toward (7, 6), both (6, 5) and (6, 6) are one step from the
    /// target, so the tie falls to the straight step; toward (8, 8), (6, 6) leaves two steps and
    /// (6, 5) three, so the diagonal wins.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 6, 5)] // straight right
    [InlineData(8, 8, 6, 6)] // a diagonal that is strictly closer wins
    [InlineData(5, 9, 5, 6)] // straight up
    [InlineData(2, 5, 4, 5)] // straight left
    [InlineData(7, 6, 6, 5)] // right and above-right are equally close: the straight step first
    [InlineData(3, 4, 4, 5)] // left and below-left are equally close: the straight step first
    [InlineData(5, 2, 5, 4)] // straight down
    public void getStep_on_an_open_floor(int toX, int toY, int stepX, int stepY)
    {
        var map = openRoom();
        var pass = init(map);

        Assert.Equal(map.cell(stepX, stepY), finder.getStep(map.cell(5, 5), map.cell(toX, toY), pass));
    }

    /// <summary>
    /// Both ways take four steps: (3, 1), (2, 2), (3, 3), (4, 4) on the left and its mirror image
    /// on the right. The order of finder.dir, where -1 comes before 1, decides.
    /// </summary>
    [Fact]
    public void equal_ways_round_a_wall_go_left_before_right()
    {
        var map = new AsciiMap("""
            #########
            #...t...#
            #.......#
            #..###..#
            #...@...#
            #########
            """);
        var pass = init(map, ".@t");

        Assert.Equal(map.cell(3, 1), finder.getStep(map.find('@'), map.find('t'), pass));
    }

    /// <summary>
    /// Again four steps either way, here through (2, 2) or (2, 4). Below means the lower y, whose
    /// offset of minus the width comes earlier in finder.dir.
    /// </summary>
    [Fact]
    public void equal_ways_round_a_wall_go_below_before_above()
    {
        var map = new AsciiMap("""
            ######
            #....#
            #..#.#
            #.@#t#
            #..#.#
            #....#
            ######
            """);
        var pass = init(map, ".@t");

        Assert.Equal(map.cell(2, 2), finder.getStep(map.find('@'), map.find('t'), pass));
    }

    [Fact]
    public void no_step_to_an_unreachable_target_or_to_the_cell_itself()
    {
        var map = new AsciiMap("""
            #######
            #@.#t.#
            #..#..#
            #######
            """);
        var pass = init(map, ".@t");

        Assert.Equal(-1, finder.getStep(map.find('@'), map.find('t'), pass));
        Assert.Equal(-1, finder.getStep(map.find('@'), map.find('@'), pass));
        Assert.False(finder.buildDistanceMap(map.find('@'), map.find('t'), pass));
    }

    [Fact]
    public void the_target_and_the_start_need_not_be_passable()
    {
        // A mob standing in a doorway (closed to it) steps toward a target on a wall cell it means to hit.
        var map = new AsciiMap("""
            #######
            #@...t#
            #######
            """);
        // Both @ and t are closed in this table. The distance of 4 at @ shows that steps are
        // counted outward from the target, from x = 5 to x = 1.
        var pass = init(map, ".");

        Assert.Equal(map.cell(2, 1), finder.getStep(map.find('@'), map.find('t'), pass));
        Assert.Equal(4, finder.distance[map.find('@')]);
    }

    [Fact]
    public void out_of_range_cells_answer_no_step()
    {
        var map = openRoom();
        var pass = init(map);

        Assert.Equal(-1, finder.getStep(-1, map.cell(5, 5), pass));
        // map.length is one past the last cell, the smallest index that is too large.
        Assert.Equal(-1, finder.getStep(map.cell(5, 5), map.length, pass));
        Assert.Equal(-1, finder.getStepBack(map.cell(5, 5), -1, pass));
    }

    /// <summary>
    /// The threat at x = 3 is two steps from x = 5, so the goal distance is 2 * 2 + 1 = 5. The
    /// nearest goal column is x = 8, and (6, 5) is the straight step toward it.
    /// </summary>
    [Fact]
    public void fleeing_aims_at_twice_the_distance_plus_one()
    {
        var map = openRoom();
        var pass = init(map);
        var threat = map.cell(3, 5);
        var cur = map.cell(5, 5);

        var step = finder.getStepBack(cur, threat, pass);

        Assert.Equal(5, finder.buildEscapeDistanceMap(cur, threat, 2, pass));
        Assert.Equal(map.cell(6, 5), step);
    }

    [Fact]
    public void the_flee_goals_are_the_ring_at_the_escape_distance()
    {
        var map = openRoom();
        var pass = init(map);
        var threat = map.cell(3, 5);

        finder.getStepBack(map.cell(5, 5), threat, pass);

        for (var cell = 0; cell < map.length; cell++)
        {
            // Distance is the larger of the x and y differences, as a diagonal counts as one step.
            // Around (3, 5) that leaves column x = 8 and row y = 10; row y = 0 is also five away
            // but is wall, which pass rules out.
            var ring = pass[cell] && Math.Max(Math.Abs(cell % 12 - 3), Math.Abs(cell / 12 - 5)) == 5;
            Assert.Equal(ring, finder.goals[cell]);
        }
    }

    /// <summary>
    /// From distance 2 the aim would again be 5, but the corridor ends three steps from T, so the
    /// distance drops to 3. Once the fleeing one stands on that end cell there is nothing farther,
    /// hence -1.
    /// </summary>
    [Fact]
    public void in_a_dead_end_fleeing_aims_at_the_farthest_cell_and_stops_there()
    {
        var map = new AsciiMap("""
            ######
            #T.@.#
            ######
            """);
        var pass = init(map, ".@T");
        var threat = map.find('T');
        var end = map.cell(4, 1);

        Assert.Equal(end, finder.getStepBack(map.find('@'), threat, pass));
        Assert.Equal(3, finder.buildEscapeDistanceMap(map.find('@'), threat, 2, pass));
        Assert.Equal(-1, finder.getStepBack(end, threat, pass));
    }

    /// <summary>
    /// 30 * 40 and 40 * 30 both give 1200 cells, so the same arrays serve again, while the
    /// neighbour offsets must follow the new width of 40: one row is now 40 cells, not 30. The
    /// order of dir matters as well as its values, since it settles ties. A different count, 10 *
    /// 10, gets a distance array of exactly that length.
    /// </summary>
    [Fact]
    public void init_keeps_the_maps_for_the_same_cell_count_but_steps_for_the_new_width()
    {
        finder.init(30, 40);
        var distance = finder.distance;
        var queue = finder.queue;

        finder.init(40, 30);

        Assert.Same(distance, finder.distance);
        Assert.Same(queue, finder.queue);
        Assert.Equal(new[] { -1, 1, -40, 40, -41, -39, 39, 41 }, finder.dir);

        finder.init(10, 10);
        Assert.Equal(100, finder.size);
        Assert.Equal(100, finder.distance.Length);
    }
}
