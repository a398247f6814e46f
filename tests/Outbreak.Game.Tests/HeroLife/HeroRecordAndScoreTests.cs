/*
 * Covers the hero's save record, the final score and the clocks that run on spent time. The record
 * tests write a hero to bytes and load them into a second hero, once in the current layout and
 * once with the body lines cut out to stand for an older save. The loader picks its layout from
 * the static GameRunData.LoadingDataVer, so a test must set it before calling load. The score
 * tests read the deepest level from SaveStore, which also has to be set first.
 */
using System.Text;
using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.Items;
using Outbreak.Game.Tests.Support;
using static Outbreak.Game.Hero;

namespace Outbreak.Game.Tests.HeroLife;

public class HeroRecordAndScoreTests : ItemFixture
{
    // What the hero record adds after the character record, with no traits; the body group is its 4th to 20th line.
    private const int OwnLines = 35;
    /// <summary>
    /// Zero-based offset into the hero's own lines: index 3 is the 4th line, and 17 lines from
    /// there end at the 20th.
    /// </summary>
    private const int BodyStart = 3;
    private const int BodyLines = 17;

    /// <summary>
    /// Gives the saved fields values that are unlikely to be defaults, so a field that is skipped
    /// or read out of place shows up. Traits are not set here, which keeps the line count in
    /// OwnLines valid.
    /// </summary>
    private Hero Unusual()
    {
        var hero = AddHero(Cell(5, 5), 30);
        hero.MIGHT = 19;
        hero.ACCURACY = 12;
        hero.CRITICAL = 16;
        hero.hpLevelUpRate = 1.4f;
        hero.randomAttributeRate = new[] { RandomAttributeRate.HIGH, RandomAttributeRate.LOW, RandomAttributeRate.MIDDLE, RandomAttributeRate.LOW, RandomAttributeRate.HIGH };
        hero.randomAttributeQuality = new[] { RandomAttributeQuality.Epic, RandomAttributeQuality.Normal, RandomAttributeQuality.Normal, RandomAttributeQuality.Normal, RandomAttributeQuality.Rare };
        hero.expGainRate = 1.25f;
        hero.unusedAttributePoints = 9;
        hero.gold = 321;
        hero.fakeCamp = Camp.Zombie;
        hero.totalTimeIngame = 123000;
        hero.peopleSaved = 4;
        hero.zombiesCreated = 2;
        hero.enemiesKilled = 50;
        return hero;
    }

    [Fact]
    public void The_record_reads_back_what_it_wrote()
    {
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        var hero = Unusual();
        hero.traits = new List<Traits> { Traits.SkillCD, Traits.Gold };
        var first = Records.Write(hero.save);

        var loaded = AddHero(Cell(6, 6));
        loaded.load(Records.Reader(first));

        // Writing the loaded hero again and comparing all bytes covers every field in the record,
        // beyond those checked by name below.
        Assert.Equal(first, Records.Write(loaded.save));
        Assert.Equal((19, 321, 50), (loaded.MIGHT, loaded.gold, loaded.enemiesKilled));
        Assert.Equal(new[] { Traits.SkillCD, Traits.Gold }, loaded.traits);
    }

    [Fact]
    public void A_save_without_a_body_loads_the_middle_body_and_reads_the_rest_in_place()
    {
        var full = Records.Write(Unusual().save);
        // The trailing newline goes first; otherwise Split would yield an empty last entry and the
        // count from the end would be off by one.
        var text = Encoding.UTF8.GetString(full).TrimEnd('\n').Split('\n').ToList();
        var header = text[0];
        var lines = text.Skip(1).ToList();
        lines.RemoveRange(lines.Count - OwnLines + BodyStart, BodyLines);
        var old = Encoding.UTF8.GetBytes(string.Join("\n", lines.Prepend(header)) + "\n");
        GameRunData.LoadingDataVer = 3;

        var loaded = AddHero(Cell(6, 6));
        // Filled beforehand so that the empty list checked below proves load clears traits rather
        // than leaving them alone.
        loaded.traits = new List<Traits> { Traits.AC, Traits.Gold };
        loaded.load(Records.Reader(old));

        Assert.Equal((1f, 0.2f, 0.1f, 0.05f), (loaded.hpLevelUpRate, loaded.mightLevelUpRate, loaded.accuracyLevelUpRate, loaded.criticalLevelUpRate));
        Assert.All(loaded.randomAttributeRate, r => Assert.Equal(RandomAttributeRate.MIDDLE, r));
        Assert.All(loaded.randomAttributeQuality, q => Assert.Equal(RandomAttributeQuality.Constant, q));
        Assert.Empty(loaded.traits);
        Assert.Equal((19, 12, 16), (loaded.MIGHT, loaded.ACCURACY, loaded.CRITICAL));
        Assert.Equal((1.25f, 9, 321, Camp.Zombie), (loaded.expGainRate, loaded.unusedAttributePoints, loaded.gold, loaded.fakeCamp));
        Assert.Equal((123000, 4, 2, 50), (loaded.totalTimeIngame, loaded.peopleSaved, loaded.zombiesCreated, loaded.enemiesKilled));
    }

    [Theory]
    [InlineData(true, 3108)]  // 600 + 2000 + 15 × 6 + 5 × 50 + round(18 × 200 / 600 × 28)
    [InlineData(false, 1108)]
    public void The_score_weighs_time_win_form_changes_kills_and_depth_for_the_pace(bool win, int score)
    {
        SaveStore.SetInt(SaveFiles.KEY_DEEPEST, 18);
        var hero = AddHero(Cell(5, 5));
        hero.LVL = 10;
        // Scored as 600 whole seconds: the 999 leftover milliseconds are cut off, not rounded up.
        hero.totalTimeIngame = 600_999;
        (hero.peopleSaved, hero.zombiesCreated, hero.enemiesKilled) = (4, 2, 50);

        Assert.Equal(score, hero.getFinalScore(win));
        Assert.Equal((win ? "final" : "18") + "\n10\n600\n4\n2\n50\n" + score, hero.GetScoreText(win));
    }

    [Fact]
    public void A_run_shorter_than_a_turn_scores_without_the_depth_term()
    {
        SaveStore.SetInt(SaveFiles.KEY_DEEPEST, 1);
        var hero = AddHero(Cell(5, 5));
        // 999 comes to 0 whole seconds, which the depth term would otherwise divide by.
        hero.totalTimeIngame = 999;

        Assert.Equal(0, hero.getFinalScore(false));
    }

    [Fact]
    public void Spent_time_counts_unscaled_and_the_makeup_wears_off_in_the_call_that_reaches_zero()
    {
        var hero = AddHero(Cell(5, 5));
        // At double speed the ticker must still fall by the full amount passed in: 1500 − 1000 =
        // 500, then 500 − 500 reaches zero.
        hero.setTimeSpeed(2f);
        hero.camouflageTicker = 1500;

        hero.spendTime(1000);
        Assert.Equal(500, hero.camouflageTicker);
        hero.spendTime(500);

        Assert.Equal(-1, hero.camouflageTicker); // taken off, not merely run down
        Assert.Equal(1500, hero.totalTimeIngame);
    }

    [Fact]
    public void Setting_the_time_restarts_the_regeneration_count_from_it()
    {
        var hero = AddHero(Cell(5, 5));
        hero.lastInfectApplyTime = 8000;

        hero.setTime(-1);

        Assert.Equal(-1, hero.lastInfectApplyTime);
    }
}
