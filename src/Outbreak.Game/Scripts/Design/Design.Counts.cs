namespace Outbreak.Game;

/// <summary>How many mobs a floor gets, how many items grass, trash cans and chests hold, and advert rewards.</summary>
public partial class Design
{
    /// <summary>
    /// Mobs of a floor: 8 to 10 on the first, then growing with the floor within its tier and with the tier.
    /// The tier is the current floor's, whatever depth is asked about.
    /// </summary>
    public static int mobNumToSpawn(int depth)
    {
        if (depth == 1) return RandomExt.IntRange(8, 10);
        return (depth - 1) % LevelPerTire + LevelPerTire * CurrentTire() + RandomExt.IntRange(0, 3) + 10;
    }

    private static readonly float[] grassWeights = { 3, 14, 5, 1 };
    private static readonly float[] trashcanWeights = { 1, 10, 10, 2 };
    private static readonly float[] smallChestWeights = { 7, 3 };
    private static readonly float[] midChestWeights = { 6, 3, 1 };
    private static readonly float[] bigChestWeights = { 0.7f, 0.3f };

    public static int globalItemNumForGrass() => RandomExt.chances(grassWeights);

    public static int globalItemNumForTrashcan() => RandomExt.chances(trashcanWeights);

    public static int globalItemNumForSmallChest() => RandomExt.chances(smallChestWeights);

    public static int globalItemNumForMidChest() => RandomExt.chances(midChestWeights);

    /// <summary>A big chest always holds at least one item.</summary>
    public static int globalItemNumForBigChest() => RandomExt.chances(bigChestWeights) + 1;

    /// <summary>
    /// The index of the item a video would unlock, or -1 for none; the more items on offer, the likelier one
    /// is (from 7 on, always). The price and the seller kind take no part.
    /// </summary>
    public static int decideRewardItemByAds<T>(List<T> items, int totalItemsPrice, bool isMerchantOrVendor)
    {
        var n = items.Count;
        if (n == 0) return -1;
        var f = RandomExt.Float();
        return f < n * 0.15f ? RandomExt.NormalIntRange(0, n - 1) : -1;
    }
}
