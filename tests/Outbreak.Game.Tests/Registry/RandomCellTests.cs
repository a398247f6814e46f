/*
 * Checks how World picks random cells on a small floor of 6 by 6 that starts as solid wall with
 * its entrance at 7. Each test opens a few cells, so the acceptable answers are known before the
 * pick.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Randomness;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Registry;

public class RandomCellTests : GameFixture
{
    private readonly Floor floor;

    public RandomCellTests()
    {
        floor = new Floor(6, 6);
        floor.level.entrance = 7;
        for (var i = 0; i < floor.level.LENGTH; i++) floor.SetType(i, Tiles.WALL);
    }

    [Fact]
    public void After_the_bounded_draws_miss_a_scan_finds_the_one_qualifying_cell()
    {
        floor.SetType(20, Tiles.EMPTY);
        // Each queued 3 is a wall cell, so the bounded tries all miss. The scan then runs from 25
        // to 35 and on from 0 to 20.
        var script = Script().QueueInts(Enumerable.Repeat(3, World.RANDOM_CELL_TRIES).ToArray());
        script.QueueInts(25); // where the scan starts; it wraps round to 20

        Assert.Equal(20, floor.world.randomDestination());
        // Nothing left over proves that the tries used up their full number before the scan began.
        Assert.Equal(0, script.PendingInts);
    }

    [Fact]
    public void A_floor_whose_passable_cells_are_all_in_view_answers_the_entrance()
    {
        SharedRandom.Seed(5);
        foreach (var c in new[] { 14, 15, 20 })
        {
            floor.SetType(c, Tiles.EMPTY);
            floor.world.visibleCells[c] = true;
        }
        using var log = Log.Record();

        Assert.Equal(7, floor.world.randomRespawnCell());
        Assert.True(log.Contains(LogLevel.Warning, "randomRespawnCell"));
    }

    [Fact]
    public void Respawn_cells_hold_no_actor_and_fall_cells_no_item_either()
    {
        SharedRandom.Seed(11);
        foreach (var c in new[] { 14, 15, 20 }) floor.SetType(c, Tiles.EMPTY);
        floor.Add<Mob>(14);
        floor.Add<Item>(15);

        // The mob rules out 14 for both picks. The item on 15 rules it out only for falling, which
        // leaves 20.
        for (var i = 0; i < 20; i++) Assert.Contains(floor.world.randomRespawnCell(), new[] { 15, 20 });
        for (var i = 0; i < 20; i++) Assert.Equal(20, floor.world.getFallCell());
    }
}
