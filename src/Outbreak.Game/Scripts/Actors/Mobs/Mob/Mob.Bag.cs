namespace Outbreak.Game;

/// <summary>
/// The bag a mob carries from its drop list, a merchant's stock, and selling to the hero. The item a
/// rewarded advert gives away is chosen over the bag as it finally is, sorted and with stacks merged, so
/// the index always names the item on offer.
/// </summary>
public partial class Mob
{
    /// <summary>What the design says the mob carries; merchants get their stock from their room instead.</summary>
    public virtual void createBagItemsFromDropList() => createBagItemsFromDropList(dropList);

    /// <summary>Each entry of the list rolled on its own; what is drawn goes into the bag.</summary>
    public void createBagItemsFromDropList(ItemDropList? list)
    {
        var names = list?.dropAll();
        if (names == null) return;
        foreach (var itemName in names) world?.createItemInCharBag(itemName, this, 1);
        decideRewardItemByAds();
    }

    /// <summary>Appends the list's entries to the mob's own drop list (made empty first when it has none).</summary>
    public void addToDropList(ItemDropList? list)
    {
        if (list == null) return;
        dropList ??= new ItemDropList(null);
        dropList.Add(list);
    }

    /// <summary>
    /// One of every entry of the drop list, gear in full repair, the bag sorted by price, then at most one
    /// item marked free for a rewarded advert. <paramref name="itemNum"/> is not used.
    /// </summary>
    public void setupBagItemsForMerchant(int itemNum)
    {
        var names = dropList?.getAll();
        if (names != null)
            foreach (var itemName in names)
                if (world?.createItemInCharBag(itemName, this, 1) is Equipment gear) gear.repair();
        sortBagItemsByCost();
        if (names != null) decideRewardItemByAds();
    }

    /// <summary>Cheapest first; items of equal price keep their order.</summary>
    public void sortBagItemsByCost()
    {
        var sorted = bagItems.OrderBy(costOf).ToList();
        bagItems.Clear();
        bagItems.AddRange(sorted);
    }

    public int getItemIndexRewardByAds() => itemIndexRewardByAds;

    /// <summary>The free item was given.</summary>
    public void rewardItemByAds() => itemIndexRewardByAds = -1;

    /// <summary>
    /// Sells an item of the bag to the hero, for nothing when free. The advertised index keeps naming the
    /// same item as the bag shrinks; selling the advertised item itself withdraws the offer.
    /// </summary>
    public bool sellItemInBag(Item item, Character toChar, bool forFree)
    {
        if (toChar is not Hero hero) return false;
        var price = forFree ? 0 : hero.getItemCost(item.itemDesign?.name ?? item.name);
        if (hero.gold < price) return false;
        var index = bagItems.IndexOf(item);
        removeItemFromBag(item);
        if (index >= 0 && index == itemIndexRewardByAds) itemIndexRewardByAds = -1;
        else if (index >= 0 && index < itemIndexRewardByAds) itemIndexRewardByAds--;
        hero.spendGold(price, true);
        hero.addItemToBag(item, false);
        return true;
    }

    private void decideRewardItemByAds()
    {
        var total = 0;
        foreach (var item in bagItems) total += costOf(item);
        itemIndexRewardByAds = Design.decideRewardItemByAds(bagItems, total, isMerchant());
    }

    private static int costOf(Item item) => item.itemDesign?.cost ?? 0;
}
