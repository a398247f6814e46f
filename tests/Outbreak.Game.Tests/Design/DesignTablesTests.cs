using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Designs;

public class DesignTablesTests : GameFixture
{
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

    [Theory]
    [InlineData(1, 0, 8)]
    [InlineData(1, 2, 10)]
    public void The_first_floor_gets_eight_to_ten_mobs(int depth, int draw, int expected)
    {
        AtDepth(depth);
        Script().QueueInts(draw);
        Assert.Equal(expected, Design.mobNumToSpawn(depth));
    }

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
        Script().QueueFloats(0f, 1f, 0f, 1f);
        Assert.Equal(1, Design.globalItemNumForBigChest());
        Assert.Equal(2, Design.globalItemNumForBigChest());
        Assert.Equal(0, Design.globalItemNumForSmallChest());
        Assert.Equal(1, Design.globalItemNumForSmallChest());
    }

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

    [Theory]
    [InlineData(1, "Zombie:100")]
    [InlineData(19, "Zombie:100")]
    [InlineData(17, "Death Worm:1")]
    public void Zombie_spawn_entries_by_depth(int depth, string contains) =>
        Assert.Contains(contains, Design.zombieSpawnEntry(depth));

    [Theory]
    [InlineData(2, "Man:80, Bandit:15, Dog:5")]
    [InlineData(19, "Man:80, Bandit:15, Dog:5")]
    [InlineData(7, "Egyptian:15:")]
    public void Human_spawn_entries_by_depth(int depth, string contains) =>
        Assert.Contains(contains, Design.humanSpawnEntry(depth));
}
