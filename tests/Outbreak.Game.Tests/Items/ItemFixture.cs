using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Items;

/// <summary>
/// Items compare by their turn time (every grid object is a turn unit), so assertions on collections of
/// items go by reference. A floor with the item classes registered and a small design document holding one design of every item
/// kind, so tests do not hang on the game's own tuning.
/// </summary>
public abstract class ItemFixture : GameFixture
{
    public const string Designs = """
    {
      "Item": [
        { "name": "Key", "sprite": "Items/Key", "cost": 5, "tire": 1 },
        { "name": "Zombie Key", "sprite": "Items/Zombie Key", "cost": 5 },
        { "name": "Scarecrow", "sprite": "Items/Scarecrow", "cost": 5, "tire": 2 },
        { "name": "Parasite Toxin", "sprite": "Items/Parasite Toxin", "cost": 30, "tire": 3 },
        { "name": "Zombie Makeup", "sprite": "Items/Zombie Makeup", "cost": 30, "tire": 2 },
        { "name": "Turret α", "sprite": "Items/Turret α", "cost": 80, "tire": 3 }
      ],
      "MeleeWeapon": [
        { "name": "Cleaver", "sprite": "Items/Cleaver", "desc": "Cleaver", "cost": 15, "tire": 1, "bodyPart": "Hand1",
          "durability": 30, "damage": "1d6", "speed": 1.0, "critical": 5, "soundMaterial": "ColdSteel" },
        { "name": "Fire Axe", "sprite": "Items/Fire Axe", "cost": 60, "tire": 6, "bodyPart": "Hand1",
          "durability": 60, "damage": "1d8+4", "speed": 0.5, "critical": 4, "soundMaterial": "ColdSteel" }
      ],
      "RangedWeapon": [
        { "name": "Pistol", "sprite": "Items/Pistol", "cost": 40, "tire": 1, "bodyPart": "Hand1", "durability": 30,
          "damage": "2d4", "speed": 1.0, "critical": 5, "soundMaterial": "GunBullet", "range": 6, "bullet": "Bullet", "fireSound": "pistol" }
      ],
      "Armor": [
        { "name": "Straw Hat", "sprite": "Items/Straw Hat", "cost": 10, "tire": 1, "bodyPart": "Head", "durability": 30 },
        { "name": "Gold Helmet", "sprite": "Items/Gold Helmet", "cost": 100, "tire": 4, "bodyPart": "Head", "durability": 10 },
        { "name": "Gold Boots", "sprite": "Items/Gold Boots", "cost": 100, "tire": 4, "bodyPart": "Feet", "durability": 80 },
        { "name": "Chip of Cash", "sprite": "Items/Chip of Cash", "cost": 100, "tire": 3, "bodyPart": "Finger1", "durability": 40 }
      ],
      "Bomb": [
        { "name": "Grenade", "sprite": "Items/Grenade", "cost": 20, "tire": 2, "damage": "2d6" },
        { "name": "Trap", "sprite": "Items/Trap", "cost": 10, "tire": 1, "damage": "1d6" }
      ],
      "Potion": [
        { "name": "Medikit", "sprite": "Items/Medikit", "cost": 20, "tire": 1, "effect": "hp", "param1": 20 },
        { "name": "Beer", "sprite": "Items/Beer", "cost": 5, "tire": 1, "effect": "attack", "param1": 0.3, "param2": 10000 }
      ],
      "Powerup": [
        { "name": "Gold", "sprite": "Items/Gold", "type": "gold" },
        { "name": "Red Gene", "sprite": "Items/Red Gene", "type": "gene" }
      ],
      "Wand": [
        { "name": "Freeze Ray", "sprite": "Items/Freeze Ray", "cost": 50, "tire": 1, "bodyPart": "Hand1", "durability": 20,
          "damage": "1d4", "speed": 1.0, "bullet": "IceBolt" }
      ],
      "Mob": [],
      "DestroyableObj": []
    }
    """;

    /// <summary>Every design above but the power-ups, which never stay in a bag or on the ground.</summary>
    public static readonly string[] KeptKinds =
    {
        "Key", "Scarecrow", "Parasite Toxin", "Zombie Makeup", "Turret α", "Cleaver", "Fire Axe", "Pistol", "Straw Hat",
        "Gold Helmet", "Gold Boots", "Chip of Cash", "Grenade", "Trap", "Medikit", "Beer", "Freeze Ray",
    };

    protected readonly Floor floor;
    protected World world => floor.world;

    protected ItemFixture()
    {
        ItemTypes.Register();
        PresentationTypes.Register();
        Feedback.Clear();
        GLog.clear();
        Design.Instance.loadFrom(Designs, "test designs");
        floor = new Floor();
        // Frames run in these tests; a live world would start the whole game scene on the first one.
        floor.world.enabled = false;
    }

    public override void Dispose()
    {
        Feedback.Clear();
        GLog.clear();
        base.Dispose();
    }

    protected static int Cell(int x, int y) => x + y * 20;

    protected Hero AddHero(int cell, int hp = 40)
    {
        var hero = floor.AddHero(cell);
        hero.baseMaxHP = hp;
        hero.hp = hp;
        hero.setCamp(Camp.Human);
        return hero;
    }

    protected T Make<T>(string name, int amount = 1) where T : Item => (T)world.initItem(name, amount)!;

    /// <summary>An item made for play lying on the cell.</summary>
    protected Item Ground(string name, int cell, int amount = 1) => world.createItemInCell(name, cell, amount)!;

    protected Item Carried(string name, Character ch, int amount = 1) => world.createItemInCharBag(name, ch, amount)!;

    /// <summary>Worn the way a loaded character wears it: put on without passing through the bag.</summary>
    protected Equipment Wear(Character ch, string name)
    {
        var piece = (Equipment)world.initItem(name, 1)!;
        piece.Create(null);
        piece.onPickup(ch);
        ch.changeEquipment(piece, false);
        return piece;
    }

    protected static bool Logged(string text) => Feedback.log.Any(l => l.text.Contains(text, StringComparison.Ordinal));
}
