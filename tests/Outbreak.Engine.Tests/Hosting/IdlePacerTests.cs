/*
 * Checks when IdlePacer lets a loop step and draw, using made-up clock times instead of real
 * waiting. Run plays the loop: it asks ShouldStep once a turn, and ShouldDraw only on turns that
 * were stepped, passing a number that stands for the picture. The pacer keeps its state between
 * calls, so each test goes on from the time at which the last Run ended.
 */
using Outbreak.Engine.Hosting;

namespace Outbreak.Engine.Tests.Hosting;

public class IdlePacerTests
{
    private const double Turn = 1.0 / 60.0;

    /// <summary>Runs the loop's turns from <paramref name="from"/> for <paramref name="seconds"/>; counts steps and draws.</summary>
    private static (int steps, int draws) Run(IdlePacer pacer, double from, double seconds, Func<double, bool> input, Func<double, int> picture)
    {
        int steps = 0, draws = 0;
        // Adding up sixtieths gathers rounding errors; the small margin keeps them from letting in
        // one turn too many. Half a second is thus 30 turns.
        for (var t = from; t < from + seconds - 1e-9; t += Turn)
        {
            if (!pacer.ShouldStep(t, input(t))) continue;
            steps++;
            if (pacer.ShouldDraw(t, picture(t))) draws++;
        }
        return (steps, draws);
    }

    [Fact]
    public void A_still_game_rests_after_settling_stepping_seldom_and_redrawing_only_now_and_then()
    {
        var pacer = new IdlePacer();
        // The first half second runs at full rate: the first picture is drawn once.
        var settling = Run(pacer, 0, 0.5, _ => false, _ => 7);
        Assert.Equal(30, settling.steps);
        Assert.Equal(1, settling.draws);
        Assert.True(pacer.IsResting(0.5));

        var resting = Run(pacer, 0.5, 10, _ => false, _ => 7);
        // The count may be one off either way, since a rest step can fall only on a turn of the
        // loop, and not exactly when its interval ends.
        var expectedSteps = (int)Math.Round(10 / pacer.RestStepSeconds);
        Assert.InRange(resting.steps, expectedSteps - 1, expectedSteps + 1);
        // The picture number stays 7, so these draws, about one a second, come from time passing
        // and not from a change.
        Assert.InRange(resting.draws, 9, 11);
    }

    [Fact]
    public void Input_wakes_the_game_on_the_same_turn_and_keeps_it_at_full_rate()
    {
        var pacer = new IdlePacer();
        Run(pacer, 0, 2, _ => false, _ => 1);
        Assert.True(pacer.IsResting(2));
        // Moves on to the next rest step, so that the turn right after it is known to fall inside
        // a rest interval.
        var t = 2.0;
        while (!pacer.ShouldStep(t, false)) t += Turn;
        // The turn after a rest step is skipped without input, and taken with it.
        Assert.False(pacer.ShouldStep(t + Turn, false));
        Assert.True(pacer.ShouldStep(t + 2 * Turn, true));
        Assert.False(pacer.IsResting(t + 3 * Turn));
        var awake = Run(pacer, t + 3 * Turn, 0.3, _ => false, _ => 1);
        // 0.3 s at 60 turns a second is 18: every turn is stepped although the input lasted one
        // turn and the picture stands still.
        Assert.Equal(18, awake.steps);
    }

    [Fact]
    public void A_changing_picture_is_drawn_every_time_it_changes_and_keeps_the_game_awake()
    {
        var pacer = new IdlePacer();
        var frame = 0;
        // Each call returns a new number, so every drawn turn counts as a changed picture.
        var moving = Run(pacer, 0, 3, _ => false, _ => frame++);
        Assert.Equal(180, moving.steps);
        Assert.Equal(180, moving.draws);
        Assert.False(pacer.IsResting(3));
    }
}
