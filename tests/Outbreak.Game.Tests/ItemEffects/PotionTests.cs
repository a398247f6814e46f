/*
 * Checks potions by using them on a character and comparing hp, buffs, statistics, bag contents or
 * recorded feedback with values worked out from the test designs. Most cases drink through
 * Potion.use, either directly or by way of Drink, while the throwing cases go through throwMe and
 * then wait with Settle for the flight to end. Where an effect is random, the draws are queued
 * with Script before the potion is used, in the order the effect will ask for them.
 */
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.ItemEffects;

/// <summary>What drinking a potion does, by its design's effect, to whoever takes it.</summary>
public class PotionTests : EffectsFixture
{
    /// <summary>
    /// Carries the potion in the drinker's bag first and passes the drinker as both user and
    /// target. The potion is returned even when it has been used up, so a test can still look at
    /// its state.
    /// </summary>
    private Potion Drink(string name, Character who, int amount = 1)
    {
        var potion = (Potion)Carried(name, who, amount);
        potion.use(who, who, 1);
        return potion;
    }

    [Fact]
    public void Healing_comes_at_once_or_over_time_and_a_share_of_the_maximum()
    {
        var hero = AddHero(At(2, 2), hp: 40);
        hero.hp = 5;
        // Pill has a param2 of 0, so its 10 points arrive at once: 5 + 10 = 15.
        Drink("Pill", hero);
        Assert.Equal(15, hero.hp);

        // Medikit gives a share of the maximum and not of what is missing: 0.25 x 40 = 10, so 15
        // becomes 25.
        Drink("Medikit", hero);
        Assert.Equal(25, hero.hp);

        // The same 10 points with a param2 of 5000 become a buff, and hp stays at 25 because no
        // turn has passed yet.
        Drink("Slow Pill", hero);
        var regen = Assert.IsType<BuffHP>(hero.findBuff(Buff.BuffType.HP));
        Assert.Equal((10f, 5000), (regen.deltaHP, regen.duration));
        Assert.Equal(25, hero.hp);
    }

    [Theory]
    [InlineData("Beer", Buff.BuffType.Attack)]
    [InlineData("Ice Beer", Buff.BuffType.Speed)]
    [InlineData("Stout", Buff.BuffType.AC)]
    public void A_drink_gives_its_buff_for_its_time(string drink, Buff.BuffType type)
    {
        var hero = AddHero(At(2, 2));
        Drink(drink, hero);

        // A missing buff comes through as null and fails on the next line, so the switch below is
        // reached only with a buff in hand.
        var buff = hero.findBuff(type)!;
        Assert.Equal(10000, buff.duration);
        switch (buff)
        {
            case BuffAttack a: Assert.Equal(0.3f, a.deltaAttackRate); break;
            case BuffSpeed s: Assert.Equal(0.3f, s.deltaSpeedRate); break;
            case BuffAC ac: Assert.Equal(2, ac.deltaAC); break; // 2.5 rounds half to even
        }
    }

    [Theory]
    [InlineData(0, Buff.BuffType.Attack)]
    [InlineData(1, Buff.BuffType.Speed)]
    [InlineData(2, Buff.BuffType.AC)]
    public void A_mystery_drink_picks_attack_speed_or_armour_afresh(int draw, Buff.BuffType type)
    {
        var hero = AddHero(At(2, 2));
        var potion = (Potion)Carried("Mystery", hero);
        // The queued integer stands for the pick among the three buffs: 0 attack, 1 speed, 2
        // armour class. It must be queued before use, which is when the draw is made.
        Script().QueueInts(draw);

        potion.use(hero, hero, 1);

        Assert.Equal(3000, Assert.Single(hero.buffs).duration);
        Assert.Equal(type, hero.buffs[0].buffType);
    }

    /// <summary>
    /// Here b is the change in hp. With a maximum of 40 and a param1 of 0.5, it runs from -10, half
    /// the share, to +20, the whole share, a span of 30. Starting at 18, a draw of 0.35 gives +0.5,
    /// which is raised to 2, hence 20.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 23)]      // b = -10 + 30 x 0.5 = +5
    [InlineData(0.35f, 20)]     // b = +0.5: at least 2
    [InlineData(0.32f, 16)]     // b = -0.4: at least 2 lost
    [InlineData(0f, 8)]         // b = -10
    public void Expired_beer_heals_or_harms_between_half_its_share_lost_and_its_share_gained(float draw, int hpAfter)
    {
        var man = AddMob("Man", At(2, 2));
        man.hp = 18;
        var beer = (Potion)Carried("Expired Beer", man);
        Script().QueueFloats(draw);

        beer.use(man, man, 1);

        Assert.Equal(hpAfter, man.hp);
        // The unwell sound is expected exactly when hp fell, so the healing rows also prove that
        // it stays silent.
        Assert.Equal(hpAfter < 18, Feedback.sounds.Contains("human_unhealth"));
    }

