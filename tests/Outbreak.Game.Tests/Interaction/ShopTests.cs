/*
 * Plays trades through the real trade panel and checks gold, stock and bag afterwards. The
 * constructor puts a UI, its shop panel and one vendor beside the hero; xUnit builds a new
 * instance for each test, so stock does not carry over. A test stocks the seller, opens the panel
 * with showTradeWith or showTradingWith, takes the buttons from Offers and clicks them with Press.
 * The free offer needs a fixed order: AdsReady, Press, Watch, then a wait of FreePurchaseDelay
 * before the result is read. Click blocks and gold listeners are static counts, so tests compare
 * them with a value taken beforehand.
 */
using System.Reflection;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Randomness;
using Outbreak.Engine.Services.Ads;
using Outbreak.Engine.UI;

namespace Outbreak.Game.Tests.Interaction;

/// <summary>Vendors and trading mobs selling through the trade panel, with one offer per trader for a video.</summary>
public class ShopTests : InteractionStage
{
    private readonly UI ui;
    private readonly ShopUI shop;
    private readonly InteractItemSeller vendor;

    /// <summary>
    /// The base constructor has already made the floor and the hero, so the vendor can be placed on
    /// the cell next to the hero here.
    /// </summary>
    public ShopTests()
    {
        var canvas = UiFactory.Canvas("Game UI");
        ui = canvas.gameObject.AddComponent<UI>();
        shop = ShopPanelBuilder.Build(ui, canvas);
        world.ui = ui;
        world.depth = 1;
        vendor = Thing<InteractItemSeller>(NextCell, "Vendor");
    }

    /// <summary>
    /// Returns a snapshot of the active buttons in panel order. Call it again after a purchase,
    /// because a list taken earlier still holds the offer that was sold.
    /// </summary>
    private List<ShopItemButton> Offers() =>
        shop.itemsPanel!.GetComponentsInChildren<ShopItemButton>().Where(b => b.gameObject.activeSelf).ToList();

    /// <summary>
    /// Runs the click listeners directly, without asking whether the button is interactable, so a
    /// test can also check that the shop itself refuses a disabled offer.
    /// </summary>
    private static void Press(ShopItemButton offer) => offer.button!.onClick.Invoke();

