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
}
