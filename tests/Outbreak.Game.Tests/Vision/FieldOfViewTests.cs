/*
 * Checks which cells the shadow caster lights on small floors drawn as text. Each test builds a
 * picture, casts from a cell and reads the fieldOfView flags of the map. A plain cast replaces the
 * view before it, while an added one keeps it, so the order of casts within a test matters. The
 * later tests go through updateFieldOfView, which picks the view for a living or a dead character,
 * and compare repeated casts with one on a fresh floor.
 */
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Vision;

public class FieldOfViewTests : GameFixture
{
    /// <summary>An open room of <paramref name="inner"/> × <paramref name="inner"/> floor cells inside a wall ring.</summary>
    private static LevelPicture openRoom(int inner)
    {
        // The wall ring adds one cell on each side, so the floor runs from 1 to inner and the
        // middle of a 9-cell room is (5, 5).
        var rows = new List<string> { new('#', inner + 2) };
        for (var i = 0; i < inner; i++) rows.Add("#" + new string('.', inner) + "#");
        rows.Add(new string('#', inner + 2));
        return new LevelPicture(string.Join("\n", rows));
    }

    /// <summary>
    /// The caster takes a column and a row, so the cell index is split by the floor's width: the
    /// remainder is x, the quotient y.
    /// </summary>
    private static void cast(LevelPicture floor, int cell, int distance, bool isAdd = false) =>
        floor.level.shadowCaster.castShadow(cell % floor.level.WIDTH, cell / floor.level.WIDTH, floor.map, distance, floor.level, isAdd);

    private static bool seen(LevelPicture floor, int x, int y) => floor.map[floor.cell(x, y)].fieldOfView;

    private static int seenCount(LevelPicture floor) => floor.map.Count(c => c.fieldOfView);

    [Fact]
    public void walls_block_sight_but_are_seen_themselves()
    {
        var floor = new LevelPicture("""
            #########
            #...#...#
            #.@.#.b.#
            #...#...#
            #########
            """);

        cast(floor, floor.cell('@'), 8);

        Assert.True(floor.map[floor.cell('@')].fieldOfView);
        // The dividing wall at x = 4 is lit because sight ends on it, not before it; the room
        // beyond stays dark although it lies within the distance of 8.
        Assert.True(seen(floor, 4, 2));
        Assert.False(floor.map[floor.cell('b')].fieldOfView);
        Assert.False(seen(floor, 7, 1));
        Assert.True(seen(floor, 0, 0));
    }

    /// <summary>
    /// Zero and negative distances leave just the viewer's own cell lit. int.MinValue is the
    /// extreme case, as it has no positive counterpart in an int.
    /// </summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    [InlineData(int.MinValue, 1)]
    public void short_and_negative_distances(int distance, int expectedCells)
    {
        var floor = openRoom(9);
        var viewer = floor.cell(5, 5);

        cast(floor, viewer, distance);

        Assert.Equal(expectedCells, seenCount(floor));
        Assert.True(floor.map[viewer].fieldOfView);
        if (expectedCells == 9)
            for (var dy = -1; dy <= 1; dy++)
                for (var dx = -1; dx <= 1; dx++)
                    Assert.True(seen(floor, 5 + dx, 5 + dy));
    }

    [Theory]
    [InlineData(17)]
    [InlineData(100)]
    [InlineData(int.MaxValue)]
    public void distances_beyond_the_table_see_as_far_as_the_largest(int distance)
    {
        // The floor reaches 20 cells from the viewer at (21, 21), so the edge of the view comes
        // from the distance limit and not from a wall.
        var floor = openRoom(41);
        var viewer = floor.cell(21, 21);
        cast(floor, viewer, ShadowCaster.MAX_DISTANCE);
        var farthest = floor.drawView();

        cast(floor, viewer, distance);

        Assert.Equal(farthest, floor.drawView());
        Assert.True(seen(floor, 21 + ShadowCaster.MAX_DISTANCE, 21));
        Assert.False(seen(floor, 21 + ShadowCaster.MAX_DISTANCE + 1, 21));
    }

    [Fact]
    public void a_pillar_hides_the_cell_behind_it_but_not_the_cells_beside_that()
    {
        var floor = new LevelPicture("""
            #########
            #.......#
            #.......#
            #...@.#.#
            #.......#
            #.......#
            #########
            """);
        var viewer = floor.cell('@');

        // The pillar stands at (6, 3), two cells from the viewer, and (7, 3) is three away: within
        // range, so only the pillar can keep it dark. The cells above and below it, three across
        // and one up or down, still count as within a distance of 3.
        cast(floor, viewer, 3);

        Assert.True(seen(floor, 5, 3));
        Assert.True(seen(floor, 6, 3));
        Assert.False(seen(floor, 7, 3));
        Assert.True(seen(floor, 7, 4));
        Assert.True(seen(floor, 7, 2));
    }

    /// <summary>
    /// The cell under test sits at x = 4 and is seen in each case; what changes is whether sight
    /// goes on to x = 5 and to the target at x = 7, which is 6 cells from the viewer.
    /// </summary>
    [Theory]
    [InlineData('+', false)] // a closed door
    [InlineData('"', false)] // high grass
    [InlineData('L', false)] // a locked door
    [InlineData('\'', true)] // an open door
    [InlineData('~', true)] // water
    [InlineData(':', true)] // a chasm
    public void what_blocks_sight_along_a_corridor(char between, bool beyondSeen)
    {
        var floor = new LevelPicture($"""
            #########
            #@..{between}..t#
            #########
            """);

        cast(floor, floor.cell('@'), 8);

        Assert.True(seen(floor, 4, 1));
        Assert.Equal(beyondSeen, floor.map[floor.cell('t')].fieldOfView);
        Assert.Equal(beyondSeen, seen(floor, 5, 1));
    }

