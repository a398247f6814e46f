using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Input;

/// <summary>
/// The hero's turn stays open while its step slides to the new cell; whatever arrives then must neither
/// spend time on top of the step nor end the turn the step's completion is about to end.
/// </summary>
public class InputDuringAnimationTests : GameFixture
{
    private const string Room = @"
        #######
        #.....#
        #.@.A.#
        #.....#
        #######";

    public static TheoryData<string> Inputs => new() { "rest", "swipe", "tap on the step's cell", "tap on the hero" };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void A_single_step_spends_its_time_once_and_hands_the_turn_on_once(string input)
    {
        var stage = HeroStage.Boot(Room);
        var step = stage.hero.pos + 1;

        stage.tap(step);
        Assert.True(stage.hero.isActionAnimating);
        arrive(stage, input, step);

        Assert.True(stage.settle());
        Assert.Equal(step, stage.hero.pos);
        Assert.Equal(Design.TIME_TO_MOVE, stage.hero.myTime);
        Assert.Single(stage.journal);
        Assert.True(stage.hero.isDoingMyTurn);
    }

    [Fact]
    public void A_rest_asked_for_during_a_walk_is_not_taken_on_top_of_the_steps()
    {
        var stage = HeroStage.Boot(Room);
        var target = stage.cell('A');

        stage.tap(target);
        stage.hero.restATurn();
        Assert.True(stage.settle());

        Assert.Equal(target, stage.hero.pos);
        Assert.Equal(2 * Design.TIME_TO_MOVE, stage.hero.myTime);
        Assert.Equal(2, stage.journal.Count);
    }

    private static void arrive(HeroStage stage, string input, int step)
    {
        switch (input)
        {
            case "rest":
                stage.hero.restATurn();
                break;
            case "swipe":
                stage.world.HandleSwipe(DIR.DOWN);
                break;
            case "tap on the step's cell":
                stage.tap(step);
                break;
            case "tap on the hero":
                stage.tap(stage.hero.pos);
                break;
        }
    }
}
