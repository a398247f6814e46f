namespace Outbreak.Game.Tests.Designs;

/// <summary>
/// The level item generator's per-tier tables and per-floor count expressions, as the generator compiles
/// them in: every name must have a design of its category's kind, and every expression must parse.
/// </summary>
public static class ItemTables
{
    /// <summary>Category, the design record class its names must have, and the names.</summary>
    public static readonly (string category, Type kind, string[] names)[] Categories =
    {
        ("Misc", typeof(ItemDesign), new[] { "Zombie Makeup", "Human Makeup" }),
        ("MeleeWeapon", typeof(MeleeWeaponDesign), new[]
        {
            "Beer Bottle", "Cleaver", "Swiss Army Knife", "Baseball Bat", "Fire Axe", "Wrench", "Brick", "Shovel",
            "Boxing Gloves", "Crowbar", "Machete", "Brass Knuckles", "Laser Blade", "Pulse Axe",
        }),
        ("RangedWeapon", typeof(RangedWeaponDesign), new[]
        {
            "Fire Ext.", "Slingshot", "Pistol", "Impulse Pistol", "Crossbow", "M249", "RPG", "Longbow", "Gatling", "Impulse Rifle",
        }),
        ("Armor", typeof(ArmorDesign), new[]
        {
            "Straw Hat", "Racket", "Bible", "Ambrel's Boots", "Umbrella", "Gold Helmet", "Riot Shield", "Gold Shield",
            "Gold Armor", "Gold Boots", "Thermal Scope", "Jedi's Helmet", "Jedi's Armor", "Impulse Shield",
        }),
        ("Chip", typeof(ArmorDesign), new[]
        {
            "Chip of Critical", "Chip of Dodge", "Chip of Learning", "Chip of Cash", "Chip of Treasure", "Chip of Strength",
            "Chip of Healthy", "Chip of Permenent", "Soldier's Chip", "Rampage Chip", "Pineapple Chip",
        }),
        ("Wand", typeof(WandDesign), new[] { "Freeze Ray" }),
        ("Bomb", typeof(BombDesign), new[]
        {
            "M14 mine", "Bomb", "TNT", "Holy Grenade", "Grenade", "Time Bomb", "Bomb+", "Semtex", "Molotov Cocktail",
            "Acid Bottle", "Glue", "Trap",
        }),
        ("Darts", typeof(MeleeWeaponDesign), new[] { "Rotten Egg", "Potted Plant", "Insect Body", "Rock" }),
        ("HealPotion", typeof(PotionDesign), new[]
        {
            "Fruit", "Syringe of Vitamins", "Syringe of Antibiotics", "Syringe of Anti-Virus", "Pill", "Medikit", "Medicine Chest",
        }),
        ("PowerupPotion", typeof(PotionDesign), new[] { "Beer", "Expired Beer", "Stout", "Ice Beer" }),
        ("Serum", typeof(PotionDesign), new[] { "Antiserum" }),
        ("SmallSerum", typeof(PotionDesign), new[] { "Small Antiserum" }),
    };

