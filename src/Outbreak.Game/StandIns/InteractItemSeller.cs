using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: a vendor keeps the goods it was given, saved as the shop work reads them, until that work
// (the trade panel) lets the hero buy them; a tap does nothing yet.
public class InteractItemSeller : Interactable
{
    /// <summary>More entries than this in a floor file means the file is damaged.</summary>
    public const int MaxGoods = 256;

    public List<ObjectDesc> itemsForSale = new();
    public int goldRewardByAds;

    public void addItemsForSale(List<ObjectDesc> list)
    {
        foreach (var entry in list)
            if (Design.Instance.getItemDesign(entry.name) != null) itemsForSale.Add(entry);
        goldRewardByAds = Design.decideRewardItemByAds(list, 0, true);
    }

    public List<ObjectDesc> getItemsForSale() => itemsForSale;

    public override void save(SaveWriter writer)
    {
        writer.WriteCount(itemsForSale.Count);
        foreach (var entry in itemsForSale) entry.save(writer);
        writer.Write(goldRewardByAds);
    }

    public override void load(SaveReader reader)
    {
        itemsForSale.Clear();
        var n = reader.ReadCount(MaxGoods);
        for (var i = 0; i < n; i++) itemsForSale.Add(ObjectDesc.read(reader));
        var reward = reader.ReadInt();
        if (GameRunData.LoadingDataVer > 0) goldRewardByAds = reward;
    }
}
