/*
 * Checks what the hero's form brings with it and what changes the form. setForm is called directly
 * where the rates, camp and sprites of a form are read; elsewhere infection or makeup leads to the
 * form, and the test reads the log, sounds and speech that follow. Tests that look at sprites
 * start from TemplateHero, the others from the bare AddHero. Talents are switched on in the shared
 * run data, so a test activates them before the call that should feel them.
 */
using Outbreak.Engine.Rendering;

namespace Outbreak.Game.Tests.HeroBody;

public class FormTests : HeroBodyFixture
{
    /// <summary>
    /// Cuts the avatar folder off so that a layer can be compared by its bare name. A missing
    /// renderer or sprite gives null through the whole chain, not an exception.
    /// </summary>
    private static string? Shown(SpriteRenderer? sr) => sr?.sprite?.name.Replace(Hero.AvatarFolder, "", StringComparison.Ordinal);

    [Fact]
    public void Each_form_brings_its_camp_its_rates_its_figure_and_its_avatar()
    {
        var hero = TemplateHero(Cell(5, 5));
        hero.applyRandomAttributes(hero.generateConstantInitAttributes()[0]);

        hero.setForm(Hero.HeroForm.Zombie);
        Assert.Equal(Camp.Zombie, hero.Camp);
        // These are exact float comparisons, so without talents setForm must hand over the rates
        // unscaled. The negative last rate fits a zombie, which loses hit points with time instead
        // of regaining them.
        Assert.Equal((1.4f, 0.6f, 1.4f, 1.3f, 0.6f, 0.6f, -1f), (hero.formMightRate, hero.formAccuracyRate, hero.formCriticalRate,
            hero.formACRate, hero.formMoveSpeedRate, hero.formAttackSpeedRate, hero.formHPRestoreRate));
        Assert.EndsWith("hero_03", Shown(hero.CharSpriteRenderer));
        Assert.Equal(("zombie_body_hpMid_strHi", "zombie_hair_low", "zombie_face_mid"),
            (Shown(hero.bodySR), Shown(hero.hairSR), Shown(hero.faceSR)));

        // The same hero changes form again, so the new rates must replace the old ones and not
        // multiply them: might goes from 1.4 to 1 and restoring from -1 to 1. A hybrid still
        // counts as human by camp.
        hero.setForm(Hero.HeroForm.HybridZombie);
        Assert.Equal((Camp.Human, 1f, 1f), (hero.Camp, hero.formMightRate, hero.formHPRestoreRate));
        Assert.EndsWith("hero_04", Shown(hero.CharSpriteRenderer));
        Assert.Equal("midman_face_mid", Shown(hero.faceSR));
    }

    [Fact]
    public void The_talents_of_the_forms_column_change_its_rates()
    {
        var hero = AddHero(Cell(5, 5));
        // Both talents are active together, so each form must take up its own and ignore the
        // other. The zombie's might becomes 1.4 x 1.1 = 1.54 while its speed stays 0.6; the
        // human's might stays 1 while its move and attack speed reach 1.1.
        Activate(TalentType.ZombieMight);
        Activate(TalentType.HumanSpeed);

        hero.setForm(Hero.HeroForm.Zombie);
        Assert.Equal((1.54f, 0.6f), (hero.formMightRate, hero.formMoveSpeedRate), new RateComparer());
        hero.setForm(Hero.HeroForm.Human);
        Assert.Equal((1f, 1.1f), (hero.formMightRate, hero.formMoveSpeedRate), new RateComparer());
        Assert.Equal(1.1f, hero.formAttackSpeedRate, 4);
    }

    [Fact]
    public void Turning_zombie_tells_the_hero_in_the_log_in_a_word_and_a_sound()
    {
        var hero = AddHero(Cell(5, 5));

        // The result is true because 95 carries the hero over the zombie threshold and its form
        // changes.
        Assert.True(hero.changeInfection(95f));

        Assert.True(InLog("turned into a zombie"));
        Assert.True(InLog("Antiserum brings"));
        Assert.Contains("human_zombie", Feedback.sounds);
        var said = Assert.Single(Feedback.speech);
        // The spoken line may be any of nine, numbered 0 to 8, so the test accepts the whole set
        // instead of relying on one pick.
        Assert.Contains(said, Enumerable.Range(0, 9).Select(i => Engine.Text.Localization.Get("TurnToZombieSpeech" + i)));
    }

