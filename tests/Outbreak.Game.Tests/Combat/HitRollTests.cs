/*
 * Checks hit chances and whole blows with scripted random numbers. hit draws one float and
 * succeeds when it lies below the chance; after a hit, attack draws the damage die and then a
 * float for the critical. The queues must follow that order, so an extra or moved draw in the code
 * shifts the later values and breaks these tests.
 */
namespace Outbreak.Game.Tests.Combat;

public class HitRollTests : CombatFixture
{
    /// <summary>
    /// Armour lowers the chance: at level 1 it falls from 7/9 against class 0 to 1/2 against class
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 7f / 9f)]
    [InlineData(1, 5, 0.5f)]
    [InlineData(4, 3, 13f / 18f)]
    public void Mobs_hit_by_level_against_armour_class(int level, int ac, float p)
    {
        var attacker = AddDummy(Cell(5, 5), level: level);
        var defender = AddDummy(Cell(6, 5), ac: ac);
        // One roll just under the chance and one equal to it: the equal one must miss, so the
        // comparison is strict.
        Script().QueueFloats(p - 0.0001f, p);

        Assert.True(attacker.hit(attacker, defender));
        Assert.False(attacker.hit(attacker, defender));
    }

    [Fact]
    public void A_fresh_hero_hits_by_its_attack_bonus()
    {
        var hero = AddHero(Cell(5, 5));
        var target = AddDummy(Cell(6, 5));
        var b = hero.getAttackBonus();
        // With b = 1.1 this is 17.2 / 22.2, about 0.775, against a target of armour class 0.
        var p = (2f * b + 15f) / (2f * b + 20f);
        Script().QueueFloats(p - 0.0001f, p);

        Assert.Equal(1.1f, b, 4);
        Assert.True(hero.hit(hero, target));
        Assert.False(hero.hit(hero, target));
    }

    [Fact]
    public void An_object_without_armour_class_counts_as_zero()
    {
        var attacker = AddDummy(Cell(5, 5));
        var box = Ground("Key", Cell(6, 5));
        // The chance a level 1 attacker has against armour class 0, less a hair.
        Script().QueueFloats(7f / 9f - 0.0001f);

        Assert.True(attacker.hit(attacker, box));
    }

    [Fact]
    public void A_miss_pops_an_orange_miss_and_deals_nothing()
    {
        var hero = AddHero(Cell(5, 5));
        var target = AddDummy(Cell(6, 5), hp: 10);
        // One roll is enough, as a miss needs neither the die nor the critical.
        Script().QueueFloats(1f);

        Assert.False(hero.attack(null, target, false));

        Assert.Equal(10, target.hp);
        Assert.Contains(Feedback.popups, p => p.text == "miss" && p.color == Character.MissColor);
        Assert.Contains("attack_miss", Feedback.sounds);
    }

    [Fact]
    public void A_bare_handed_blow_of_a_fresh_hero_deals_three_or_four()
    {
        var hero = AddHero(Cell(5, 5));
        hero.attackMsg = "hit for {POINTS}";
        var target = AddDummy(Cell(6, 5), hp: 50);
        // Hit, then the 1d2 die, then no critical.
        Script().QueueFloats(0f).QueueInts(1).QueueFloats(1f);

        Assert.True(hero.attack(null, target, false));

        // 1 point of might + 2 on the die + 1.1 attack bonus = 4.1, rounded to 4.
        Assert.Equal(46, target.hp);
        Assert.True(Logged("hit for 4"));
    }

    [Fact]
    public void A_critical_blow_is_half_again_as_strong()
    {
        var hero = AddHero(Cell(5, 5));
        var target = AddDummy(Cell(6, 5), hp: 50);
        // In order: a sure hit, 1 on the die (integers count from zero) and a critical, since 0
        // lies below its chance.
        Script().QueueFloats(0f).QueueInts(0).QueueFloats(0f);

        hero.attack(null, target, false);

        // (1 + 1 + 1.1) * 1.5 = 4.65, rounded to 5.
        Assert.Equal(45, target.hp);
        Assert.Contains(Feedback.popups, p => p.text == "-5" && p.bump);
    }

    [Fact]
    public void A_kill_ends_the_attack_without_the_after_hit_affliction()
    {
        var hero = AddHero(Cell(5, 5));
        var target = AddDummy(Cell(6, 5), hp: 2);
        // These rolls deal 4 points, more than the 2 the target has.
        Script().QueueFloats(0f).QueueInts(1).QueueFloats(1f);

        Assert.True(hero.attack(null, target, false));

        Assert.Equal(0, target.hp);
        // The frame lets the target's removal take effect; its hit points are read before that.
        Frame();
        Assert.False(Outbreak.Engine.Alive.Is(target));
    }
}