    [Theory]
    [InlineData(0f, 0f, 0, 5f)]           // max HP, a gain of 5 to 20
    [InlineData(0f, 0.9f, 0, -2f)]        // max HP, a loss of 2 to 10
    [InlineData(0.6f, 0f, 2, 1f)]         // accuracy, 1 point
    [InlineData(0.96f, 0f, 4, 0.04f)]     // speed, 0.04 to 0.2
    [InlineData(1f, 0.9f, 5, -1f)]        // armour class, always 1
    public void A_strange_brain_changes_one_of_the_heros_statistics_for_good(float statDraw, float gainDraw, int stat, float points)
    {
        var hero = AddHero(At(2, 2));
        var brain = (Potion)Carried("Strange Brain", hero);
        // The order of this array is what the stat index in the rows refers to, 0 for maximum hp
        // up to 5 for armour class.
        float[] stats() => new[] { hero.baseMaxHP, hero.MIGHT, hero.ACCURACY, hero.CRITICAL, hero.baseMoveSpeedRate, hero.AC };
        var before = stats();
        var script = Script().QueueFloats(statDraw, gainDraw);
        // Maximum hp takes its size from an integer draw and the others from a float. A draw of 0
        // gives the smallest change, so the rows expect 5 gained or 2 lost.
        if (stat == 0) script.QueueInts(0);
        else script.QueueFloats(0f);

        brain.use(hero, hero, 1);

        var expected = (float[])before.Clone();
        // Only one entry is altered before the whole arrays are compared, so a change to any other
        // of the six statistics fails the test too.
        expected[stat] += points;
        Assert.Equal(expected, stats());
    }

    [Fact]
    public void A_strange_brain_given_to_a_mob_does_nothing_but_is_used_up_with_its_sound()
    {
        var mob = AddMob("Walker", At(3, 2));
        var brain = (Potion)Carried("Strange Brain", mob, 2);

        // Two brains are carried and one remains, although the last argument is 5: a use takes a
        // single piece from the stack.
        Assert.True(brain.use(mob, mob, 5));

        Assert.Equal(1, brain.amount);
        Assert.Contains("eat", Feedback.sounds);
    }

    [Fact]
    public void An_infecting_potion_is_eaten_as_a_brain_first_and_the_remark_waits_for_a_form_change()
    {
        var hero = AddHero(At(2, 2));
        hero.brainRemark = "Not bad";
        Drink("Brain", hero);
        Assert.Equal(1, hero.brainsEaten);
        Assert.Equal(new[] { 15f }, hero.infectionChanges);
        Assert.Contains("Not bad", Feedback.speech);

        Feedback.Clear();
        // From here the probe reports a form change, and the same remark must no longer be spoken.
        // Feedback was cleared first so that the earlier remark is not found.
        hero.turnsFormOnInfection = true;
        Drink("Brain", hero);
        Assert.DoesNotContain("Not bad", Feedback.speech);

        // A dose below zero is no meal: the count stays at 2 while -30 still reaches
        // changeInfection.
        Drink("Antiserum", hero);
        Assert.Equal(2, hero.brainsEaten);
        Assert.Equal(-30f, hero.infectionChanges[^1]);
    }

    [Fact]
    public void A_brain_thrown_at_a_human_turns_it_a_cure_thrown_at_a_zombie_turns_it_back_and_a_boss_only_speaks()
    {
        var hero = AddHero(At(1, 1));
        AddMob("Man", At(3, 1));
        AddMob("Walker", At(3, 3));
        var boss = AddKind<ProbeMob>("Man", At(1, 4));
        boss.boss = true;

        ((Item)Carried("Brain", hero)).throwMe(hero.pos, At(3, 1));
        Settle();
        ((Item)Carried("Antiserum", hero)).throwMe(hero.pos, At(3, 3));
        Settle();
        ((Item)Carried("Brain", hero)).throwMe(hero.pos, At(1, 4));
        Settle();

        // The actors are looked up again by cell and identified by name, since the kind standing
        // there should now be the one in the otherForm of the mob that was hit.
        Assert.Equal("Walker", world.findActor(At(3, 1))!.name);
        Assert.Equal("Man", world.findActor(At(3, 3))!.name);
        Assert.Equal(new[] { SpeakContent.TurnForm }, boss.spoken);
        Assert.Equal(Camp.Human, boss.Camp);
        Assert.Empty(world.allItemsOnGround);
    }

    [Fact]
    public void A_potion_lying_on_an_empty_cell_stays_there()
    {
        var hero = AddHero(At(1, 1));
        var pill = (Item)Carried("Pill", hero);

        pill.throwMe(hero.pos, At(4, 1));
        Settle();

        Assert.Equal(At(4, 1), pill.pos);
        Assert.Contains(pill, world.allItemsOnGround);
    }

    [Fact]
    public void The_last_beer_drunk_from_the_bag_leaves_its_bottle_there_and_a_beer_drunk_by_another_leaves_none()
    {
        var hero = AddHero(At(2, 2));
        var beer = Drink("Beer", hero);
        Assert.True(beer.hasDestroyed);
        Assert.Equal(new[] { "Beer Bottle" }, hero.bagItems.Select(i => i.name));

        // This beer was never in the hero's bag and has no user, so drinking it must not add a
        // second bottle to the one already there.
        var stranger = Make<Potion>("Beer");
        stranger.use(null, hero, 1);
        Assert.Single(hero.bagItems);
    }

    [Fact]
    public void A_potion_keeps_its_amount_in_its_record()
    {
        var pill = Make<Potion>("Pill");
        // The value differs from the 10 in the Pill design, so a copy that merely kept its
        // design's figure would not match.
        pill.number = 7.5f;
        var copy = Make<Potion>("Pill");

        Records.Reader(Records.Write(w => w.WriteRecord(pill))).ReadRecord(copy);

        Assert.Equal(7.5f, copy.number);
    }
}
