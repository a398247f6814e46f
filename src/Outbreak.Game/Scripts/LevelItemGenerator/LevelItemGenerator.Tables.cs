/*
 * Turns weighted name strings into the drop lists from which the floor's global lists and the
 * direct draws pick item names. Reading a named table goes through table() to categories, which
 * builds all twelve tables together when the cache is empty and afterwards hands back the cached
 * set. Position carries the meaning twice: a table's place in buildTables is its category number,
 * and a string's place in its array is its tier. The cache is static, so one parsed set serves
 * every generator until resetTables drops it.
 */
namespace Outbreak.Game;

/// <summary>
/// The per-tier item tables, one weight string per tier 0 to 5 for each drop category. The lists are
/// parsed on first use rather than at type load: an entry's tier comes from its item design, so the
/// design data must be loaded first.
/// </summary>
public partial class LevelItemGenerator
{
    /// <summary>
    /// Weights count relative to their own row, which need not add up to 100: Human Makeup is 1 in
    /// 11 at tiers 0 to 3, 20 in 30 at tier 4 and 1 in 2 at tier 5.
    /// </summary>
    private static readonly string[] miscItemsPerTireWeights =
    {
        "Zombie Makeup:10, Human Makeup:1",
        "Zombie Makeup:10, Human Makeup:1",
        "Zombie Makeup:10, Human Makeup:1",
        "Zombie Makeup:10, Human Makeup:1",
        "Zombie Makeup:10, Human Makeup:20",
        "Zombie Makeup:1, Human Makeup:1",
    };

    /// <summary>
    /// Most names run on through several tiers with shifting weights. dropWeapon may narrow a row
    /// to a tier range, and when nothing in the row fits it logs a warning and draws from the whole
    /// row instead.
    /// </summary>
    private static readonly string[] meleeWeaponsPerTireWeights =
    {
        "Beer Bottle:85, Cleaver:8, Swiss Army Knife:7",
        "Beer Bottle:55, Cleaver:20, Swiss Army Knife:17, Baseball Bat:5, Fire Axe:2, Wrench:1",
        "Beer Bottle:25, Cleaver:22, Swiss Army Knife:20, Baseball Bat:20, Fire Axe:4, Wrench:4, Brick:2, Shovel:1, Boxing Gloves:1, Crowbar:1",
        "Beer Bottle:10, Cleaver:10, Swiss Army Knife:15, Baseball Bat:20, Fire Axe:10, Wrench:10, Brick:10, Shovel:6, Boxing Gloves:3, Crowbar:3, Machete:4, Brass Knuckles:1",
        "Cleaver:5, Swiss Army Knife:5, Baseball Bat:15, Fire Axe:4, Wrench:6, Brick:15, Shovel:15, Boxing Gloves:5, Crowbar:5, Machete:15, Brass Knuckles:8, Laser Blade:1, Pulse Axe:1",
        "Cleaver:5, Swiss Army Knife:5, Baseball Bat:12, Fire Axe:5, Wrench:3, Brick:10, Shovel:10, Boxing Gloves:3, Crowbar:2, Machete:25, Brass Knuckles:10, Laser Blade:7, Pulse Axe:3",
    };

    private static readonly string[] rangedWeaponsPerTireWeights =
    {
        "Fire Ext.:85, Slingshot:12, Pistol:3",
        "Fire Ext.:65, Slingshot:23, Pistol:6, Impulse Pistol:2, Crossbow:3, M249:1",
        "Fire Ext.:40, Slingshot:23, Pistol:7, Impulse Pistol:10, Crossbow:10, M249:5, RPG:3, Longbow:2",
        "Fire Ext.:20, Slingshot:18, Pistol:7, Impulse Pistol:15, Crossbow:15, M249:7, RPG:10, Longbow:5, Gatling:2, Impulse Rifle:1",
        "Fire Ext.:15, Slingshot:18, Pistol:7, Impulse Pistol:10, Crossbow:15, M249:5, RPG:15, Longbow:7, Gatling:6, Impulse Rifle:2",
        "Fire Ext.:10, Slingshot:10, Pistol:10, Impulse Pistol:10, Crossbow:15, M249:5, RPG:17, Longbow:10, Gatling:9, Impulse Rifle:4",
    };

