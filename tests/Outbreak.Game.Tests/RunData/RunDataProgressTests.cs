/*
 * Exercises what one run leaves for the next: the numbered hero name, the best-score list, and the
 * talents bought with points. Each test makes its own GameRunData over the fixture's tree, where
 * index 0 is the rate talent at price 3, 1 the free starting one and 2 the flat one at price 1.
 * The constructor loads the two texts that hero names and score titles are built from, and Dispose
 * resets them before the base cleans up.
 */
using Outbreak.Engine.Text;

namespace Outbreak.Game.Tests.RunData;

public class RunDataProgressTests : RunDataFixture
{
    public RunDataProgressTests() =>
        Localization.Load("English", new Dictionary<string, string> { ["Neo"] = "Neo", ["LastRunScoreTitle"] = "Run of {0}" });

    public override void Dispose()
    {
        Localization.Reset();
        base.Dispose();
    }

    /// <summary>
    /// The number is dieTimes plus one, padded but not cut: 41 gives 0042, while 9999 gives five
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(0, "Neo0001")]
    [InlineData(41, "Neo0042")]
    [InlineData(9999, "Neo10000")]
    public void The_code_name_counts_runs_with_at_least_four_digits(int dieTimes, string expected)
    {
        var data = NewRunData();
        data.dieTimes = dieTimes;
        Assert.Equal(expected, data.GetHeroCodeName());
    }

    [Fact]
    public void A_short_best_list_takes_any_score_of_zero_or_more()
    {
        var data = NewRunData();
        // Scores 100 to 118 go in lowest first, so finding 118 at the front later shows that
        // SetLastRunScore also puts the list in order.
        for (var i = 0; i < 19; i++) data.bestScores20.Add(new GameRunData.ScoreRecord(100 + i, "", ""));

        // A negative score stays off the list, yet its text still becomes the last run's.
        data.SetLastRunScore(-1, "minus");
        Assert.Equal(19, data.bestScores20.Count);
        Assert.Equal("minus", data.lastRunScore);

        data.SetLastRunScore(0, "zero");
        Assert.Equal(20, data.bestScores20.Count);
        Assert.Equal(0, data.bestScores20[^1].score);
        Assert.Equal(118, data.bestScores20[0].score);
    }

    [Fact]
    public void A_full_best_list_takes_scores_from_the_twentieth_up_and_stays_at_twenty()
    {
        var data = NewRunData();
        for (var i = 0; i < 20; i++) data.bestScores20.Add(new GameRunData.ScoreRecord(100 + i, "", ""));

        data.SetLastRunScore(99, "too low");
        Assert.Equal(100, data.bestScores20[^1].score);
        Assert.Equal(("Run of Neo0001", "too low"), (data.lastRunScoreTitle, data.lastRunScore));

        data.SetLastRunScore(100, "tie");
        Assert.Equal(20, data.bestScores20.Count);
        Assert.Equal(100, data.bestScores20[^1].score);

        // The list holds a single 100 after the tie, whichever of the two it is, so 500 pushes
        // that out and 101 becomes the lowest.
        data.SetLastRunScore(500, "best");
        Assert.Equal(("best", "Run of Neo0001"), (data.bestScores20[0].detail, data.bestScores20[0].title));
        Assert.Equal(101, data.bestScores20[^1].score);
    }

    [Fact]
    public void Activating_a_talent_twice_spends_its_price_once()
    {
        var data = NewRunData();
        data.talentPoints = 10;
        var activated = new List<Talent>();
        data.OnTalentActivationChanged += activated.Add;

        Assert.True(data.ActivateTalent(talents[0]));
        // The second call is refused without spending, so 10 less one price of 3 leaves 7.
        Assert.False(data.ActivateTalent(talents[0]));

        Assert.Equal(7, data.talentPoints);
        Assert.True(data.IsTalentActivated(talents[0]));
        Assert.Equal(new[] { talents[0], talents[1] }, activated); // the talent, then its neighbours
    }

    [Fact]
    public void Too_few_points_buy_nothing()
    {
        var data = NewRunData();
        // One point short of the price; buying and plain spending must both refuse and leave the
        // balance alone.
        data.talentPoints = 2;
        Assert.False(data.ActivateTalent(talents[0]));
        Assert.False(data.SpendTalentPoints(3));
        Assert.Equal(2, data.talentPoints);
        Assert.False(data.IsTalentActivated(talents[0]));
    }

    [Fact]
    public void Spending_nothing_succeeds_and_still_tells_the_listeners()
    {
        var data = NewRunData();
        var totals = new List<int>();
        data.OnTalentPointsChanged += totals.Add;
        // Cleared so that the line looked for below can only come from this spending.
        GLog.clear();
        Assert.True(data.SpendTalentPoints(0));
        Assert.Equal(new[] { 0 }, totals);
        Assert.Contains(GLog.getFullLogs(), line => line.Contains("SpendGenePoints"));
    }

    [Fact]
    public void Only_the_first_active_talent_of_a_type_changes_a_value()
    {
        var data = NewRunData();
        data.SetRebornGold(10);
        Assert.Equal(10, data.GetRebornGold());

        // Setting flags directly skips price and reach. With the flat talent alone, 10 + 100 gives
        // 110.
        data.talentActivated[2] = true;
        Assert.Equal(110, data.GetRebornGold());

        // Both gold talents are on now and the earlier one in the tree wins: 10 raised by half is
        // 15, and the 100 is not added.
        data.talentActivated[0] = true;
        Assert.Equal(15, data.GetRebornGold());
    }

    [Fact]
    public void A_talent_is_in_reach_once_it_or_a_neighbour_is_active()
    {
        var data = NewRunData();
        Assert.True(data.CanReach(talents[0]));  // its neighbour is active from the start
        Assert.False(data.CanReach(talents[2]));
        // The reset turns off the starting talent as well, which takes its neighbour out of reach.
        data.ResetAllTalents();
        Assert.False(data.CanReach(talents[0]));
    }
}
