using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>Loot taken out of the floor's global lists: by cut grass, dying mobs and opened containers.</summary>
public partial class LevelItemGenerator
{
    /// <summary>A container gives up on its global loot after this many category picks.</summary>
    public const int MaxContainerPicks = 100;

    /// <summary>What a cut tuft of high grass yields; null or an empty dropper give nothing.</summary>
    public ItemDropper? highGrassDrop() => dropLevelGlobalItem(rowOf(ItemContainerType.GrassTrashcan));

    /// <summary>
    /// One dropper out of the list of a category picked with <paramref name="chances"/>. It may be an empty
    /// one, which is used up all the same: grass and mobs do not get to pick around the placeholders.
    /// </summary>
    public ItemDropper? dropLevelGlobalItem(float[]? chances)
    {
        var list = listOfPick(chances);
        if (list == null || list.Count == 0) return null;
        RandomExt.shuffle(list);
        var index = RandomExt.Int(list.Count);
        var dropper = list[index];
        list.RemoveAt(index);
        return dropper;
    }

    public int woodboxDrop(int globalItemNum, int cell) =>
        dropFromGlobalList(rowOf(ItemContainerType.Woodbox), Design.CurrentTire(), globalItemNum, cell);

    /// <summary><paramref name="num"/> droppers scattered around the cell; the tier takes no part.</summary>
    public int dropFromGlobalList(float[]? chances, int tire, int num, int cell)
    {
        var made = 0;
        for (var i = 0; i < num; i++)
        {
            var dropper = dropLevelGlobalItem(chances);
            if (dropper == null || dropper.IsEmpty) continue;
            if (scatter(dropper.itemName, dropper.amount, cell, null) != null) made++;
        }
        return made;
    }

    /// <summary>
    /// A container's global loot: real droppers only, skipping the placeholders, within a bounded number of
    /// picks. Whatever it could not find it pays as big gold piles, and even a container whose count is 0
    /// gives one.
    /// </summary>
    public void chestDropFromGloalList(float[]? categoryChances, int tire, int num, int cell, BaseObject? centerObjToBeDestroy)
    {
        var made = 0;
        for (var pick = 0; pick < MaxContainerPicks && made < num; pick++)
        {
            var list = listOfPick(categoryChances);
            var index = list?.FindIndex(d => !d.IsEmpty) ?? -1;
            if (index < 0) continue;
            var dropper = list![index];
            list.RemoveAt(index);
            scatter(dropper.itemName, dropper.amount, cell, centerObjToBeDestroy);
            made++;
        }
        var target = num == 0 ? 1 : num;
        for (var k = made; k < target; k++) dropBigGold(cell, centerObjToBeDestroy);
    }

    /// <summary>The list of a weighted category pick; null when no category has any weight.</summary>
    private List<ItemDropper>? listOfPick(float[]? chances)
    {
        var category = RandomExt.chances(chances);
        return category is >= 0 and < CategoryCount ? itemDroppers[category] : null;
    }

    /// <summary>An item made in the cell and scattered around it with its drop animation; null when it cannot be made.</summary>
    private static Item? scatter(string itemName, int amount, int cell, BaseObject? centerObjToBeDestroy)
    {
        var world = World.instance;
        if (world == null)
        {
            Log.Warning("no world to drop " + itemName + " in");
            return null;
        }
        var item = world.createItemInCell(itemName, cell, amount);
        item?.dropAround(cell, interact: false, playAnim: true, centerObjToBeDestroy);
        return item;
    }

    private static void dropBigGold(int cell, BaseObject? centerObjToBeDestroy)
    {
        var world = World.instance;
        if (world?.createItemInCell(Design.GoldName, cell, 1) is not Gold gold) return;
        gold.setAmountType(null, Gold.AmountType.big);
        gold.dropAround(cell, interact: false, playAnim: true, centerObjToBeDestroy);
    }
}
