using Outbreak.Engine.Diagnostics;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// The items of a new floor: the special items its rooms asked for (now and then in a mob's bag), the
/// loose common items, the grass's share of the floor's loot lists, and the serums.
/// </summary>
public abstract partial class RegularLevel
{
    public const float SpecialItemInBagChance = 0.2f;
    public const string SerumName = "Antiserum";
    public const string SmallSerumName = "Small Antiserum";

    public void populateItems(IGenerator g)
    {
        if (world == null) return;
        var mobs = world.findAllMobsInUnlockedRooms();
        foreach (var itemName in specialItemsToSpawn)
        {
            if (mobs is { Count: > 0 } && RandomExt.Float() < SpecialItemInBagChance)
            {
                var mob = mobs[RandomExt.Int(mobs.Count)];
                world.createItemInCharBag(itemName, mob, 1);
                Log.Info(itemName + " spawned into " + mob.displayName + "'s bag.");
            }
            else createItemInCell(itemName, randomDropCellInStandardRoom(), 1);
        }
        foreach (var itemName in commonItemsOnGround) createItemInCell(itemName, randomDropCellInAllRooms(), 1);
        Log.Info("Common items on ground:" + commonItemsOnGround.Count);

        var generator = world.itemGenerator;
        var levelIndex = depth() - 1;
        if (generator != null)
        {
            var grassRow = LevelItemGenerator.rowOf(ItemContainerType.GrassTrashcan);
            foreach (var cell in map)
                if (cell.type == Tiles.HIGH_GRASS) generator.addTotalDropperNum(grassRow, Design.ItemDropPerGrass);
            generator.endAddingGlobalDropperList(levelIndex);
        }

        var serums = generator?.getSerumsOnGround(levelIndex) ?? 0;
        if (depth() <= Design.TotalZombieLevel)
        {
            if (getAntiserumNumInHeroBag() <= 1) serums += RandomExt.IntRange(1, 2);
            serums = Math.Min(serums, LevelItemGenerator.MaxSerumOnGround);
        }
        for (var i = 0; i < serums; i++) createItemInCell(SerumName, randomDropCellInStandardRoom(), 1);
        var small = generator?.getSmallSerumsOnGround(levelIndex) ?? 0;
        for (var i = 0; i < small; i++) createItemInCell(SmallSerumName, randomDropCellInStandardRoom(), 1);
        Log.Info("Serums on ground:" + serums + " small Serums:" + small);
    }

    /// <summary>How many serums the hero carries, which decides how many the deep floors hand out.</summary>
    public int getAntiserumNumInHeroBag() => world?.hero?.findItemInBag(SerumName)?.amount ?? 0;
}