    /// <summary>
    /// Counts subscribers by reading the static delegate through reflection, as its field is not
    /// public. A delegate without subscribers is null, which counts as 0.
    /// </summary>
    private static int GoldListeners()
    {
        var field = typeof(ShopUI).GetField(nameof(ShopUI.OnGoldChanged), BindingFlags.Static | BindingFlags.NonPublic);
        return (field!.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;
    }

    /// <summary>
    /// The free index is set to -1, meaning no free offer, only after the goods are added, because
    /// adding goods may itself pick one. A test that wants a free offer must therefore set
    /// goldRewardByAds after calling Stock.
    /// </summary>
    private void Stock(params (string name, int amount)[] goods)
    {
        vendor.addItemsForSale(goods.Select(g => new ObjectDesc(g.name, g.amount)).ToList());
        vendor.goldRewardByAds = -1;
    }

    [Fact]
    public void A_vendor_leaves_out_goods_that_do_not_exist_and_with_seven_entries_always_offers_one_free()
    {
        vendor.addItemsForSale(new List<ObjectDesc> { new("Pill", 1), new("No Such Thing", 2) });
        Assert.Equal(new[] { "Pill" }, vendor.getItemsForSale().Select(e => e.name));
        // Which entry becomes free is drawn at random, so twenty seeds are tried. Seven entries
        // have indices 0 to 6, and a vendor without a free offer would answer -1 and fail the
        // range.
        for (var seed = 0; seed < 20; seed++)
        {
            SharedRandom.Seed(seed);
            var other = Thing<InteractItemSeller>(NextCell + 12, "Vendor");
            other.addItemsForSale(Enumerable.Range(0, 7).Select(_ => new ObjectDesc("Pill", 1)).ToList());
            Assert.InRange(other.getGoldRewardByAds(), 0, 6);
        }
    }

    [Fact]
    public void Selling_takes_one_unit_for_the_price_and_a_sold_out_entry_sells_nothing()
    {
        Stock(("Pill", 1));
        var pill = vendor.getItemsForSale()[0];
        var price = hero.getItemCost("Pill");
        hero.gold = price;
        Assert.True(vendor.sellItem(pill, hero, false));
        Assert.Equal((0, 0), (pill.amount, hero.gold));
        Assert.NotNull(hero.findItemInBag("Pill"));

        // With 1000 gold the price is no obstacle, so both refusals can only come from the amount
        // being 0. The last argument is tried both ways to cover each kind of sale.
        hero.gold = 1000;
        Assert.False(vendor.sellItem(pill, hero, false));
        Assert.False(vendor.sellItem(pill, hero, true));
        Assert.Equal((0, 1000), (pill.amount, hero.gold));
    }

    [Fact]
    public void The_panel_offers_every_unit_and_a_purchase_leaves_only_what_the_hero_can_still_pay_for_pressable()
    {
        // Two pills, one medikit and no antiserum make 2 + 1 + 0 = 3 buttons. The hero's gold
        // equals the dearest price, so each single unit is affordable when the panel opens.
        Stock(("Pill", 2), ("Medikit", 1), ("Antiserum", 0));
        var pill = hero.getItemCost("Pill");
        var medikit = hero.getItemCost("Medikit");
        Assert.True(medikit > pill);
        hero.gold = medikit;
        ui.showTradeWith(vendor);
        var offers = Offers();
        Assert.Equal(3, offers.Count);
        Assert.All(offers, o => Assert.True(o.button!.interactable));

        Press(offers[0]);
        Frame();
        Assert.Equal(2, Offers().Count);
        Assert.Equal(medikit - pill, hero.gold);
        Assert.Equal("$" + hero.gold, shop.goldText!.text);
        // Medikit minus pill is always less than a medikit, so that offer must go dead. Whether
        // the second pill is still affordable depends on the designs: with prices 30 and 50, 20
        // gold is left and neither can be bought.
        var left = Offers();
        Assert.Equal(hero.gold >= pill, left[0].button!.interactable);
        Assert.False(left[1].button!.interactable);

        // Too little gold: nothing changes and the offer stays.
        Press(left[1]);
        Frame();
        Assert.Equal(2, Offers().Count);
        Assert.Equal(1, vendor.getItemsForSale()[1].amount);
        // The sold-out entry is kept in the vendor's list.
        Assert.Equal(3, vendor.getItemsForSale().Count);
    }

    [Fact]
    public void The_free_offer_is_given_once_after_a_watched_video_and_not_for_a_skipped_one()
    {
        Stock(("Pill", 2), ("Medikit", 1));
        vendor.goldRewardByAds = 0;
        AdsReady();
        hero.gold = 0;
        ui.showTradeWith(vendor);
        // The free index names an entry, not a unit, so both pills of entry 0 are shown as free
        // until one is taken.
        var free = Offers().Where(o => o.byAds).ToList();
        Assert.Equal(2, free.Count);
        Assert.Equal(Design.T("WatchAdToGetForFree"), free[0].itemCost!.text);
        Assert.True(free[0].button!.interactable);

        Press(free[0]);
        Watch(toTheEnd: false);
        Assert.Equal(Design.T("YouHaveToFinishVideo"), shop.noticeText!.text);
        Assert.Equal(0, vendor.getGoldRewardByAds());
        Assert.Equal(2, vendor.getItemsForSale()[0].amount);

        // The skipped video has been used up, so another needs its loading time before the offer
        // can be pressed again.
        Seconds(SponsorNetwork.Config!.loadSeconds);
        Press(Offers().First(o => o.byAds));
        Watch(toTheEnd: true);
        Seconds(ShopUI.FreePurchaseDelay);
        Assert.Equal(1, vendor.getItemsForSale()[0].amount);
        // Taking one free unit ends the offer for the whole entry: the index drops to -1 although
        // one pill is left.
        Assert.Equal(-1, vendor.getGoldRewardByAds());
        Assert.Equal(0, hero.gold);
        Assert.NotNull(hero.findItemInBag("Pill"));
        // The other unit of that entry is a paid offer now, and so it stays once the panel is opened again.
        Assert.DoesNotContain(Offers(), o => o.byAds);
        shop.closeButton!.onClick.Invoke();
        ui.showTradeWith(vendor);
        Assert.DoesNotContain(Offers(), o => o.byAds);
    }

    [Fact]
    public void The_free_offer_stays_when_its_purchase_does_not_go_through()
    {
        Stock(("Pill", 1));
        vendor.goldRewardByAds = 0;
        AdsReady();
        ui.showTradeWith(vendor);
        Press(Offers().Single(o => o.byAds));
        // Gone by the time the video ends.
        vendor.getItemsForSale()[0].amount = 0;
        Watch(toTheEnd: true);
        Seconds(ShopUI.FreePurchaseDelay);
        // The index is cleared only by a completed purchase, so a sale that fails after the video
        // keeps the free offer at entry 0.
        Assert.Equal(0, vendor.getGoldRewardByAds());
        Assert.Null(hero.findItemInBag("Pill"));
    }

    [Fact]
    public void A_trading_mob_sells_from_its_bag_and_gives_its_free_item_for_a_video()
    {
        var merchant = world.createMob("Peppa", NextCell + 12, false)!;
        // Iterates over a copy, because removing an item changes bagItems during the loop. The bag
        // must be empty so that Pill gets index 0 and Medikit index 1.
        foreach (var item in merchant.bagItems.ToList()) merchant.removeItemFromBag(item);
        world.createItemInCharBag("Pill", merchant, 1);
        world.createItemInCharBag("Medikit", merchant, 1);
        merchant.itemIndexRewardByAds = 1;
        AdsReady();
        hero.gold = 1000;
        ui.showTradingWith(merchant);
        var offers = Offers();
        Assert.False(offers[0].byAds);
        Assert.True(offers[1].byAds);

        // Buying the pill empties slot 0, so the medikit moves from 1 to 0 and the merchant's free
        // index must follow it. The offers list is deliberately not read again: offers[1] has to
        // keep naming the medikit.
        Press(offers[0]);
        Assert.NotNull(hero.findItemInBag("Pill"));
        Assert.Equal(1000 - hero.getItemCost("Pill"), hero.gold);
        // The free item moved up as the bag shrank; the offer still names it.
        Assert.Equal(0, merchant.getItemIndexRewardByAds());

        var gold = hero.gold;
        Press(offers[1]);
        Watch(toTheEnd: true);
        Seconds(ShopUI.FreePurchaseDelay);
        Assert.NotNull(hero.findItemInBag("Medikit"));
        // Unchanged gold shows that the medikit was given, not sold, even though the hero could
        // have paid.
        Assert.Equal(gold, hero.gold);
        Assert.Equal(-1, merchant.getItemIndexRewardByAds());
        Assert.Empty(merchant.bagItems);
    }

    [Fact]
    public void Opening_and_closing_the_panel_three_times_gives_the_taps_back_each_time()
    {
        Stock(("Pill", 1));
        // The count is static and may not start at 0, so the test checks the difference: one block
        // while the panel is open, none left after closing. A missed release would leave taps
        // blocked after the shop is gone.
        var before = UI.ClickBlockCount;
        for (var i = 0; i < 3; i++)
        {
            ui.showTradeWith(vendor);
            Assert.Equal(before + 1, UI.ClickBlockCount);
            Assert.True(shop.gameObject.activeSelf);
            shop.closeButton!.onClick.Invoke();
            Assert.False(shop.gameObject.activeSelf);
        }
        Assert.Equal(before, UI.ClickBlockCount);
        Assert.Equal(3, Feedback.sounds.Count(s => s == UI.SOUND_NO));
        Assert.Equal(3, Feedback.sounds.Count(s => s == UI.SOUND_POPUP));
    }

    [Fact]
    public void The_offers_stop_hearing_the_gold_once_they_and_their_panel_are_gone()
    {
        Stock(("Pill", 3));
        var before = GoldListeners();
        ui.showTradeWith(vendor);
        // One listener per offer, and three pills make three offers.
        Assert.Equal(before + 3, GoldListeners());
        shop.closeButton!.onClick.Invoke();
        Assert.Equal(before, GoldListeners());
        ui.showTradeWith(vendor);
        // The panel is destroyed while still open, so the listeners must be dropped without the
        // close button's help. The frame lets the destruction take effect before they are counted.
        GameObject.Destroy(shop.gameObject);
        Frame();
        Assert.Equal(before, GoldListeners());
    }

    [Fact]
    public void A_vendor_is_saved_with_its_sold_out_entries_and_an_old_save_has_no_free_offer_index()
    {
        Stock(("Pill", 0), ("Medikit", 2));
        vendor.goldRewardByAds = 1;
        var w = SaveWriter.InMemory("level1.txt");
        vendor.save(w);
        var loaded = Thing<InteractItemSeller>(NextCell + 2, "Vendor");
        // load reads a layout chosen by this static version, so it must be set before each load.
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        loaded.load(new SaveReader(w.ToBytes(), "level1.txt"));
        Assert.Equal(new[] { "Pill x0", "Medikit x2" }, loaded.getItemsForSale().Select(e => e.ToString()));
        Assert.Equal(1, loaded.getGoldRewardByAds());

        var old = SaveWriter.InMemory("level1.txt");
        // The old layout is written by hand: the list of goods and nothing after it. With version
        // 0 the loader must not look for an index, and it leaves 0 rather than -1.
        old.WriteList(new List<ObjectDesc> { new("Pill", 1) }, ObjectDesc.write);
        var older = Thing<InteractItemSeller>(NextCell + 3, "Vendor");
        GameRunData.LoadingDataVer = 0;
        older.load(new SaveReader(old.ToBytes(), "level1.txt"));
        Assert.Equal(0, older.getGoldRewardByAds());
    }
}
