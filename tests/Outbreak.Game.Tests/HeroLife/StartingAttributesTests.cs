/*
 * Tests how a hero's starting body is made, both the constant one and the rolled ones.
 * generateConstantInitAttributes and generateRandomInitAttributes return candidate sets,
 * applyRandomAttributes puts one on the hero, and setRandomAttribute turns a single rate and
 * quality into numbers. Randomness is scripted through queues of floats and ints, so the order in
 * which the code draws is part of what the tests fix: adding or moving a draw shifts the later
 * results.
 */
using Outbreak.Game.Tests.Items;
using static Outbreak.Game.Hero;

namespace Outbreak.Game.Tests.HeroLife;

public class StartingAttributesTests : ItemFixture
{
    private Hero NewHero() => AddHero(Cell(5, 5), 1);

    [Fact]
    public void A_new_run_starts_with_the_fixed_body()
    {
        var hero = NewHero();
        // Traits are given first so the empty list below shows that applying the body removes
        // them.
        hero.traits = new List<Traits> { Traits.AC, Traits.Gold };

        hero.applyRandomAttributes(hero.generateConstantInitAttributes()[0]);

        Assert.Equal((30, 30), (hero.hp, hero.getBaseMaxHP()));
        Assert.Equal((17, 14, 11), (hero.MIGHT, hero.ACCURACY, hero.CRITICAL));
        Assert.Equal((1f, 1f), (hero.baseMoveSpeedRate, hero.baseAttackSpeedRate));
        Assert.Empty(hero.traits);
        Assert.Equal((1f, 0.2f, 0.1f, 0.05f), (hero.hpLevelUpRate, hero.mightLevelUpRate, hero.accuracyLevelUpRate, hero.criticalLevelUpRate));
        Assert.All(hero.randomAttributeQuality, q => Assert.Equal(RandomAttributeQuality.Constant, q));
    }

    /// <summary>
    /// The rows sit on both sides of the cuts: below 0.10 all five are middle, from 0.10 up to but
    /// not including 0.55 the split is 2/1/2, and from 0.55 on it is 1/3/1.
    /// </summary>
    [Theory]
    [InlineData(0.0999f, 0, 5, 0)]
    [InlineData(0.10f, 2, 1, 2)]
    [InlineData(0.549f, 2, 1, 2)]
    [InlineData(0.55f, 1, 3, 1)]
    [InlineData(1f, 1, 3, 1)]
    public void A_rolled_body_has_five_rates_split_by_the_first_draw(float u, int highs, int middles, int lows)
    {
        // After u, the two 0.9 draws are there for the qualities of up to two highs, and both land
        // on Normal. Zero picks the first entry of whatever remains.
        Script().QueueFloats(u, 0.9f, 0.9f).QueueInts(0, 0, 0, 0, 0, 0, 0);

        var set = NewHero().generateRandomInitAttributes(1).Single();

        Assert.Equal(5, set.rate.Length);
        Assert.Equal(highs, set.rate.Count(r => r == RandomAttributeRate.HIGH));
        Assert.Equal(middles, set.rate.Count(r => r == RandomAttributeRate.MIDDLE));
        Assert.Equal(lows, set.rate.Count(r => r == RandomAttributeRate.LOW));
        Assert.All(set.quality, q => Assert.Equal(RandomAttributeQuality.Normal, q));
    }

    [Fact]
    public void High_attributes_are_picked_first_with_their_quality_then_the_middle_ones_and_two_distinct_traits()
    {
        // Highs: SPEED (epic), then HP of what is left (rare); the middle one: MIGHT; traits: the last, then the first left.
        Script().QueueFloats(0.30f, 0.05f, 0.2f).QueueInts(4, 0, 0, 8, 0);

        var set = NewHero().generateRandomInitAttributes(1)[0];

        // The arrays are indexed by attribute, not by order of picking: HP comes first and SPEED
        // last, although SPEED was drawn before HP.
        Assert.Equal(new[] { RandomAttributeRate.HIGH, RandomAttributeRate.MIDDLE, RandomAttributeRate.LOW, RandomAttributeRate.LOW, RandomAttributeRate.HIGH }, set.rate);
        Assert.Equal(RandomAttributeQuality.Epic, set.quality[(int)RandomAttribute.SPEED]);
        Assert.Equal(RandomAttributeQuality.Rare, set.quality[(int)RandomAttribute.HP]);
        Assert.Equal(new[] { Traits.SkillCD, Traits.AC }, set.traitsDefine);
    }

    /// <summary>
    /// The draw places the value inside the quality's band: Epic at 0 gives × 1.12, Rare at 1 gives
    /// × 1.1, and Normal runs from −5% at 0 to +5% at 1. Attributes are rounded to whole numbers,
    /// so 17.85 becomes 18 and 10.45 becomes 10. Constant leaves the value as it is.
    /// </summary>
    [Theory]
    [InlineData(RandomAttribute.HP, RandomAttributeRate.HIGH, RandomAttributeQuality.Epic, 0f, 56f)]      // 50 × 1.12
    [InlineData(RandomAttribute.HP, RandomAttributeRate.LOW, RandomAttributeQuality.Rare, 1f, 22f)]       // 20 × 1.1
    [InlineData(RandomAttribute.MIGHT, RandomAttributeRate.HIGH, RandomAttributeQuality.Normal, 1f, 18f)] // 17 + 0.85
    [InlineData(RandomAttribute.CRITICAL, RandomAttributeRate.LOW, RandomAttributeQuality.Normal, 0f, 10f)] // 11 − 0.55, half to even
    [InlineData(RandomAttribute.SPEED, RandomAttributeRate.LOW, RandomAttributeQuality.Constant, 0f, 0.8f)]
    public void The_quality_moves_the_rate_value(RandomAttribute type, RandomAttributeRate rate, RandomAttributeQuality quality, float draw, float expected)
    {
        // The same number is queued three times, so the result does not depend on which of these
        // draws the method uses for the value under test.
        Script().QueueFloats(draw, draw, draw);
        var hero = NewHero();

        hero.setRandomAttribute(type, rate, quality);

        var value = type switch
        {
            RandomAttribute.HP => hero.getBaseMaxHP(),
            RandomAttribute.MIGHT => hero.MIGHT,
            RandomAttribute.CRITICAL => hero.CRITICAL,
            _ => hero.baseMoveSpeedRate,
        };
        Assert.Equal(expected, value, 4);
        // Setting the HP attribute also fills current hit points to the new maximum.
        if (type == RandomAttribute.HP) Assert.Equal(hero.getBaseMaxHP(), hero.hp);
    }

    [Fact]
    public void The_hit_point_growth_gets_its_own_quality_and_the_attribute_growth_none()
    {
        // One draw is for the hit points and one for their growth; at 0 an Epic growth is 1.25 ×
        // 1.12 = 1.4.
        Script().QueueFloats(0f, 0f);
        var hero = NewHero();

        hero.setRandomAttribute(RandomAttribute.HP, RandomAttributeRate.HIGH, RandomAttributeQuality.Epic);
        hero.setRandomAttribute(RandomAttribute.ACCURACY, RandomAttributeRate.HIGH, RandomAttributeQuality.Constant);

        Assert.Equal(1.25f * 1.12f, hero.hpLevelUpRate, 4);
        Assert.Equal(0.2f, hero.accuracyLevelUpRate);
    }
}
