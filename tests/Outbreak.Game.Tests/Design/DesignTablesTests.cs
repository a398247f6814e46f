/*
 * Checks the depth-driven rules of Design: boss floors, tiers, mob counts, chest and advert
 * rewards, and spawn lists. AtDepth sets up a World at the wanted depth for the static rules that
 * take no depth of their own. Where chance matters, Script queues the draws that the next calls
 * consume, so the order of calls must match the order of the queue. The spawn list tests leave
 * chance free and check only bounds and allowed names.
 */
using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Designs;

public class DesignTablesTests : GameFixture
{
    /// <summary>
    /// Each call makes a new World, so a loop over depths must call this before every question it
    /// asks.
    /// </summary>
    private static void AtDepth(int depth)
    {
        var world = new GameObject("World").AddComponent<World>();
        world.depth = depth;
    }

    [Fact]
    public void Boss_floors_are_the_third_of_every_tier_and_the_base()
    {
        var bossDepths = new List<int>();
        for (var depth = 0; depth <= 18; depth++)
        {
            AtDepth(depth);
            if (Design.isBossLevel()) bossDepths.Add(depth);
        }
        Assert.Equal(new[] { 0, 3, 6, 9, 12, 15, 18 }, bossDepths);
    }

    /// <summary>
    /// The rows fit (depth - 1) / 3 in whole numbers: 15 gives 14 / 3 = 4 and 18 gives 17 / 3 = 5.
    /// Depth 0 counts as tier 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(15, 4)]
    [InlineData(18, 5)]
    public void The_tier_of_a_floor(int depth, int tier)
    {
        AtDepth(depth);
        Assert.Equal(tier, Design.CurrentTire());
    }

    /// <summary>
    /// The count is 8 plus the draw, so a draw of 2 gives 10.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 8)]
    [InlineData(1, 2, 10)]
    public void The_first_floor_gets_eight_to_ten_mobs(int depth, int draw, int expected)
    {
        AtDepth(depth);
        Script().QueueInts(draw);
        Assert.Equal(expected, Design.mobNumToSpawn(depth));
    }

    /// <summary>
    /// The rows fit depth + 9 + draw: 2 + 9 + 3 = 14, and 18 + 9 + 0 = 27. The first floor does not
    /// follow this; it starts at 8.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 11)]
    [InlineData(2, 3, 14)]
    [InlineData(18, 0, 27)]
    [InlineData(18, 3, 30)]
    public void Deeper_floors_get_more_mobs(int depth, int draw, int expected)
    {
        AtDepth(depth);
        Script().QueueInts(draw);
        Assert.Equal(expected, Design.mobNumToSpawn(depth));
    }

    [Fact]
    public void A_big_chest_is_never_empty_and_a_small_one_holds_at_most_one()
    {
        // One draw per call, lowest then highest for each chest size, so the four asserts must
        // keep this order.
        Script().QueueFloats(0f, 1f, 0f, 1f);
        Assert.Equal(1, Design.globalItemNumForBigChest());
        Assert.Equal(2, Design.globalItemNumForBigChest());
        Assert.Equal(0, Design.globalItemNumForSmallChest());
        Assert.Equal(1, Design.globalItemNumForSmallChest());
    }

    /// <summary>
    /// An answer of -1 means no reward. With a single item a draw of 0.2 already fails, while seven
    /// items succeed even on draws of 1.
    /// </summary>
    [Fact]
    public void An_advert_reward_needs_items_and_is_certain_from_seven_on()
    {
        Assert.Equal(-1, Design.decideRewardItemByAds(new List<int>(), 0, false));

        Script().QueueFloats(1f, 1f, 1f);
        var index = Design.decideRewardItemByAds(Enumerable.Range(0, 7).ToList(), 0, true);
        Assert.Equal(6, index); // the extreme draw still lands on the last item

        Script().QueueFloats(0.2f);
        Assert.Equal(-1, Design.decideRewardItemByAds(new List<int> { 1 }, 0, true));
    }

    /// <summary>
    /// Contains compares substrings, so a row pins one entry and not the whole table. Depth 19 lies
    /// below the last floor and has the same entry as depth 1.
    /// </summary>
    [Theory]
    [InlineData(1, "Zombie:100")]
    [InlineData(19, "Zombie:100")]
    [InlineData(17, "Death Worm:1")]
    public void Zombie_spawn_entries_by_depth(int depth, string contains) =>
        Assert.Contains(contains, Design.zombieSpawnEntry(depth));

    /// <summary>
    /// The second colon in "Egyptian:15:" is part of the table's text; parseWeights ignores what
    /// follows it.
    /// </summary>
    [Theory]
    [InlineData(2, "Man:80, Bandit:15, Dog:5")]
    [InlineData(19, "Man:80, Bandit:15, Dog:5")]
    [InlineData(7, "Egyptian:15:")]
    public void Human_spawn_entries_by_depth(int depth, string contains) =>
        Assert.Contains(contains, Design.humanSpawnEntry(depth));

    [Fact]
    public void The_first_floor_spawns_plain_zombies_and_their_variants_with_rare_guests()
    {
        AtDepth(1);
        var allowed = new[] { "Zombie", Design.ZombieAltA, Design.ZombieAltB, "Journalist", "Zournalist", Design.UniqueRareMob };
        // The draws are not scripted, so the list is built repeatedly to meet the rare guests as
        // well.
        for (var run = 0; run < 50; run++)
        {
            var list = Design.getMobSpawnList(1, Camp.Zombie, true, true);
            Assert.All(list.mobNames!, n => Assert.Contains(n, allowed));
            // Only zombies and their variants count towards the 8 to 10; rare guests come on top.
            Assert.InRange(list.mobNames!.Count(n => n is "Zombie" or Design.ZombieAltA or Design.ZombieAltB), 8, 10);
        }
    }

    [Fact]
    public void Humans_below_the_last_floor_use_the_first_floors_table()
    {
        AtDepth(19);
        var names = Enumerable.Range(0, 20).SelectMany(_ => Design.getMobSpawnList(19, Camp.Human, false, false).mobNames!);
        Assert.All(names, n => Assert.Contains(n, new[] { "Man", Design.HumanAlt, "Bandit", "Dog" }));
    }

    [Theory]
    [InlineData(0, 0.05f, 1, "Journalist")]
    [InlineData(1, 0.05f, 2, "Zournalist")]
    [InlineData(3, 0.09f, 1, "Researcher")]
    public void A_rare_mob_joins_one_time_in_ten(int tier, float draw, int pick, string expected)
    {
        var list = new MobSpawnList();
        // The float decides whether a mob joins, the int which one. Picks in the rows count from
        // 1, the queued draw from 0.
        Script().QueueFloats(draw).QueueInts(pick - 1);
        Design.addRareMobs(tier, list);
        Assert.Equal(new[] { expected }, list.mobNames);
    }

    [Fact]
    public void Later_tiers_have_no_rare_mobs_and_a_failed_roll_adds_none()
    {
        var list = new MobSpawnList();
        // Tier 4 is asked before anything is queued, so it cannot use up the draw meant for tier
        // 0.
        Design.addRareMobs(4, list);
        // The roll must be below 0.1: 0.09 adds a mob in the test above, exactly 0.1 does not.
        Script().QueueFloats(0.1f);
        Design.addRareMobs(0, list);
        Assert.True(list.IsEmpty());
    }
}
