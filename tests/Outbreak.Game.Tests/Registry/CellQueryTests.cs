/*
 * Checks how World answers questions about cells on a floor of 20 by 20, where valid indices run
 * from 0 to 399. An index outside that range gets a warning and a harmless answer instead of an
 * exception, while the last valid cell answers silently. The other tests cover a world that has no
 * floor yet, the step from index to world position, and hero adjacency.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Registry;

public class CellQueryTests : GameFixture
{
    private readonly Floor floor;

    public CellQueryTests() => floor = new Floor();

    /// <summary>
    /// Each row gives the query, the bad cell, the answer and the warning text. collideWith answers
    /// true, so a cell off the map counts as blocked; the yes-or-no queries answer false and the
    /// lookups null.
    /// </summary>
    public static TheoryData<string, int, object?, string> BadCells => new()
    {
        { "collideWith", -1, true, "hasCollision error with index out of range: -1" },
        { "existItem", -1, false, "findItem error with index out of range: -1" },
        { "findActor", 400, null, "findChar error with index out of range: 400" },
        { "findInCell", 400, null, "findInCell error with index out of range: 400" },
        { "getItemsAtPos", -5, null, "getItemsAtPos error with index out of range: -5" },
        { "getBaseObjectsInCell", 400, null, "getBaseObjectsInCell error with index out of range: 400" },
        { "Visible", 400, false, "Visible: cell out of level range: 400" },
        { "Passable", -1, false, "Passable: cell out of level range: -1" },
    };

    [Theory]
    [MemberData(nameof(BadCells))]
    public void A_bad_cell_is_reported_by_the_query_and_answered_without_a_crash(string query, int cell, object? expected, string warning)
    {
        var w = floor.world;
        using var log = Log.Record();

        // The last arm takes every name not listed above it, so a new or misspelt query in the
        // table would run Passable unless it gets its own arm.
        object? answer = query switch
        {
            "collideWith" => w.collideWith(cell, CollisionType.Actor),
            "existItem" => w.existItem(cell),
            "findActor" => w.findActor(cell),
            "findInCell" => w.findInCell<BaseObject>(cell),
            "getItemsAtPos" => w.getItemsAtPos(cell),
            "getBaseObjectsInCell" => w.getBaseObjectsInCell(cell),
            "Visible" => w.Visible(cell),
            _ => w.Passable(cell),
        };

        Assert.Equal(expected, answer);
        Assert.True(log.Contains(LogLevel.Warning, warning), string.Join("\n", log.Entries));
    }

    [Fact]
    public void The_last_cell_answers_empty_without_a_warning()
    {
        using var log = Log.Record();

        Assert.Null(floor.world.findActor(399));
        Assert.False(floor.world.existItem(399));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Before_any_floor_findInCell_answers_nothing()
    {
        var bare = Make<World>("Other");

        Assert.Null(bare.findInCell<BaseObject>(0));
    }

    [Fact]
    public void A_cell_maps_to_its_world_position()
    {
        // This is column 2, row 3. A tile measures 0.32 units, which gives 0.64 and 0.96.
        var p = World.TileToWorldPos(2 + 3 * 20);

        Assert.Equal(0.64f, p.X, 5);
        Assert.Equal(0.96f, p.Y, 5);
        Assert.Equal(0f, p.Z);
    }

    [Fact]
    public void Hero_adjacency_is_the_index_test_of_the_level()
    {
        // Cell 45 is column 5 of row 2. 46 is the next column and 66, which is 45 + 21, the
        // diagonal neighbour in the next row; 47 is two columns away.
        floor.AddHero(45);

        Assert.True(floor.world.isHeroAdjacent(46));
        Assert.True(floor.world.isHeroAdjacent(66));
        Assert.False(floor.world.isHeroAdjacent(47));
    }
}
