namespace Outbreak.Game;

/// <summary>
/// Outcomes of items that make mobs, liquids or food, or disguise the hero. Those objects come with their
/// own work, which implements these hooks; until then the items concerned are only used up.
/// </summary>
public partial class World
{
    /// <summary>An egg hatches or a fruit grows into a mob on the cell (the egg's chick becomes the hero's pet).</summary>
    partial void hatchFromLanding(string itemName, int cell);

    /// <summary>The beer of that name spreads over the cell and its passable neighbours.</summary>
    partial void spreadLiquid(string beerName, int cell);

    partial void placeBrainFood(int cell);

    /// <summary>The level item generator's random drop from a thrown handbag; <paramref name="dropped"/> says whether it gave one.</summary>
    partial void dropFromHandbag(Item handbag, int cell, ref bool dropped);

    /// <summary>A mob of the item's name rises on the cell (with smoke); with a master it becomes that character's pet.</summary>
    partial void createMobFromItem(string mobName, int cell, Character? master, bool asPet);

    /// <summary>The hero passes for the other camp (a human one when <paramref name="human"/>) for a while.</summary>
    partial void putOnCamouflage(bool human, int duration);

    public void raiseMobFromItem(string mobName, int cell, Character? master, bool asPet) => createMobFromItem(mobName, cell, master, asPet);

    public void disguiseHero(bool human, int duration) => putOnCamouflage(human, duration);
}