    /// <summary>
    /// No name appears in two rows, so the tier alone decides which armor can come up, and a name
    /// taken out of its row is gone from the table altogether.
    /// </summary>
    private static readonly string[] armorsPerTireWeights =
    {
        "Straw Hat:50, Racket:50",
        "Bible:100",
        "Ambrel's Boots:20, Umbrella:80",
        "Gold Helmet:20, Riot Shield:60, Gold Shield:20",
        "Gold Armor:20, Gold Boots:20, Thermal Scope:60",
        "Jedi's Helmet:10, Jedi's Armor:10, Impulse Shield:80",
    };

    /// <summary>
    /// Each row adds up to 81, so a chip weighted 15 comes up in about 18.5% of draws and one
    /// weighted 1 in about 1.2%. dropChip clamps its tier to Design.MaxTire rather than to the row
    /// count, so there must be a row for every tier up to that limit.
    /// </summary>
    private static readonly string[] chipsPerTireWeights =
    {
        "Chip of Critical:15, Chip of Dodge:15, Chip of Learning:15, Chip of Cash:15, Chip of Treasure:15, Chip of Strength:1, Chip of Healthy:1, Chip of Permenent:1, Soldier's Chip:1, Rampage Chip:1, Pineapple Chip:1",
        "Chip of Critical:15, Chip of Dodge:15, Chip of Learning:15, Chip of Cash:15, Chip of Treasure:15, Chip of Strength:1, Chip of Healthy:1, Chip of Permenent:1, Soldier's Chip:1, Rampage Chip:1, Pineapple Chip:1",
        "Chip of Critical:15, Chip of Dodge:15, Chip of Learning:15, Chip of Cash:15, Chip of Treasure:15, Chip of Strength:1, Chip of Healthy:1, Chip of Permenent:1, Soldier's Chip:1, Rampage Chip:1, Pineapple Chip:1",
        "Chip of Critical:15, Chip of Dodge:15, Chip of Learning:15, Chip of Cash:15, Chip of Treasure:15, Chip of Strength:1, Chip of Healthy:1, Chip of Permenent:1, Soldier's Chip:1, Rampage Chip:1, Pineapple Chip:1",
        "Chip of Critical:15, Chip of Dodge:15, Chip of Learning:15, Chip of Cash:15, Chip of Treasure:15, Chip of Strength:1, Chip of Healthy:1, Chip of Permenent:1, Soldier's Chip:1, Rampage Chip:1, Pineapple Chip:1",
        "Chip of Critical:15, Chip of Dodge:15, Chip of Learning:15, Chip of Cash:15, Chip of Treasure:15, Chip of Strength:1, Chip of Healthy:1, Chip of Permenent:1, Soldier's Chip:1, Rampage Chip:1, Pineapple Chip:1",
    };

    private static readonly string[] wandsPerTireWeights =
    {
        "Freeze Ray:100",
        "Freeze Ray:100",
        "Freeze Ray:100",
        "Freeze Ray:100",
        "Freeze Ray:100",
        "Freeze Ray:100",
    };