    [Fact]
    public void Makeup_twice_says_so_once_and_the_infection_may_rise_under_it_until_it_comes_off()
    {
        var hero = TemplateHero(Cell(5, 5));
        hero.setForm(Hero.HeroForm.Human);

        hero.putOnCamouflage(Camp.Zombie, 10000);
        // The second application adds neither a log line nor time: 10000 spent further down is
        // enough to end the makeup.
        hero.putOnCamouflage(Camp.Zombie, 10000);

        Assert.Equal(1, LogCount("now pass for a zombie"));
        Assert.Equal((Hero.HeroForm.Camouflage, Camp.Zombie, Camp.Human), (hero.heroForm, hero.Camp, hero.realCamp));
        Assert.EndsWith("monster_01", Shown(hero.CharSpriteRenderer));
        Assert.Null(hero.bodySR!.sprite);
        // Infection climbs to 95 under the makeup, but the visible form stays Camouflage, hence
        // false. The change comes out when the makeup ends and the form is worked out from the
        // infection again.
        Assert.False(hero.changeInfection(95f));
        Assert.Equal(Hero.HeroForm.Camouflage, hero.heroForm);

        hero.spendTime(10000);

        Assert.Equal((-1, Hero.HeroForm.Zombie, Camp.Zombie), (hero.camouflageTicker, hero.heroForm, hero.Camp));
        Assert.True(InLog("turned into a zombie"));
        Assert.NotNull(hero.bodySR.sprite);
    }

    [Fact]
    public void Makeup_coming_off_a_healthy_hero_brings_back_the_human_without_a_word()
    {
        var hero = AddHero(Cell(5, 5));
        hero.putOnCamouflage(Camp.Zombie, 3000);
        // Emptied here so that the check at the end covers just what is said while the makeup
        // comes off.
        Feedback.speech.Clear();

        hero.takeOffCamouflage();

        Assert.Equal((Hero.HeroForm.Human, Camp.Human), (hero.heroForm, hero.Camp));
        Assert.True(InLog("turned human again"));
        Assert.Empty(Feedback.speech);
    }

    /// <summary>
    /// With a maximum of 30, food worth 0.5 is 15 points, of which a human gets a tenth (1.5), a
    /// hybrid half (7.5) and a zombie the whole. Brain gives 5%, 25% and 45% of the maximum.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f, "Disgusting~", 1.5f)]
    [InlineData(60f, 7.5f, "Not bad", 7.5f)]
    [InlineData(95f, 15f, "Yummy!", 13.5f)]
    public void Food_and_brains_heal_more_the_further_the_infection_has_gone(float infection, float fromFood, string remark, float fromBrain)
    {
        var hero = AddHero(Cell(5, 5), hp: 30);
        hero.infection = infection;

        hero.hp = 1;
        hero.hpIncreament = 0f;
        hero.eatAddHP(0.5f);
        // Whole points land in hp and the fraction in hpIncreament, so the two are summed: 1.5
        // healed may read as one point and 0.5 carried. Both are reset before each meal to keep
        // the carry out of the next sum.
        Assert.Equal(fromFood, hero.hp - 1 + hero.hpIncreament, 3);

        hero.hp = 1;
        hero.hpIncreament = 0f;
        Assert.Equal(remark, hero.addHPByEatBrain());
        Assert.Equal(fromBrain, hero.hp - 1 + hero.hpIncreament, 3);
    }

    [Fact]
    public void A_zombie_eats_at_least_one_point_and_more_with_the_appetite_talent()
    {
        var hero = AddHero(Cell(5, 5), hp: 30);
        hero.infection = 95f;
        hero.hp = 1;

        hero.eatAddHP(0f);
        Assert.Equal(2, hero.hp);
        Activate(TalentType.ZombieHPGainByEat);
        // A tenth of 30 is 3, which the talent raises to 4.5; on top of the 2 points already there
        // that makes 6.5.
        hero.eatAddHP(0.1f);
        Assert.Equal(6.5f, hero.hp + hero.hpIncreament, 3);
    }

    /// <summary>
    /// Compares rates with a small tolerance, since a product such as 1.4 x 1.1 need not equal the
    /// literal 1.54 bit for bit.
    /// </summary>
    private sealed class RateComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        /// <summary>
        /// Pairs that count as equal within the tolerance must share a hash code, and a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
