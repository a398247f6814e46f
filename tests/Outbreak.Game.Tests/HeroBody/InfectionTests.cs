/*
 * Covers how infection rises, falls and spreads, and what passing time does to the hit points of
 * each form. Infection below 50 keeps the hero human, 50 makes it a hybrid and 90 a zombie. Tests
 * that write infection directly call updateHeroForm before relying on the form, while
 * changeInfection and spendTime update it themselves. Healing and rot are applied in steps of four
 * turns, so those tests set the clock to 0 before they rest.
 */
namespace Outbreak.Game.Tests.HeroBody;

public class InfectionTests : HeroBodyFixture
{
    [Theory]
    [InlineData(5f, false)]
    [InlineData(5.1f, true)]
    public void Only_a_change_above_five_is_shown_and_logged(float amount, bool told)
    {
        var hero = AddHero(Cell(5, 5));

        hero.changeInfection(amount);

        Assert.Equal(amount, hero.infection, 4);
        Assert.Equal(told, Feedback.popups.Any(p => p.text == "+5%"));
        Assert.Equal(told, InLog("Your infection rose by 5%"));
    }

    [Fact]
    public void A_cure_falls_to_zero_at_most_and_turns_a_zombie_straight_back_into_a_human()
    {
        var hero = AddHero(Cell(5, 5));
        hero.infection = 95f;
        hero.updateHeroForm();
        Assert.Equal((Hero.HeroForm.Zombie, Camp.Zombie), (hero.heroForm, hero.Camp));

        // The cure asks for 1000 but stops at zero, and the popup shows the 95 points really lost.
        // It returns true because the form changed; the call with 0 at the end changes nothing and
        // returns false.
        Assert.True(hero.changeInfection(-1000f));

        Assert.Equal(0f, hero.infection);
        Assert.Equal((Hero.HeroForm.Human, Camp.Human), (hero.heroForm, hero.Camp));
        Assert.Contains(Feedback.popups, p => p.text == "-95%");
        Assert.True(InLog("turned human again"));
        Assert.False(hero.changeInfection(0f));
    }

    [Fact]
    public void Time_infects_half_a_point_a_turn_and_turns_a_healthy_human_hybrid_after_a_hundred_thousand()
    {
        var hero = AddHero(Cell(5, 5));

        hero.spendTime(2000);
        Assert.Equal(1f, hero.infection, 4);
        // Each 2000 of time adds one point. One call and these 48 make 49, still human; the next
        // reaches 50 at a total of 100000 and turns the hero hybrid.
        for (var i = 0; i < 48; i++) hero.spendTime(2000);
        Assert.Equal(Hero.HeroForm.Human, hero.heroForm);
        hero.spendTime(2000);

        Assert.Equal(50f, hero.infection, 3);
        Assert.Equal((Hero.HeroForm.HybridZombie, Camp.Human), (hero.heroForm, hero.Camp));
        Assert.Single(Feedback.speech);
        Assert.Contains("human_unhealth", Feedback.sounds);
    }

    [Fact]
    public void Ten_rests_heal_a_wounded_human_in_steps_of_four_turns()
    {
        var hero = AddHero(Cell(5, 5), hp: 30);
        hero.hp = 6;
        hero.setTime(0);

        Rest(hero, 3);
        Assert.Equal(6, hero.hp);
        Rest(hero, 1);
        Assert.Equal(7, hero.hp); // 0.01 x 30 x 4 = 1.2, the fifth of a point carried
        // Turn 8 closes the second step: 0.2 carried plus 1.2 gives 1.4, so one more point and hp
        // 8. Turns 9 and 10 wait for a third step, which is why the last applied time lies 2000
        // behind the clock.
        Rest(hero, 6);

        Assert.Equal(8, hero.hp);
        Assert.Equal(hero.myTime - 2000, hero.lastInfectApplyTime);
    }