    /// <summary>
    /// Row totals differ, so compare shares rather than raw weights across tiers: Bomb falls from
    /// 70 of 135 (about 52%) at tier 0 to 10 of 129 (about 8%) at tier 5, where Bomb+ holds 40 of
    /// 129 (about 31%).
    /// </summary>
    private static readonly string[] bombsPerTireWeights =
    {
        "M14 mine:0, Bomb:70, TNT:5, Holy Grenade:5, Grenade:5, Time Bomb:0, Bomb+:0, Semtex:0, Molotov Cocktail:20, Glue:15, Trap:15",
        "M14 mine:1, Bomb:40, TNT:1, Holy Grenade:5, Grenade:5, Time Bomb:2, Bomb+:0, Semtex:1, Molotov Cocktail:15, Acid Bottle:10, Glue:15, Trap:5",
        "M14 mine:5, Bomb:30, TNT:5, Holy Grenade:5, Grenade:10, Time Bomb:3, Bomb+:10, Semtex:3, Molotov Cocktail:5, Acid Bottle:20, Glue:5, Trap:15",
        "M14 mine:5, Bomb:30, TNT:5, Holy Grenade:5, Grenade:15, Time Bomb:4, Bomb+:20, Semtex:4, Molotov Cocktail:15, Acid Bottle:10, Glue:15, Trap:5",
        "M14 mine:5, Bomb:20, TNT:5, Holy Grenade:5, Grenade:10, Time Bomb:5, Bomb+:30, Semtex:5, Molotov Cocktail:5, Acid Bottle:20, Glue:5, Trap:15",
        "M14 mine:5, Bomb:10, TNT:5, Holy Grenade:5, Grenade:5, Time Bomb:8, Bomb+:40, Semtex:6, Molotov Cocktail:15, Acid Bottle:10, Glue:15, Trap:5",
    };

    private static readonly string[] dartsPerTireWeights =
    {
        "Rotten Egg:100",
        "Rotten Egg:60, Potted Plant:40",
        "Rotten Egg:25, Potted Plant:40, Insect Body:10, Rock:25",
        "Potted Plant:60, Insect Body:20, Rock:20",
        "Potted Plant:50, Insect Body:20, Rock:30",
        "Potted Plant:40, Insect Body:20, Rock:40",
    };

    /// <summary>
    /// Every row adds up to 120, which keeps Fruit at 20 of 120, one draw in six, at every tier
    /// while the other weights shift. Changing one weight alone moves the share of everything else
    /// in that row.
    /// </summary>
    private static readonly string[] healthPotionsPerTireWeights =
    {
        "Fruit:20, Syringe of Vitamins:55, Syringe of Antibiotics:0, Syringe of Anti-Virus:0, Pill:40, Medikit:5, Medicine Chest:0",
        "Fruit:20, Syringe of Vitamins:50, Syringe of Antibiotics:5, Syringe of Anti-Virus:0, Pill:35, Medikit:10, Medicine Chest:0",
        "Fruit:20, Syringe of Vitamins:35, Syringe of Antibiotics:20, Syringe of Anti-Virus:5, Pill:20, Medikit:15, Medicine Chest:5",
        "Fruit:20, Syringe of Vitamins:5, Syringe of Antibiotics:40, Syringe of Anti-Virus:15, Pill:10, Medikit:20, Medicine Chest:10",
        "Fruit:20, Syringe of Vitamins:0, Syringe of Antibiotics:30, Syringe of Anti-Virus:30, Pill:0, Medikit:20, Medicine Chest:20",
        "Fruit:20, Syringe of Vitamins:0, Syringe of Antibiotics:10, Syringe of Anti-Virus:50, Pill:0, Medikit:10, Medicine Chest:30",
    };

    /// <summary>
    /// As with the chips, dropPowerupPotion indexes by a tier clamped to Design.MaxTire, so
    /// dropping a row because it repeats its neighbours could put that index out of range.
    /// </summary>
    private static readonly string[] powerupPotionsPerTireWeights =
    {
        "Beer:22, Expired Beer:34, Stout:22, Ice Beer:22",
        "Beer:22, Expired Beer:34, Stout:22, Ice Beer:22",
        "Beer:22, Expired Beer:34, Stout:22, Ice Beer:22",
        "Beer:22, Expired Beer:34, Stout:22, Ice Beer:22",
        "Beer:22, Expired Beer:34, Stout:22, Ice Beer:22",
        "Beer:22, Expired Beer:34, Stout:22, Ice Beer:22",
    };

    private static readonly string[] SerumPerTireWeights =
    {
        "Antiserum:100",
        "Antiserum:100",
        "Antiserum:100",
        "Antiserum:100",
        "Antiserum:100",
        "Antiserum:100",
    };

