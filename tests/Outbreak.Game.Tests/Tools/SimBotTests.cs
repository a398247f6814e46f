using Outbreak.Game.Tests.Support;
using Outbreak.Tools;

namespace Outbreak.Game.Tests.Tools;

/// <summary>The bot that plays runs headless for the sim tool, where it used to stall.</summary>
public class SimBotTests : GameFixture
{
    private readonly TempFolder data = TempFolder.AsDataFolder("outbreak-bot-");

    public override void Dispose()
    {
        base.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// A tap on stairs that hold items picks them up instead of taking the stairs, and a full bag picks up
    /// nothing: the bot makes room as a player would and goes down.
    /// </summary>
    [Fact]
    public void With_a_full_bag_the_bot_still_takes_stairs_that_hold_items()
    {
        var bot = new SimBot(3);
        var world = World.instance!;
        var hero = world.hero!;
        while (hero.bagItems.Count < Design.BagCapacity) Assert.NotNull(world.createItemInCharBag("Cleaver", hero, 1));
        var exit = SimPath.exitCell(world.level!);
        Assert.NotNull(world.createItemInCell("Brick", exit, 1));
        Assert.NotNull(world.createItemInCell("Shovel", exit, 1));

        var result = bot.playFloor(reload: false);

        Assert.True(result.left, result.describe());
        Assert.Equal(1, World.instance!.depth);
    }

    /// <summary>Moves the mob off the stairs once the hero has spent a few turns; a stand-in for a trader walking on.</summary>
    private sealed class StepAsideLater : Engine.Component
    {
        public Mob mob = null!;
        public int cell;
        public int after;

        protected override void Update()
        {
            if (mob.pos == cell || World.instance?.hero is not { } hero || hero.myTime < after) return;
            mob.setAndMoveToPos(cell);
        }
    }

    [Fact]
    public void A_trader_on_the_stairs_is_waited_for_not_walked_round_forever()
    {
        var bot = new SimBot(3);
        var world = World.instance!;
        var level = world.level!;
        var exit = SimPath.exitCell(level);
        var trader = world.createMob("Man", exit, false)!;
        trader.setCamp(Camp.NeutralFriendly);
        // A trader stands where it is put: only the watcher below moves it.
        trader.state = MobAiState.Passive;
        var aside = level.map.First(c => c.passable && world.findActor(c.index) == null && c.index != exit && level.distance(c.index, exit) > 3).index;
        var watcher = world.gameObject.AddComponent<StepAsideLater>();
        (watcher.mob, watcher.cell, watcher.after) = (trader, aside, world.hero!.myTime + 60 * Design.TICK);

        var result = bot.playFloor(reload: false);

        Assert.True(result.left, result.describe());
    }
}
