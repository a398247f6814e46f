/*
 * Compares the static SpecialRoom.runSpecials before closing and after continuing. The second
 * start uses a different seed, so a plan drawn again instead of loaded would show up as a
 * difference.
 */
using RogueLevel;

namespace Outbreak.Game.Tests.FloorFlow;

/// <summary>The special rooms a run plans as it starts are its plan to the end, across saves and continues.</summary>
public class RunPlanTests : GameSceneFixture
{
    /// <summary>
    /// Copies the inner lists too, since the plan is static and may change as floors are built.
    /// </summary>
    private static List<List<Type>> Plan() => SpecialRoom.runSpecials.Select(l => l.ToList()).ToList();

    private static List<int> ShopFloors() =>
        Enumerable.Range(0, SpecialRoom.runSpecials.Length).Where(i => SpecialRoom.runSpecials[i].Contains(typeof(ShopRoom))).ToList();

    [Fact]
    public void A_run_continued_on_the_base_keeps_the_plan_it_started_with_once_it_goes_down()
    {
        StartGame(newGame: true, seed: 7);
        Assert.Equal(0, world.depth);
        var shops = ShopFloors();
        Assert.Equal(6, shops.Count);
        CloseWindow();

        // Another seed, so a plan made again would differ.
        StartGame(newGame: false, seed: 12345);
        Assert.Equal(0, world.depth);
        Assert.Equal(shops, ShopFloors());
        world.descend();
        Assert.Equal(1, world.depth);
        // Entry 0 is left out on both sides, as going down may use it up.
        Assert.Equal(shops.Where(i => i > 0), ShopFloors().Where(i => i > 0));
    }

    [Fact]
    public void A_run_continued_below_goes_on_with_what_is_left_of_its_plan()
    {
        StartGame(newGame: true, seed: 3);
        world.descend();
        world.descend();
        var plan = Plan();
        CloseWindow();

        StartGame(newGame: false, seed: 999);
        Assert.Equal(2, world.depth);
        Assert.Equal(plan, Plan());
        world.descend();
        // Floor 3 has now been reached, so only the entries after the first three must be
        // untouched.
        Assert.Equal(plan.Skip(3), Plan().Skip(3));
    }
}