    private static readonly string[] SmallSerumPerTireWeights =
    {
        "Small Antiserum:100",
        "Small Antiserum:100",
        "Small Antiserum:100",
        "Small Antiserum:100",
        "Small Antiserum:100",
        "Small Antiserum:100",
    };

    /// <summary>
    /// Null means not parsed yet. It is assigned only once buildTables has returned, so a build
    /// that throws leaves it null and the next read tries again.
    /// </summary>
    private static List<ItemDropList>[]? builtTables;

    /// <summary>
    /// These properties look the table up on each read and so follow a resetTables call, whereas a
    /// list a caller has kept from before the reset stays the old one.
    /// </summary>
    public static List<ItemDropList> miscItemsPerTire => table(ItemDropCategory.Misc);
    public static List<ItemDropList> meleeWeaponsPerTire => table(ItemDropCategory.MeleeWeapon);
    public static List<ItemDropList> rangedWeaponsPerTire => table(ItemDropCategory.RangedWeapon);
    public static List<ItemDropList> armorsPerTire => table(ItemDropCategory.Armor);
    public static List<ItemDropList> chipsPerTire => table(ItemDropCategory.Chip);
    public static List<ItemDropList> wandsPerTire => table(ItemDropCategory.Wand);
    public static List<ItemDropList> bombsPerTire => table(ItemDropCategory.Bomb);
    public static List<ItemDropList> healthPotionsPerTire => table(ItemDropCategory.HealPotion);
    public static List<ItemDropList> powerupPotionsPerTire => table(ItemDropCategory.PowerupPotion);
    public static List<ItemDropList> dartsPerTire => table(ItemDropCategory.Darts);
    public static List<ItemDropList> SerumPerTire => table(ItemDropCategory.Serum);
    public static List<ItemDropList> SmallSerumPerTire => table(ItemDropCategory.SmallSerum);

    /// <summary>The twelve tables in category order: entry c is the table of category c.</summary>
    public static List<ItemDropList>[] categories => builtTables ??= buildTables();

    /// <summary>One drop list from a weight string.</summary>
    public static ItemDropList DL(string weights) => new(weights);

    /// <summary>Forgets the parsed tables, so the next use parses them again against the design data then loaded.</summary>
    public static void resetTables() => builtTables = null;

    /// <summary>
    /// The enum value is used directly as the array index, so a value outside the tables throws
    /// instead of giving null.
    /// </summary>
    private static List<ItemDropList> table(ItemDropCategory category) => categories[(int)category];

    private static List<ItemDropList>[] buildTables()
    {
        // Must come before the parsing below, since each entry takes its tier from the item
        // design.
        Design.Instance.init();
        // The order here must match ItemDropCategory, not the order of the fields above: darts are
        // declared before the health potions but stand at index 9, after both potion tables.
        // Swapping two rows still compiles, yet draws for one category would then yield the
        // other's items. categoryChanceOnGround relies on the same numbering, its 0.15 at index 6
        // being for bombs.
        string[][] weights =
        {
            miscItemsPerTireWeights, meleeWeaponsPerTireWeights, rangedWeaponsPerTireWeights, armorsPerTireWeights,
            chipsPerTireWeights, wandsPerTireWeights, bombsPerTireWeights, healthPotionsPerTireWeights,
            powerupPotionsPerTireWeights, dartsPerTireWeights, SerumPerTireWeights, SmallSerumPerTireWeights,
        };
        // The length has to equal CategoryCount, because tryToDropRandom checks a category against
        // that constant before indexing this array.
        var tables = new List<ItemDropList>[weights.Length];
        // String i becomes list i, so the tier is the index: twelve tables of six strings give 72
        // lists. ToList runs the parsing here, while the design data is known to be initialised.
        for (var c = 0; c < weights.Length; c++) tables[c] = weights[c].Select(DL).ToList();
        return tables;
    }
}
