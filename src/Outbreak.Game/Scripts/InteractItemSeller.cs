using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A vending machine: it sells counted stacks of named goods for gold through the trade panel, and may give
/// one entry away for a rewarded video. Sold-out entries stay in the list, with amount 0.
/// </summary>
public class InteractItemSeller : Interactable
{
    /// <summary>A vendor never stocks more entries than this; a larger count is a damaged file.</summary>
    public const int MaxEntriesInFile = 256;

    public readonly List<ObjectDesc> itemsForSale = new();
    /// <summary>The entry a video gives away, -1 for none.</summary>
    public int goldRewardByAds;

    /// <summary>Tapping the vendor opens its goods; nothing else is told.</summary>
    public override void Interact(BaseObject src) => World.instance?.ui?.showTradeWith(this);

    /// <summary>Entries without an item design are left out; then perhaps one of the new entries is made free for a video.</summary>
    public void addItemsForSale(List<ObjectDesc> list)
    {
        var first = itemsForSale.Count;
        var added = new List<ObjectDesc>();
        foreach (var entry in list)
        {
            if (Design.Instance.getItemDesign(entry.name) == null)
            {
                Log.Error("a vendor cannot sell '" + entry.name + "': no such item");
                continue;
            }
            added.Add(entry);
        }
        itemsForSale.AddRange(added);
        var pick = Design.decideRewardItemByAds(added, 0, true);
        goldRewardByAds = pick < 0 ? -1 : first + pick;
    }

    public int getGoldRewardByAds() => goldRewardByAds;

    public List<ObjectDesc> getItemsForSale() => itemsForSale;

    public string getDisplayName()
    {
        var obj = owner;
        return Design.T(obj == null ? name : obj.displayName.Length > 0 ? obj.displayName : obj.name);
    }

    /// <summary>The free entry was taken.</summary>
    public void rewardGoldByAds() => goldRewardByAds = -1;

    /// <summary>
    /// One unit of the entry into the hero's bag, for its price or for nothing. Refused for another buyer
    /// than the hero, an entry that is sold out or not this vendor's, or a price the hero cannot pay.
    /// </summary>
    public bool sellItem(ObjectDesc item, Character toChar, bool forFree)
    {
        if (toChar is not Hero hero || item.amount <= 0 || !itemsForSale.Contains(item)) return false;
        var price = forFree ? 0 : hero.getItemCost(item.name);
        if (hero.gold < price) return false;
        item.amount -= 1;
        hero.spendGold(price, true);
        World.instance?.createItemInCharBag(item.name, hero, 1);
        return true;
    }

    public override void save(SaveWriter writer)
    {
        writer.WriteList(itemsForSale, ObjectDesc.write);
        writer.Write(goldRewardByAds);
    }

    /// <summary>Saves from before the free entry was saved keep the initial 0.</summary>
    public override void load(SaveReader reader)
    {
        itemsForSale.Clear();
        itemsForSale.AddRange(reader.ReadList(ObjectDesc.read, MaxEntriesInFile));
        if (GameRunData.LoadingDataVer > 0) goldRewardByAds = reader.ReadInt();
    }
}
