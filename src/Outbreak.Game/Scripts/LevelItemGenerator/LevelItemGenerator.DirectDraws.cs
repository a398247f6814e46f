using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Randomness;

namespace Outbreak.Game;

/// <summary>
/// Draws straight from the tier tables, apart from the floor's global lists: mob extras, chests, the slot
/// machine, and item names for rooms, shops, quests and weapon effects.
/// </summary>
public partial class LevelItemGenerator
{
    /// <summary>
    /// One item of the category at the tier (clamped to the table), made in the cell and scattered around it.
    /// <paramref name="dropRate"/> is the chance that anything drops at all; null when nothing did.
    /// </summary>
    public static Item? tryToDropRandom(int category, int levelTire, int cell, float dropRate, BaseObject? centerObjToBeDestroy)
    {
        if (category < 0 || category >= CategoryCount) return null;
        var table = categories[category];
        if (table.Count == 0) return null;
        var tier = Math.Clamp(levelTire, 0, table.Count - 1);
        var entry = table[tier].dropOne(dropRate, 0, Design.MaxTire);
        if (entry == null || string.IsNullOrEmpty(entry.itemName)) return null;
        return scatter(entry.itemName, 1, cell, centerObjToBeDestroy);
    }

    /// <summary>A random item of the mob row's categories at the current tier; a thrown handbag uses it.</summary>
    public static Item? tryToDropRandom(int cell, float dropRate, BaseObject? centerObjToBeDestroy) =>
        tryToDropRandom(RandomExt.chances(rowOf(ItemContainerType.Mob)), Design.CurrentTire(), cell, dropRate, centerObjToBeDestroy);

    /// <summary>A dying mob's random items, then three droppers of the floor's global lists.</summary>
    public void mobDropRandomItems(int num, int tire, int cell, float rate, BaseObject? centerObjToBeDestroy)
    {
        var row = rowOf(ItemContainerType.Mob);
        for (var i = 0; i < num; i++) tryToDropRandom(RandomExt.chances(row), tire, cell, rate, centerObjToBeDestroy);
        dropFromGlobalList(row, tire, Design.GlobalItemDropPerMob, cell);
    }

    /// <summary>A container's direct draws by its size; the count includes draws that gave nothing.</summary>
    public int chestDropRandomItems(ChestSize chestSize, int levelTire, int cell, BaseObject? centerObjToBeDestroy)
    {
        (int min, int max, ItemContainerType row) draws;
        switch (chestSize)
        {
            case ChestSize.Small or ChestSize.BaseSupply: draws = (1, 2, ItemContainerType.SmallChest); break;
            case ChestSize.Mid: draws = (1, 3, ItemContainerType.MidChest); break;
            case ChestSize.Big: draws = (2, 5, ItemContainerType.BigChest); break;
            case ChestSize.BaseSupplyMid: draws = (1, 3, ItemContainerType.BaseSupplyMid); break;
            default: return 0;
        }
        var count = RandomExt.IntRange(draws.min, draws.max);
        var chances = rowOf(draws.row);
        for (var i = 0; i < count; i++) tryToDropRandom(RandomExt.chances(chances), levelTire, cell, 1f, centerObjToBeDestroy);
        return count;
    }

    /// <summary>The slot machine's prize: any category, at the current tier.</summary>
    public static Item? slotsDropRandeom(int cell, BaseObject? centerObjToBeDestroy) =>
        tryToDropRandom(RandomExt.IntRange(0, CategoryCount - 1), Design.CurrentTire(), cell, 1f, centerObjToBeDestroy);

    /// <summary>A weapon name, ranged one time in four, within the tier range when the table allows it.</summary>
    public static string? dropWeapon(int levelTire, int weaponMinTire, int weaponMaxTire)
    {
        var table = SharedRandom.Value() < 0.25f ? rangedWeaponsPerTire : meleeWeaponsPerTire;
        var list = table[Math.Clamp(levelTire, 0, table.Count - 1)];
        var entry = list.dropOne(1f, weaponMinTire, weaponMaxTire);
        if (entry != null) return entry.itemName;
        entry = list.dropOne(1f, 0, Design.MaxTire);
        Log.Warning("There is no weapon in tire range [" + weaponMinTire + "," + weaponMaxTire + "]");
        return entry?.itemName;
    }

    public static string? dropChip(int tire) => chipsPerTire[Math.Clamp(tire, 0, Design.MaxTire)].dropOne(1f);

    public static string? dropPowerupPotion(int tire) => powerupPotionsPerTire[Math.Clamp(tire, 0, Design.MaxTire)].dropOne(1f);

    /// <summary>Every caller passes the current tier; another tier gives none rather than a wrong table.</summary>
    public static string? getRandomPotionTypeName(int tire) => getHealthPotionDropList(tire)?.dropOne(1f);

    public static ItemDropList? getMeleeWeaponDropList(int tire) => tierList(meleeWeaponsPerTire, tire);

    public static ItemDropList? getRangedWeaponDropList(int tire) => tierList(rangedWeaponsPerTire, tire);

    public static ItemDropList? getArmorDropList(int tire) => tierList(armorsPerTire, tire);

    public static ItemDropList? getBombDropList(int tire) => tierList(bombsPerTire, tire);

    public static ItemDropList? getHealthPotionDropList(int tire) => tierList(healthPotionsPerTire, tire);

    public static ItemDropList? getPowerupPotionDropList(int tire) => tierList(powerupPotionsPerTire, tire);

    public static ItemDropList? getSerumDropList(int tire) => tierList(SerumPerTire, tire);

    private static ItemDropList? tierList(List<ItemDropList> table, int tire) =>
        tire >= 0 && tire < table.Count ? table[tire] : null;
}
