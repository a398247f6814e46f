/*
 * Exercises how experience becomes levels and what a level adds. Each hero starts from the
 * constant body, so the growth rates and starting values are known and the sums can be written out
 * by hand. addExp scales a gain, adds it to a running total that is not reduced on levelling, and
 * raises at most one level per call; levelUp and the debug pair are called directly to check the
 * additions.
 */
using Outbreak.Game.Tests.Items;

namespace Outbreak.Game.Tests.HeroLife;

public class LevellingTests : ItemFixture
{
    private Hero NewHero()
    {
        var hero = AddHero(Cell(5, 5), 1);
        // Needed before any expected number holds: it sets 30 hit points, might 17, accuracy 14,
        // critical 11 and the growth rates.
        hero.applyRandomAttributes(hero.generateConstantInitAttributes()[0]);
        return hero;
    }

    [Theory]
    [InlineData(1, 180)]
    [InlineData(2, 360)]
    [InlineData(3, 600)]
    public void The_next_level_needs_a_growing_total(int level, int total)
    {
        var hero = NewHero();
        hero.LVL = level;

        Assert.Equal(total, hero.getExpToNextLevel());
    }

    [Fact]
    public void One_gain_raises_one_level_at_most_and_the_next_gain_of_any_size_catches_up()
    {
        var hero = NewHero();
        hero.EXP = 170;

        // 170 + 500 = 670 is past the totals for levels 1, 2 and 3 (180, 360, 600), yet this call
        // climbs only to 2. The two empty gains that follow climb to 3 and 4, where 670 no longer
        // suffices.
        hero.addExp(500);
        Assert.Equal((2, 670), (hero.LVL, hero.EXP));

        hero.addExp(0);
        Assert.Equal(3, hero.LVL);
        hero.addExp(0);
        Assert.Equal(4, hero.LVL);
        hero.addExp(0);
        Assert.Equal(4, hero.LVL);
    }

    [Fact]
    public void Just_short_of_the_total_stays_on_the_level()
    {
        var hero = NewHero();

        hero.addExp(179);
        Assert.Equal(1, hero.LVL);
        hero.addExp(1);
        Assert.Equal(2, hero.LVL);
    }

    [Fact]
    public void The_experience_rate_scales_gains_half_to_even()
    {
        var hero = NewHero();
        hero.expGainRate = 1.5f;

        hero.addExp(5); // 7.5 → 8
        hero.addExp(3); // 4.5 → 4

        Assert.Equal(12, hero.EXP);
    }

    [Fact]
    public void Levels_add_hit_points_and_attributes_at_the_growth_rates_without_healing()
    {
        var hero = NewHero(); // growth 1.0 HP, 0.2 might, 0.1 accuracy, 0.05 critical
        // Set below the maximum so that any healing by levelUp would show.
        hero.hp = 10;

        hero.levelUp(true);  // level 2: +8 HP, might +0.6 → 1, accuracy 0.3 → 0, critical 0.15 → 0
        Assert.Equal((2, 38, 10), (hero.LVL, hero.getBaseMaxHP(), hero.hp));
        Assert.Equal((18, 14, 11), (hero.MIGHT, hero.ACCURACY, hero.CRITICAL));
        Assert.Equal(2, hero.unusedAttributePoints);
        Assert.Contains(Feedback.speech, s => s == "I feel stronger");

        hero.levelUp(false); // 3: +8; might 0.8 → 1, accuracy 0.4 → 0
        hero.levelUp(false); // 4: +11; might 1, accuracy 0.5 → 0 (half to even)
        hero.levelUp(false); // 5: +11; might 1.2 → 1, accuracy 0.6 → 1
        Assert.Equal((5, 68), (hero.LVL, hero.getBaseMaxHP()));
        Assert.Equal((21, 15, 11), (hero.MIGHT, hero.ACCURACY, hero.CRITICAL));
        // Each level reached grants as many points as its own number.
        Assert.Equal(2 + 3 + 4 + 5, hero.unusedAttributePoints);
    }

    [Fact]
    public void Debug_levels_up_heals_and_down_takes_back_at_fixed_rates_but_never_below_one()
    {
        var hero = NewHero();

        hero.debugLevelUp(); // 2: 38 HP, might 18
        Assert.Equal((2, 38, 38), (hero.LVL, hero.getBaseMaxHP(), hero.hp));

        // Down does not mirror up: 30 + 8 − 5 leaves 33, and accuracy drops from 14 to 13 although
        // the level gained had added none.
        hero.debugLevelDown(); // back to 1: −5 HP, might −round(1.2), accuracy −round(0.6), critical −round(0.3)
        Assert.Equal((1, 33, 33), (hero.LVL, hero.getBaseMaxHP(), hero.hp));
        Assert.Equal((17, 13, 11), (hero.MIGHT, hero.ACCURACY, hero.CRITICAL));
        Assert.Equal(1, hero.unusedAttributePoints);

        hero.debugLevelDown();
        Assert.Equal((1, 33), (hero.LVL, hero.getBaseMaxHP()));
    }
}
