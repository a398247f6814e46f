/*
 * Tests permanent changes to the hero's statistics through itemChangeStatPoint, and the
 * description of its traits. The first argument picks the statistic, from 0 for maximum hit points
 * to 5 for armour, and the second is the amount, negative for a loss. Results are read both from
 * the hero's fields and from the English log line.
 */
namespace Outbreak.Game.Tests.HeroBody;

public class StatPointTests : HeroBodyFixture
{
    [Fact]
    public void A_maximum_cut_to_nothing_leaves_one_point_and_never_lifts_hit_points_above_it()
    {
        var hero = AddHero(Cell(5, 5), hp: 30);

        // 30 - 100 would fall below zero, so the maximum stops at 1 and hp is pulled down to it.
        // The log names the 100 asked for, not the 29 lost.
        hero.itemChangeStatPoint(0, -100f);

        Assert.Equal((1, 1), (hero.getBaseMaxHP(), hero.hp));
        Assert.True(InLog("You lost 100 points of max HP permanently."));
        Assert.Equal(new[] { "debuff", "human_unhealth" }, Feedback.sounds.TakeLast(2));
    }

    [Fact]
    public void A_wounded_hero_keeps_two_points_when_its_maximum_allows_them()
    {
        var hero = AddHero(Cell(5, 5), hp: 30);
        hero.hp = 1;

        hero.itemChangeStatPoint(0, -20f);

        // The maximum falls to 10 and hp rises from 1 to 2, the least the hero is left with if its
        // maximum has room. With a maximum of 1, as in the test above, the maximum wins.
        Assert.Equal((10, 2), (hero.getBaseMaxHP(), hero.hp));
    }

    /// <summary>
    /// Amounts are rounded to whole points, so -1.4 takes 1. Speed is the exception: 0.05 is added
    /// as it is and logged as 5%.
    /// </summary>
    [Theory]
    [InlineData(1, 2f, "You gained 2 points of STR permanently.")]
    [InlineData(2, 1f, "You gained 1 point of HIT permanently.")]
    [InlineData(3, -1.4f, "You lost 1 point of CRI permanently.")]
    [InlineData(4, 0.05f, "You gained 5% of SPD permanently.")]
    [InlineData(5, 1f, "You gained 1 point of Armour permanently.")]
    public void Each_statistic_changes_for_good_and_the_log_says_by_how_much(int stat, float points, string line)
    {
        var hero = AddHero(Cell(5, 5));
        var before = (hero.MIGHT, hero.ACCURACY, hero.CRITICAL, hero.baseMoveSpeedRate, hero.AC);

        hero.itemChangeStatPoint(stat, points);

        var n = Rounding.ToInt(points);
        var expected = stat switch
        {
            1 => before with { MIGHT = before.MIGHT + n },
            2 => before with { ACCURACY = before.ACCURACY + n },
            3 => before with { CRITICAL = before.CRITICAL + n },
            4 => before with { baseMoveSpeedRate = before.baseMoveSpeedRate + points },
            _ => before with { AC = before.AC + n },
        };
        // All five values are compared together, so a change that spills over into another
        // statistic fails as well.
        Assert.Equal(expected, (hero.MIGHT, hero.ACCURACY, hero.CRITICAL, hero.baseMoveSpeedRate, hero.AC));
        Assert.True(InLog(line), string.Join("\n", GLog.getFullLogs()));
    }

    [Fact]
    public void The_traits_are_told_strong_then_weak_and_not_at_all_without_two()
    {
        var hero = AddHero(Cell(5, 5));
        Assert.Equal("", hero.getTraitsDesc());
        // The order carries the meaning: the first trait is the strong one, shown in lime, and the
        // second the weak one, shown in red. With an empty list the description is empty.
        hero.traits = new List<Hero.Traits> { Hero.Traits.AC, Hero.Traits.Gold };

        Assert.True(hero.isStrongStrait(Hero.Traits.AC));
        Assert.True(hero.isWeekStrait(Hero.Traits.Gold));
        Assert.False(hero.isWeekStrait(Hero.Traits.AC));
        Assert.Equal("<color=lime>Armor Class +2</color>\n<color=red>Cash Gain -10%</color>", hero.getTraitsDesc());
        Assert.Equal("Infection Speed +10%", hero.getTraitDesc(Hero.Traits.Infection));
        // A value outside the enum gets a fallback text instead of an exception.
        Assert.Equal("unknown trait", hero.getTraitDesc((Hero.Traits)42));
    }
}