    [Fact]
    public void A_hybrid_neither_heals_nor_rots_with_time()
    {
        var hero = AddHero(Cell(5, 5), hp: 30);
        hero.infection = 60f;
        hero.updateHeroForm();
        // Well below the maximum of 30, so healing would show just as rot would.
        hero.hp = 10;
        hero.setTime(0);

        Rest(hero, 10);

        Assert.Equal(10, hero.hp);
    }

    [Fact]
    public void A_zombie_rots_a_third_of_what_a_human_would_heal_and_can_die_of_it()
    {
        var hero = AddHero(Cell(5, 5), hp: 30);
        hero.infection = 95f;
        hero.updateHeroForm();
        hero.setTime(0);

        Rest(hero, 12);
        // The loss adds up to 1.2, of which one whole point leaves hp and 0.2 stays as a negative
        // carry.
        Assert.Equal(29, hero.hp); // three steps of 0.01 x 30 x 4 x 0.3333 = 0.4 each

        hero.hp = 1;
        // One step away from death: four turns add another -0.4, the carry reaches -1.3 and takes
        // the last point.
        hero.hpIncreament = -0.9f;
        Rest(hero, 4);
        Assert.Equal(0, hero.hp);
        Assert.True(InLog("rotted away from the infection"));
        Assert.Equal("killed.", hero.deathReason);
    }

    [Fact]
    public void A_zombie_whose_worn_pieces_make_time_heal_takes_no_harm_and_no_healing_from_it()
    {
        var hero = AddHero(Cell(5, 5), hp: 30);
        var ring = Wear(hero, "Chip of Cash");
        // The bonus outweighs the zombie's rot and would turn time into healing. That gain is
        // dropped altogether, so after two steps neither hp nor the carried fraction has moved.
        ring.gameObject.AddComponent<ArmorEffectHPRestoreRate>().baseDeltaRate = 0.05f;
        hero.infection = 95f;
        hero.updateHeroForm();
        hero.hp = 20;
        hero.setTime(0);

        Rest(hero, 8);

        Assert.Equal((20, 0f), (hero.hp, hero.hpIncreament));
    }

    [Fact]
    public void At_exactly_ninety_the_hero_is_a_zombie_while_the_bar_keeps_the_hybrid_colour()
    {
        var hero = AddHero(Cell(5, 5));
        // Form and bar colour treat the boundary differently: 90 is enough for the zombie form,
        // while the colour needs more than that and has changed at 91.
        hero.infection = 90f;
        hero.updateHeroForm();
        hero.updateEnegyBar();

        Assert.Equal(Hero.HeroForm.Zombie, hero.heroForm);
        Assert.Equal(Hero.EnergyUnhealthyColor, hero.charHUD!.energyBar!.image!.color);
        hero.infection = 91f;
        hero.updateEnegyBar();
        Assert.Equal(Hero.EnergyZombieColor, hero.charHUD.energyBar.image!.color);
    }

    [Fact]
    public void A_bite_of_an_infecting_zombie_infects_a_human_but_never_a_robot_or_a_zombie()
    {
        var biter = AddDummy(Cell(5, 5));
        biter.addBuff(Buff.BuffType.CanInfect)!.apply();
        var human = AddDummy(Cell(6, 5));
        human.setCamp(Camp.Human);
        var robot = AddDummy(Cell(4, 5));
        // The robot joins the human camp so that its bioType alone accounts for its not being
        // infected.
        robot.setCamp(Camp.Human);
        robot.bioType = BioType.Robot;
        var zombie = AddDummy(Cell(5, 6));

        foreach (var target in new[] { human, robot, zombie }) target.damage(new Damage(1f, false, Damage.DamageType.Attack), biter);

        // The infection remembers who caused it, so the buff must point back at the biter.
        Assert.Same(biter, ((BuffInfected)human.findBuff(Buff.BuffType.Infect)!).srcCharRef.Ref());
        Assert.Null(robot.findBuff(Buff.BuffType.Infect));
        Assert.Null(zombie.findBuff(Buff.BuffType.Infect));
        Assert.Contains("infect", Feedback.sounds);
    }
}
