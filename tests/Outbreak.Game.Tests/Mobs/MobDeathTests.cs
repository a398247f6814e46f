/*
 * Tests what a mob's death or change of form leaves behind: the hero's counters and experience,
 * items on the ground, and the new mob on the old one's cell. Tests that depend on chance queue
 * floats in the order in which the drop code draws them, so an added or removed roll there shifts
 * the later values. Several tests run a frame before checking that the old mob is gone. Expected
 * numbers such as 7 experience come from the fixture's designs.
 */
using Outbreak.Engine;

namespace Outbreak.Game.Tests.Mobs;

public class MobDeathTests : MobFixture
{
    /// <summary>
    /// Differs from a plain Mob only in answering that it is a boss, which lets the Man design be
    /// tested with boss rules.
    /// </summary>
    private sealed class BossKind : Mob
    {
        public override bool isBoss() => true;
    }

    /// <summary>
    /// Names are sorted so that comparisons do not depend on drop order, and destroyed items still
    /// in the world's list are left out.
    /// </summary>
    private List<string> Dropped() => world.allItemsOnGround.Where(Alive.Is).Select(i => i.name).OrderBy(n => n).ToList();

    /// <summary>
    /// The Walker design is worth 7 experience. A kill by another mob still raises the hero's kill
    /// count by one but gives 0 experience.
    /// </summary>
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void Every_kill_counts_for_the_hero_and_only_the_heros_kills_give_experience(bool byHero, int exp)
    {
        var hero = AddHero(At(1, 1));
        var mob = AddMob("Walker", At(4, 3));
        var other = AddMob("Man", At(8, 3));

        mob.die(byHero ? hero : other);

        Assert.Equal(1, hero.enemiesKilled);
        Assert.Equal(exp, hero.EXP);
    }

    [Fact]
    public void A_holograms_death_counts_nothing_and_drops_nothing()
    {
        var hero = AddHero(At(1, 1));
        var mob = AddMob("Man", At(4, 3));
        mob.isHologram = true;
        // Makes sure that there is something to drop; otherwise the empty ground below would prove
        // nothing about holograms.
        Assert.NotEmpty(mob.bagItems);

        mob.die(hero);
        Frame();

        Assert.Equal(0, hero.enemiesKilled);
        Assert.Equal(0, hero.EXP);
        Assert.Empty(Dropped());
        Assert.False(Alive.Is(mob));
    }

    [Theory]
    // Zombie loot: 15 % brain, 4 % strange brain, 81 % nothing (draws in [0, 1] over weights summing to 1).
    [InlineData(0.10f, "Brain")]
    [InlineData(0.17f, "Strange Brain")]
    [InlineData(0.50f, null)]
    public void A_zombie_drops_a_brain_a_strange_brain_or_nothing(float draw, string? loot)
    {
        // The draw is read against running totals: 0.10 is below 0.15, 0.17 falls between 0.15 and
        // 0.19, and 0.50 lies beyond both and gives nothing.
        var mob = AddMob("Walker", At(4, 3));
        // No gold, no extra gold, the extra-item roll, the camp's loot, no random items.
        Script().QueueFloats(0.9f, 0.5f, 0.5f, draw, 0f);

        mob.dropItems(false);

        Assert.Equal(loot == null ? new List<string>() : new List<string> { loot }, Dropped());
    }

    [Theory]
    [InlineData(15, new[] { "Antiserum", "Credit Card" })]
    [InlineData(16, new[] { "Credit Card" })]
    public void A_human_drops_serum_only_down_to_depth_15_and_its_bag_always(int depth, string[] loot)
    {
        world.depth = depth;
        var mob = AddMob("Man", At(4, 3));
        var bag = mob.bagItems.Select(i => i.name).ToList();
        Assert.Equal(new[] { "Medikit", "Pill" }, bag.OrderBy(n => n));
        var floats = new List<float> { 0.9f, 0.5f, 0.5f };
        // The serum roll is drawn only down to depth 15. At depth 16 an extra value here would be
        // taken by the next roll and shift the rest.
        if (depth <= 15) floats.Add(0f);
        floats.AddRange(new[] { 0f, 0f });
        Script().QueueFloats(floats.ToArray());

        mob.dropItems(false);

        Assert.Equal(loot.Concat(bag).OrderBy(n => n).ToList(), Dropped());
        Assert.Empty(mob.bagItems);
    }

    [Fact]
    public void Gold_drops_about_one_time_in_three_in_a_pile_sized_by_the_mobs_design()
    {
        var mob = AddMob("Walker", At(4, 3));
        // The first draw, 0.2, lets gold drop where the 0.9 of the other loot tests does not, and
        // the queue is one value longer because the pile's size is drawn too.
        Script().QueueFloats(0.2f, 0.5f, 0.5f, 0.5f, 0.5f, 0f);

        mob.dropItems(false);

        var gold = Assert.IsType<Gold>(Assert.Single(world.allItemsOnGround));
        // The middle of the design's 3 varied by 30 %; builds with adverts halve every pile.
        Assert.Equal(Build.currentFlavour.EnableAds ? 1 : 3, gold.amount);
    }