    /// <summary>Each array holds one expression per depth 1 to 18.</summary>
    public static readonly (string table, string[] perDepth)[] CountExpressions =
    {
        ("miscItemPerLevel", new[]
        {
            "0+{0,0}", "0+{0,0}", "0+{0,0}", "0+{30,70}", "0+{70,30}", "0+{30,70}", "0+{80,20}", "0+{50,50}", "0+{85,15}",
            "0+{80,20}", "0+{50,50}", "0+{85,15}", "0+{80,20}", "0+{50,50}", "0+{85,15}", "0+{80,20}", "0+{50,50}", "0+{85,15}",
        }),
        ("meleeWeaponPerLevel", new[]
        {
            "1+{80,20}", "1+{20,80}", "1+{70,30}", "0+{90,10}", "0+{40,60}", "1+{95, 5}", "0+{90,10}", "0+{40,60}", "1+{95, 5}",
            "0+{90,10}", "0+{40,60}", "1+{95, 5}", "0+{90,10}", "0+{40,60}", "1+{95, 5}", "0+{90,10}", "0+{40,60}", "1+{95, 5}",
        }),
        ("rangedWeaponPerLevel", new[]
        {
            "0+{99, 1}", "0+{95, 5}", "0+{90, 10}", "1+{99, 1}", "0+{99, 1}", "0+{85,15}", "0+{80,20}", "0+{70,30}", "0+{70,30}",
            "0+{80,20}", "0+{70,30}", "0+{70,30}", "0+{80,20}", "0+{60,40}", "0+{60,40}", "0+{80,20}", "0+{60,40}", "0+{60,40}",
        }),
        ("armorPerLevel", new[]
        {
            "0+{99,  1}", "0+{95, 5}", "0+{85,15}", "0+{90, 10}", "0+{95, 5}", "0+{90,10}", "0+{90, 10}", "0+{95, 5}", "0+{90,10}",
            "0+{90, 10}", "0+{95, 5}", "0+{90,10}", "0+{90, 10}", "0+{95, 5}", "0+{90,10}", "0+{90, 10}", "0+{95, 5}", "0+{90,10}",
        }),
        ("chipPerlLevel", Enumerable.Repeat("0+{100}", 18).ToArray()),
        ("wandPerLevel", new[]
        {
            "0+{99, 1}", "0+{95, 5}", "0+{85,10,5}", "0+{85,10,5}", "0+{75,20,5}", "0+{75,20,4,1}", "0+{85,10,5}", "0+{75,20,5}",
            "0+{75,20,4,1}", "0+{85,10,5}", "0+{75,20,5}", "0+{75,20,4,1}", "0+{85,10,5}", "0+{75,20,5}", "0+{75,20,4,1}",
            "0+{85,10,5}", "0+{75,20,5}", "0+{75,20,4,1}",
        }),
        ("bombPerLevel", new[]
        {
            "1+{90,9,1}", "1+{60,29,1}", "1+{60,29,1}", "0+{55,34,1}", "0+{40,35,24,1}", "1+{80,19,1}", "0+{55,34,1}",
            "0+{40,35,24,1}", "1+{80,19,1}", "0+{55,34,1}", "0+{40,35,24,1}", "1+{80,19,1}", "0+{55,34,1}", "0+{40,35,24,1}",
            "1+{80,19,1}", "0+{55,34,1}", "0+{40,35,24,1}", "1+{80,19,1}",
        }),
        ("dartPerLevel", new[]
        {
            "1+{50,50}", "1+{40,50,10}", "1+{40,50,10}", "1+{60,30,10}", "1+{40,50,10}", "1+{40,50,10}", "1+{60,30,10}",
            "1+{40,50,10}", "1+{40,50,10}", "1+{60,30,10}", "1+{40,50,10}", "1+{40,50,10}", "1+{60,30,10}", "1+{40,50,10}",
            "1+{40,50,10}", "1+{60,30,10}", "1+{40,50,10}", "1+{40,50,10}",
        }),
        ("healthPotionPerLevel", new[]
        {
            "2+{50,30,20}", "2+{50,30,20}", "2+{40,40,20}", "2+{35,60,5}", "2+{30,50,20,1}", "2+{30,50,20,1}", "2+{35,60,5,1}",
            "3+{40,55,5,1}", "3+{30,50,20,1}", "3+{35,60,5,1}", "3+{40,55,5,1}", "3+{30,50,20,1}", "4+{35,60,5,1}",
            "4+{40,55,5,1}", "4+{30,50,20,1}", "5+{35,60,5}", "6+{40,55,5}", "5+{30,50,20}",
        }),
        ("PowerupPotionPerLevel", new[]
        {
            "1+{99,1}", "1+{90,10}", "1+{50,50}", "0+{15,70,13,2}", "1+{84,15,1}", "1+{84,15,1}", "0+{15,70,13,2}",
            "1+{84,15,1}", "1+{84,15,1}", "0+{15,70,13,2}", "1+{84,15,1}", "1+{84,15,1}", "0+{15,70,13,2}", "1+{84,15,1}",
            "1+{84,15,1}", "0+{15,70,13,2}", "1+{84,15,1}", "1+{84,15,1}",
        }),
        ("SerumDropPerLevel", new[]
        {
            "1+{40,60}", "1+{65,35}", "1+{65,35}", "1+{65,35}", "1+{65,35}", "1+{65,35}", "1+{50,50}", "1+{50,50}", "1+{60,40}",
            "1+{50,50}", "1+{50,50}", "1+{60,40}", "1+{50,50}", "1+{50,50}", "1+{60,40}", "0+{0,0}", "0+{0,0}", "0+{0,0}",
        }),
        ("SmallSerumDropPerLevel", new[]
        {
            "0+{69,30,1}", "0+{69,30,1}", "0+{69,30,1}", "0+{69,30,1}", "0+{69,30,1}", "0+{69,30,1}", "1+{65,30,5}",
            "1+{65,30,5}", "1+{79,20,1}", "1+{65,30,5}", "1+{65,30,5}", "1+{79,20,1}", "1+{65,30,5}", "1+{65,30,5}",
            "1+{79,20,1}", "0+{0,0}", "0+{0,0}", "0+{0,0}",
        }),
        ("SerumOnGroundPerLevel", new[]
        {
            "1+{70,30}", "1+{70,30}", "1+{70,30}", "1+{80,20}", "1+{75,25}", "1+{85,14,1}", "1+{80,20}", "1+{75,25}",
            "1+{85,14,1}", "2+{80,20}", "2+{75,25}", "1+{85,14,1}", "2+{80,20}", "2+{85,15}", "1+{85,14,1}", "0+{0,0}",
            "0+{0,0}", "0+{0,0}",
        }),
        ("SmallSerumOnGroundPerLevel", new[]
        {
            "0+{70,29,1}", "0+{70,29,1}", "0+{70,29,1}", "0+{70,29,1}", "0+{70,29,1}", "0+{70,29,1}", "0+{80,19,1}",
            "0+{70,29,1}", "0+{80,19,1}", "0+{80,19,1}", "0+{70,29,1}", "0+{80,19,1}", "0+{80,19,1}", "0+{70,29,1}",
            "0+{80,19,1}", "0+{0,0}", "0+{0,0}", "0+{0,0}",
        }),
    };
}
