using System.Globalization;
using System.Text;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// Decides which random items a floor yields. When a floor is made, every category's global list is
/// filled with names drawn from the tier tables; grass, mobs and containers register how many draws they
/// will make, and the lists are padded with empty placeholders to that total. Cutting grass, killing mobs
/// and opening containers then take their loot out of these lists, so a floor's contents are fixed when
/// it is made and travel with its save. Direct draws (mob extras, chests, the slot machine, rooms and
/// shops) go to the tables straight. Split by concern: floor lifecycle here, the tables, the per-floor
/// counts, the draws from the lists, the direct draws and the save record in the other files.
/// </summary>
public partial class LevelItemGenerator : Component
{
    /// <summary>The most loose "Antiserum" a floor of depth 15 or less is given.</summary>
    public const int MaxSerumOnGround = 3;

    public const int CategoryCount = (int)ItemDropCategory.Count;

    /// <summary>The current floor's global lists, one per category.</summary>
    private readonly List<ItemDropper>[] itemDroppers = emptyLists();

    /// <summary>The expected draws per category of the floor being made; never saved.</summary>
    public float[] totalDopperNum = new float[CategoryCount];

    /// <summary>The chance that a name drawn for a category's list lies loose on the floor instead.</summary>
    public float[] categoryChanceOnGround = { 0f, 0f, 0f, 0f, 0f, 0f, 0.15f, 0f, 0f, 0.3f, 0.35f, 0.35f };

    /// <summary>Empties every global list.</summary>
    public void resetGlobalDroppers()
    {
        foreach (var list in itemDroppers) list.Clear();
    }

    /// <summary>Fills the twelve lists for a new floor and zeroes the expected totals.</summary>
    public void startAddingGlobalDroppers(int levelIndex)
    {
        addDroppers(ItemDropCategory.Misc, levelIndex, miscItemPerLevel, miscItemsPerTire);
        addDroppers(ItemDropCategory.MeleeWeapon, levelIndex, meleeWeaponPerLevel, meleeWeaponsPerTire);
        addDroppers(ItemDropCategory.RangedWeapon, levelIndex, rangedWeaponPerLevel, rangedWeaponsPerTire);
        addDroppers(ItemDropCategory.Armor, levelIndex, armorPerLevel, armorsPerTire);
        addDroppers(ItemDropCategory.Chip, levelIndex, chipPerlLevel, chipsPerTire);
        addDroppers(ItemDropCategory.Wand, levelIndex, wandPerLevel, wandsPerTire);
        addDroppers(ItemDropCategory.Bomb, levelIndex, bombPerLevel, bombsPerTire);
        addDroppers(ItemDropCategory.Darts, levelIndex, dartPerLevel, dartsPerTire);
        addDroppers(ItemDropCategory.HealPotion, levelIndex, healthPotionPerLevel, healthPotionsPerTire);
        addDroppers(ItemDropCategory.PowerupPotion, levelIndex, PowerupPotionPerLevel, powerupPotionsPerTire);
        addDroppers(ItemDropCategory.Serum, levelIndex, SerumDropPerLevel, SerumPerTire);
        addDroppers(ItemDropCategory.SmallSerum, levelIndex, SmallSerumDropPerLevel, SmallSerumPerTire);
        Array.Clear(totalDopperNum);
    }

    /// <summary>
    /// Draws the floor's count of names for one category. A name may be laid loose on the floor instead,
    /// but only when its tier is within the floor's: better loot stays in the lists, where it must be earned.
    /// </summary>
    public void addDroppers(ItemDropCategory category, int levelIndex, string[] numRange, List<ItemDropList> dropLists)
    {
        var list = itemDroppers[(int)category];
        list.Clear();
        if (levelIndex < 0 || levelIndex >= numRange.Length)
        {
            Log.Error("addDroppers: no " + category + " count for level index " + levelIndex.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // All-zero weights give -1, which the loop reads as none.
        var count = Design.parseNumExp(numRange[levelIndex]);
        var tier = Design.getLevelTire(levelIndex);
        var tierList = dropLists.Count == 0 ? null : dropLists[Math.Clamp(tier, 0, dropLists.Count - 1)];
        for (var i = 0; i < count; i++)
        {
            var entry = tierList?.dropOne(1f, 0, Design.MaxTire);
            if (entry == null)
            {
                Log.Error("dropOne function error");
                continue;
            }
            var chance = entry.tire > tier ? 0f : categoryChanceOnGround[(int)category];
            if (RandomExt.Float() < chance) addCommonItemOnGround(entry.itemName);
            else list.Add(new ItemDropper(category, entry.itemName, 1));
        }
    }

    /// <summary>Adds count × chance of every category to the floor's expected draws.</summary>
    public void addTotalDropperNum(float[]? categoryDropChances, int count)
    {
        if (categoryDropChances == null) return;
        var n = Math.Min(categoryDropChances.Length, CategoryCount);
        for (var c = 0; c < n; c++) totalDopperNum[c] += count * categoryDropChances[c];
    }

    /// <summary>Pads every list with empty droppers up to its rounded expected total, then shuffles it.</summary>
    public void endAddingGlobalDropperList(int levelIndex)
    {
        var counts = new StringBuilder("created level global dropper list: [");
        for (var c = 0; c < CategoryCount; c++)
        {
            var list = itemDroppers[c];
            var n = list.Count;
            var t = Rounding.ToInt(totalDopperNum[c]);
            for (var k = n; k < t; k++) list.Add(new ItemDropper((ItemDropCategory)c, ItemDropper.NoItem, 0));
            RandomExt.shuffle(list);
            counts.Append(n.ToString(CultureInfo.InvariantCulture)).Append('/')
                .Append(t.ToString(CultureInfo.InvariantCulture)).Append(",  ");
        }
        counts.Append("] -->");
        for (var c = 0; c < CategoryCount; c++)
        {
            counts.Append("\n---").Append((ItemDropCategory)c).Append("---\n");
            foreach (var d in itemDroppers[c]) counts.Append(d.itemName).Append(", ");
        }
        Log.Info(counts.ToString());
    }

    public int getSerumsOnGround(int levelIndex) => countAt(SerumOnGroundPerLevel, levelIndex);

    public int getSmallSerumsOnGround(int levelIndex) => countAt(SmallSerumOnGroundPerLevel, levelIndex);

    /// <summary>The category's global list, or null (with an error) for a category outside the twelve.</summary>
    public List<ItemDropper>? GetItemDropperList(ItemDropCategory category)
    {
        var c = (int)category;
        if (c >= 0 && c < CategoryCount) return itemDroppers[c];
        Log.Error("invalid category:" + category);
        return null;
    }

    /// <summary>A floor without loose serums is "none", never a negative count.</summary>
    private static int countAt(string[] numRange, int levelIndex)
    {
        if (levelIndex < 0 || levelIndex >= numRange.Length) return 0;
        return Math.Max(0, Design.parseNumExp(numRange[levelIndex]));
    }

    private static void addCommonItemOnGround(string itemName)
    {
        var level = World.instance?.level;
        if (level != null) level.addCommonItemOnGround(itemName);
        else Log.Warning("no floor to lay " + itemName + " on");
    }

    private static List<ItemDropper>[] emptyLists()
    {
        var lists = new List<ItemDropper>[CategoryCount];
        for (var c = 0; c < CategoryCount; c++) lists[c] = new List<ItemDropper>();
        return lists;
    }
}