    [Fact]
    public void adding_a_view_keeps_the_cells_already_seen()
    {
        var floor = new LevelPicture("""
            #########
            #.a.#.b.#
            #########
            """);

        cast(floor, floor.cell('a'), 8);
        Assert.False(floor.map[floor.cell('b')].fieldOfView);

        cast(floor, floor.cell('b'), 8, isAdd: true);
        Assert.True(floor.map[floor.cell('a')].fieldOfView);
        Assert.True(floor.map[floor.cell('b')].fieldOfView);

        // Without isAdd the cast starts over, so the room of 'a' goes dark again.
        cast(floor, floor.cell('b'), 8);
        Assert.False(floor.map[floor.cell('a')].fieldOfView);
    }

    /// <summary>
    /// Each viewer stands in a corner of the 5 × 5 grid, on a wall, with a distance that reaches
    /// past two edges. A missing bounds check would index outside the map or wrap into a
    /// neighbouring row.
    /// </summary>
    [Fact]
    public void a_viewer_on_the_edge_of_the_grid_never_looks_outside_it()
    {
        var floor = openRoom(3);

        cast(floor, floor.cell(0, 0), ShadowCaster.MAX_DISTANCE);
        Assert.True(seen(floor, 0, 0));

        cast(floor, floor.cell(4, 4), ShadowCaster.MAX_DISTANCE);
        Assert.True(seen(floor, 4, 4));
    }

    [Fact]
    public void a_living_character_sees_with_its_own_view_distance()
    {
        var floor = openRoom(41);
        var hero = floor.addHero(floor.cell(21, 21));
        cast(floor, hero.pos, hero.getViewDistance());
        var expected = floor.drawView();
        // Shrinking the view to a single cell first means the match below can only come from
        // updateFieldOfView casting again.
        cast(floor, hero.pos, 0);

        floor.level.updateFieldOfView(hero);

        Assert.Equal(expected, floor.drawView());
        // With no character the last view is left as it was, not cleared.
        floor.level.updateFieldOfView(null);
        Assert.Equal(expected, floor.drawView());
    }

    /// <summary>
    /// A body lights the 3 × 3 block around it, cut to the grid and to discoverable cells. In the
    /// chasm even the body's own cell stays dark, which gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 9)] // on open floor: the whole block around the body
    [InlineData(0, 0, 4)] // in the corner of the grid: the block is cut to 2 × 2
    [InlineData(7, 3, 0)] // in the middle of a wide chasm: nothing there can ever be seen
    public void a_dead_character_sees_the_discoverable_cells_around_its_body(int x, int y, int expectedCells)
    {
        var floor = new LevelPicture("""
            ############
            #....:::::.#
            #....:::::.#
            #....:::::.#
            #....:::::.#
            #....:::::.#
            ############
            """);
        var hero = floor.addHero(floor.cell(x, y));
        hero.hp = 0;
        // Lights a view from elsewhere first, so cells left over from it would spoil the count.
        cast(floor, floor.cell(2, 2), 8);

        floor.level.updateFieldOfView(hero);

        Assert.Equal(expectedCells, seenCount(floor));
        foreach (var cell in floor.map)
            if (cell.fieldOfView)
                Assert.True(Math.Max(Math.Abs(cell.tileX - x), Math.Abs(cell.tileY - y)) <= 1 && cell.discoverable);
    }

    [Fact]
    public void a_view_cast_after_others_or_after_views_set_by_hand_lights_exactly_what_a_first_cast_lights()
    {
        const string picture = """
            ##############
            #....#.......#
            #.a..#...b...#
            #....+.......#
            #######..##..#
            #c...........#
            ##############
            """;
        var floor = new LevelPicture(picture);
        // Each step names the viewer, the distance and a cell to light by hand first, or -1 for
        // none. Cell 15 is (1, 1), shut off from 'c' by a wall, so its light must go out; cell 40
        // is (12, 2), in plain sight of 'b', so it must be lit and listed just once.
        var steps = new (char from, int distance, int handSet)[] { ('a', 8, -1), ('b', 4, -1), ('c', 16, 15), ('a', 2, -1), ('b', 8, 40), ('c', 1, -1) };
        foreach (var (from, distance, handSet) in steps)
        {
            // A view set by hand (a dead character's, a floor read from its file) in between.
            if (handSet >= 0) floor.map[handSet].fieldOfView = true;
            cast(floor, floor.cell(from), distance);

            var fresh = new LevelPicture(picture);
            cast(fresh, fresh.cell(from), distance);
            var expected = fresh.map.Where(c => c.fieldOfView).Select(c => c.index).ToList();
            Assert.Equal(expected, floor.map.Where(c => c.fieldOfView).Select(c => c.index).ToList());
            // The caster's own list of lit cells has to agree with the flags on the map; it is
            // sorted here because its order isn't part of the rule.
            Assert.Equal(expected, floor.level.shadowCaster.litCells!.Order().ToList());
        }

        // Changing a flag from outside makes the list out of date, so it turns null instead of
        // naming the wrong cells.
        floor.map[3].fieldOfView = !floor.map[3].fieldOfView;
        Assert.Null(floor.level.shadowCaster.litCells);
    }
}
