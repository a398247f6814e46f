/*
 * Tests the cooldown of skills and the casting of Bloodlust. A skill has to be set up with its
 * owner and be in the hero's skillList, because spending the hero's time is what cools the skills
 * there. cast starts the cooldown on the skill alone, while castSkill goes through the hero and
 * also costs time and infection and ends the turn. Timers are in the same units as the hero's
 * clock.
 */
using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.Combat;

namespace Outbreak.Game.Tests.HeroBody;

public class SkillTests : CombatFixture
{
    /// <summary>
    /// Gives a bare hero one Bloodlust, owned by it and listed, so that both spendTime and
    /// castSkill reach the skill.
    /// </summary>
    private Hero HeroWithBloodlust(out SkillBloodlust skill)
    {
        var hero = AddHero(Cell(5, 5));
        skill = new SkillBloodlust();
        skill.setup(hero);
        hero.skillList.Add(skill);
        return hero;
    }

    [Fact]
    public void The_cooldown_runs_down_with_the_heros_time_and_may_end_below_zero()
    {
        var hero = HeroWithBloodlust(out var skill);
        Assert.Equal(("Bloodlust", 150000, 0), (skill.displayName, skill.coolDownDuration, skill.coolDownTimer));

        skill.cast();
        Assert.Equal(1f, skill.getCooldownPercentage());
        hero.spendTime(75000);
        Assert.Equal(0.5f, skill.getCooldownPercentage());
        // 75000 and 80000 together overshoot the 150000 by 5000. The timer keeps that as -5000,
        // the percentage stops at 0, and further cooling leaves a finished timer alone.
        hero.spendTime(80000);
        Assert.Equal(0f, skill.getCooldownPercentage());
        Assert.Equal(-5000, skill.coolDownTimer);

        skill.cooldown(1000);
        Assert.Equal(-5000, skill.coolDownTimer);
    }

    [Theory]
    [InlineData(Hero.Traits.SkillCD, 0, 1150)]
    [InlineData(Hero.Traits.SkillCD, 1, 870)]
    public void The_skill_cooldown_trait_speeds_or_slows_the_cooling(Hero.Traits trait, int place, int cooled)
    {
        var hero = HeroWithBloodlust(out var skill);
        // Place in the list gives the trait its meaning: first is strong, second is weak. Gold
        // fills the other place. For 1000 of time the strong trait cools 1150 and the weak one
        // 870.
        hero.traits = place == 0 ? new List<Hero.Traits> { trait, Hero.Traits.Gold } : new List<Hero.Traits> { Hero.Traits.Gold, trait };
        skill.cast();

        hero.spendTime(1000);

        Assert.Equal(150000 - cooled, skill.coolDownTimer);
    }

    [Fact]
    public void A_skill_without_a_cooldown_is_always_ready_and_divides_by_nothing()
    {
        var skill = new Skill();
        skill.setDuration(0);
        skill.cast();
        Assert.Equal(0f, skill.getCooldownPercentage());
        Assert.True(skill.isReady());
        // Even with time left on the timer, a duration of 0 must give 0 and not be used as a
        // divisor.
        skill.coolDownTimer = 10;
        Assert.Equal(0f, skill.getCooldownPercentage());
    }

    [Fact]
    public void Casting_is_refused_while_the_skill_cools_down()
    {
        var hero = HeroWithBloodlust(out var skill);
        hero.isDoingMyTurn = true;
        hero.castSkill();
        Assert.Equal(149000, skill.coolDownTimer); // the cast's own time cools it too
        Assert.Equal(15.5f, hero.infection, 3); // 15% of the maximum, and the second's worth of time
        var time = hero.myTime;

        // The first cast ended the turn, so it is handed back; the refusal then comes from the
        // cooldown and not from a missing turn. A refused cast costs neither time nor infection.
        hero.isDoingMyTurn = true;
        hero.castSkill();

        Assert.Equal(time, hero.myTime);
        Assert.Equal(15.5f, hero.infection, 3);
    }

    [Fact]
    public void A_cast_strikes_round_the_heros_cell_and_a_zombie_cast_makes_the_heros_blows_infect()
    {
        var hero = HeroWithBloodlust(out var skill);
        hero.infection = 95f;
        // Brings the form in line with the infection of 95 before the cast, which is then made in
        // zombie mode and leaves the infecting buff on the hero, with the hero as its source.
        hero.updateHeroForm();
        hero.isDoingMyTurn = true;
        var start = hero.myTime;

        hero.castSkill();

        Assert.Equal(hero.pos, skill.centerPos);
        Assert.True(skill.isZombieMode());
        Assert.Equal(start + skill.castingTime, hero.myTime);
        var canInfect = Assert.IsType<BuffCanInfect>(hero.findBuff(Buff.BuffType.CanInfect));
        Assert.Same(hero, canInfect.srcCharRef.Ref());
        Assert.Contains("fireBall", Feedback.sounds);
        Assert.False(hero.isDoingMyTurn);
    }

    [Fact]
    public void A_skill_cooling_down_when_saved_goes_on_cooling_after_loading()
    {
        var hero = HeroWithBloodlust(out var skill);
        skill.cast();
        hero.spendTime(30000);
        var writer = SaveWriter.InMemory("hero");
        hero.save(writer);

        var copy = AddHero(Cell(6, 6));
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        copy.load(new SaveReader(writer.ToBytes(), "hero"));

        var loaded = Assert.IsType<SkillBloodlust>(Assert.Single(copy.skillList));
        // 30000 of the 150000 had passed before the save, so 120000 remain. The owner must be the
        // hero that loaded the skill, not the one that saved it.
        Assert.Equal((120000, 150000, copy), (loaded.coolDownTimer, loaded.coolDownDuration, (Hero)loaded.owner!));
    }
}
