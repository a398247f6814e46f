/*
 * Tests how a merchant's bag is stocked, sorted and sold from, and how the index of its free item
 * follows the bag. Merchant builds a Trader with a given stock, the setup call turns that stock
 * into items, and scripted random draws decide whether an item is offered free and which one. An
 * index of -1 means that there is no offer.
 */
namespace Outbreak.Game.Tests.Mobs;

public class MobBagTests : MobFixture
{
    /// <summary>
    /// The Trader design names no drop list, so the bag's content comes from the stock string
    /// alone.
    /// </summary>
    private Mob Merchant(string stock)
    {
        var mob = AddMob("Trader", At(5, 3));
        mob.addToDropList(new ItemDropList(stock));
        return mob;
    }

    [Fact]
    public void A_merchants_free_item_is_chosen_over_the_final_sorted_bag()
    {
        var mob = Merchant("Medikit:1, Credit Card:1, Pill:1, Antiserum:1");
        // The offer is made (0 is below 4 × 0.15) and both draws of the centre-weighted index are 1: the last item.
        Script().QueueFloats(0f, 1f, 1f);

        mob.setupBagItemsForMerchant(10);

        // The stock was listed in another order; the bag is sorted by rising design cost: 5, 8,
        // 20, 30.
        Assert.Equal(new[] { "Credit Card", "Pill", "Medikit", "Antiserum" }, mob.bagItems.Select(i => i.name));
        Assert.Equal(3, mob.getItemIndexRewardByAds());
    }

    [Fact]
    public void A_merchants_gear_is_stocked_in_full_repair()
    {
        var mob = Merchant("Cleaver:1");

        mob.setupBagItemsForMerchant(10);

        var cleaver = Assert.IsType<MeleeWeapon>(Assert.Single(mob.bagItems));
        Assert.Equal(cleaver.MaxDurability, cleaver.durability);
    }

    [Fact]
    public void Merged_stacks_never_leave_the_free_item_pointing_past_the_bag()
    {
        // The three Pills merge into one stack, leaving two entries, so the highest draws must
        // give index 1 and not an index counted before merging.
        var mob = Merchant("Pill:1, Pill:1, Pill:1, Medikit:1");
        Script().QueueFloats(0f, 1f, 1f);

        mob.setupBagItemsForMerchant(10);

        Assert.Equal(new[] { "Pill", "Medikit" }, mob.bagItems.Select(i => i.name));
        Assert.Equal(1, mob.getItemIndexRewardByAds());
    }

    [Fact]
    public void A_mob_without_stock_offers_nothing()
    {
        var mob = AddMob("Trader", At(5, 3));

        mob.setupBagItemsForMerchant(10);
        mob.createBagItemsFromDropList(null);

        Assert.Empty(mob.bagItems);
        Assert.Equal(-1, mob.getItemIndexRewardByAds());
    }

    [Fact]
    public void Selling_keeps_the_free_offer_on_the_same_item_and_selling_that_item_withdraws_it()
    {
        var hero = AddHero(At(2, 3));
        hero.gold = 1000;
        var mob = Merchant("Medikit:1, Credit Card:1, Pill:1, Antiserum:1");
        Script().QueueFloats(0f, 0.5f, 0.5f);
        mob.setupBagItemsForMerchant(10);
        // The offered item is kept by reference, because its index shifts when an item before it
        // is sold.
        var offered = mob.bagItems[mob.getItemIndexRewardByAds()];
        // The scripted source is taken away here, so the sales below do not draw from its used-up
        // queue.
        SharedRandomReset();

        Assert.True(mob.sellItemInBag(mob.bagItems[0], hero, false));
        Assert.Same(offered, mob.bagItems[mob.getItemIndexRewardByAds()]);

        Assert.True(mob.sellItemInBag(offered, hero, true));
        Assert.Equal(-1, mob.getItemIndexRewardByAds());
        Assert.Contains(offered, hero.bagItems);
    }

    [Fact]
    public void Without_the_price_nothing_changes_hands()
    {
        var hero = AddHero(At(2, 3));
        // One gold is far below the Medikit's design cost of 20, so the sale must be refused.
        hero.gold = 1;
        var mob = Merchant("Medikit:1");
        mob.setupBagItemsForMerchant(10);
        var item = mob.bagItems[0];

        Assert.False(mob.sellItemInBag(item, hero, false));

        Assert.Contains(item, mob.bagItems);
        Assert.Equal(1, hero.gold);
    }

    private static void SharedRandomReset() => Outbreak.Engine.Randomness.SharedRandom.Source = null!;
}
