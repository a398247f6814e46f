/*
 * Checks how items change hands: gifts, use of an item on someone, trading in for gold, and
 * pinning in the bag. giveItem treats its giver in three ways: a hero pays from the bag or is
 * refused, a mob's gift is dropped near the receiver, and a gift from nobody is only written to
 * the log. In the first case the receiver's bag is not filled by the call. The tests read the
 * outcome from the bags, the ground and the log.
 */
using Outbreak.Engine;

namespace Outbreak.Game.Tests.WorldMechanics;

public class ExchangeTests : MechanicsFixture
{
    [Fact]
    public void A_gift_the_hero_cannot_make_is_refused_with_a_notice_and_never_announced()
    {
        var hero = AddHero(At(1, 1));
        var man = AddMob("Man", At(2, 1));
        world.createItemInCharBag("Key", hero, 2);

        // Three are asked for and two are there, so the gift fails as a whole and both keys stay
        // in the bag.
        Assert.False(world.giveItem(hero, man, "Key", 3));

        Assert.Equal(2, hero.findItemInBag("Key")!.amount);
        var line = Assert.Single(Log());
        Assert.Contains("Not enough Key", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_gift_from_the_hero_leaves_the_bag_then_is_announced()
    {
        var hero = AddHero(At(1, 1));
        var man = AddMob("Man", At(2, 1));
        world.createItemInCharBag("Key", hero, 3);

        Assert.True(world.giveItem(hero, man, "Key", 3));

        // The stack is used up to the last key, so its entry is gone and not left with an amount
        // of zero.
        Assert.Null(hero.findItemInBag("Key"));
        Assert.Equal(new[] { "Man got 3 Key from You." }, Log());
        // The receiver gets nothing through the gift itself.
        Assert.Null(man.findItemInBag("Key"));
    }

    [Fact]
    public void A_mobs_gift_falls_at_the_receivers_feet_and_a_gift_from_nobody_is_only_told()
    {
        var hero = AddHero(At(1, 1));
        // The man stands far from the hero, so a pill within one cell of the hero cannot have
        // fallen at the giver's feet.
        var man = AddMob("Man", At(8, 5));

        Assert.True(world.giveItem(man, hero, "Pill", 2));
        var pill = world.allItemsOnGround.Single(i => i.name == "Pill");
        Assert.Equal(2, pill.amount);
        Assert.True(floor.level.distance(pill.pos, hero.pos) <= 1);

        Assert.True(world.giveItem(null, hero, "Pill", 1));
        Assert.Equal("You got 1 Pill from someone.", Log()[^1]);
        // Still the one pile from the man's gift: the gift from nobody put nothing on the ground.
        Assert.Single(world.allItemsOnGround, i => i.name == "Pill");
    }

    [Fact]
    public void Using_an_item_is_true_only_when_a_mob_really_used_it()
    {
        var hero = AddHero(At(1, 1));
        var man = AddMob("Man", At(2, 1));

        // Refused because the user is the hero; the next call fails because no item has that name.
        Assert.False(world.useItem(hero, man, "Pill", 1));
        Assert.False(world.useItem(man, hero, "No such item", 1));
        Assert.DoesNotContain(Log(), l => l.Contains("uses", StringComparison.Ordinal));

        Assert.True(world.useItem(man, hero, "Pill", 1));
        Assert.Equal("Man used 1 Pill on You.", Log()[^1]);
    }

    [Fact]
    public void Trading_in_gives_a_third_of_the_cost_in_gold_and_at_least_one()
    {
        var man = AddMob("Man", At(4, 3));
        var pill = world.createItemInCell("Pill", At(5, 3), 1)!;

        world.recycleItemToGold(man, pill, speak: true);
        // The traded item is destroyed, and that takes effect only when a frame has run.
        Frame();

        Assert.False(Alive.Is(pill));
        var gold = Assert.Single(world.allItemsOnGround, i => Alive.Is(i) && i is Gold);
        // A cost of 2 gives 0.66, which is raised to 1 so that a cheap item still brings
        // something.
        var worth = Rounding.ToInt(Math.Max(pill.itemDesign!.cost * 0.33f, 1f));
        // Builds with adverts halve every gold amount.
        Assert.Equal(Build.currentFlavour.EnableAds ? Math.Max(1, worth / 2) : worth, gold.amount);
    }

    [Fact]
    public void Pinning_an_item_sounds_at_once_and_refreshes_the_bag_a_moment_later()
    {
        var hero = AddHero(At(1, 1));
        world.createItemInCharBag("Pill", hero, 1);
        var key = world.createItemInCharBag("Key", hero, 1)!;
        var routine = world.DelayedBagRefresh(Hero.BagRefreshDelay, true);

        // The routine is stepped by hand: the first step plays the sound and stops at the wait,
        // and the second ends it, so no time has to pass.
        Assert.True(routine.MoveNext());
        Assert.Equal("Gun_Weapon_Pickup14", Feedback.sounds[^1]);
        Assert.IsType<Outbreak.Engine.Routines.WaitForSeconds>(routine.Current);
        Assert.False(routine.MoveNext());
        Assert.True(hero.setBagItemToTop(key, true));
        // The key went into the bag after the pill, so only the pinning can have put it first.
        Assert.Same(key, hero.bagItems[0]);
    }
}