    [Fact]
    public void An_infected_human_with_another_form_rises_weak_and_drops_nothing()
    {
        var hero = AddHero(At(1, 1));
        var mob = AddMob("Man", At(4, 3));
        var bag = mob.bagItems.ToList();
        mob.addBuff(Buff.BuffType.Infect);

        mob.die(hero);
        Frame();

        var risen = Assert.IsAssignableFrom<Mob>(world.findActor(At(4, 3)));
        Assert.Equal("Walker", risen.name);
        // The Walker design has 10 health, so 2 shows that the risen mob does not start at full
        // strength.
        Assert.Equal(2, risen.hp);
        Assert.Equal(1, hero.zombiesCreated);
        Assert.Equal(1, hero.enemiesKilled);
        Assert.Equal(7, hero.EXP);
        Assert.Empty(Dropped());
        // An item of the old bag may be destroyed or merely absent from the ground; it fails only
        // when it is both alive and lying there.
        Assert.All(bag, i => Assert.False(Alive.Is(i) && world.allItemsOnGround.Contains(i)));
    }

    [Fact]
    public void An_infected_boss_that_rises_still_drops_its_loot()
    {
        var mob = AddKind<BossKind>("Man", At(4, 3));
        mob.createBagItemsFromDropList();
        mob.addBuff(Buff.BuffType.Infect);

        mob.die(null);

        // The drop rolls are not scripted here, so the test looks for the two bag items and
        // tolerates other loot.
        Assert.Contains("Pill", Dropped());
        Assert.Contains("Medikit", Dropped());
    }

    /// <summary>
    /// Health goes from 9 to 4, while a mob on its last point keeps 1 and so arrives alive. Walker
    /// to Man counts as a person saved, Man to Walker as a zombie made.
    /// </summary>
    [Theory]
    [InlineData("Walker", "Man", 9, 4, 1, 0)]
    [InlineData("Man", "Walker", 1, 1, 0, 1)]
    public void A_change_of_form_keeps_half_the_health_and_counts_people_saved_or_zombies_made(
        string from, string to, int hp, int newHp, int saved, int made)
    {
        var hero = AddHero(At(1, 1));
        var mob = AddMob(from, At(4, 3));
        mob.hp = hp;

        var form = mob.turnToForm(to, looseHealth: true);
        Frame();

        Assert.NotNull(form);
        Assert.Equal(to, form!.name);
        Assert.Equal(newHp, form.hp);
        Assert.Same(form, world.findActor(At(4, 3)));
        Assert.False(Alive.Is(mob));
        Assert.DoesNotContain(mob, world.allChars);
        Assert.Equal(saved, hero.peopleSaved);
        Assert.Equal(made, hero.zombiesCreated);
        Assert.Contains(GLog.getFullLogs(), l => l.Contains(to, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("")]
    [InlineData("No Such Mob")]
    public void Without_a_usable_other_form_the_mob_stays_as_it_is(string formName)
    {
        // The Sleeper design names no other form, so turnForm, which takes no name, must return
        // null as well.
        var mob = AddMob("Sleeper", At(4, 3));

        Assert.Null(mob.turnToForm(formName, true));
        Assert.Null(mob.turnForm(true));
        Frame();
        Assert.True(Alive.Is(mob));
    }

    [Fact]
    public void A_mob_dies_once_whatever_still_hits_it()
    {
        var hero = AddHero(At(1, 1));
        var mob = AddMob("Walker", At(4, 3));
        var deaths = 0;
        mob.WillDie += _ => deaths++;

        mob.die(hero);
        mob.die(hero);

        Assert.Equal(1, deaths);
        Assert.Equal(1, hero.enemiesKilled);
        Assert.Equal(7, hero.EXP);
    }

    [Fact]
    public void An_infected_human_that_rises_dies_once_and_a_mob_gone_into_its_other_form_dies_no_more()
    {
        var hero = AddHero(At(1, 1));
        var man = AddMob("Man", At(4, 3));
        man.addBuff(Buff.BuffType.Infect)!.apply();
        var deaths = 0;
        man.WillDie += _ => deaths++;

        man.die(hero);
        var risen = world.allChars.OfType<Mob>().Single(m => m.name == "Walker");
        man.die(hero);
        // This is the kill count after both calls on the man and before the risen Walker is
        // touched; the second call must not have raised it.
        var walkerBefore = hero.enemiesKilled;
        // Once the Walker has become a Sleeper, the old Walker object is spent, so killing it
        // leaves the count at 1.
        Assert.NotNull(risen.turnToForm("Sleeper", false));
        risen.die(hero);

        Assert.Equal(1, deaths);
        Assert.Equal(1, walkerBefore);
        Assert.Equal(1, hero.enemiesKilled);
    }
}
