using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>The item factory and the exchange of items between the ground, bags and bodies.</summary>
public partial class World
{
    /// <summary>The template of items whose design has no template of its own.</summary>
    public string genericItemTemplate = "Prefabs/Generic Item";
    /// <summary>Where items lying on the floor hang in the scene.</summary>
    public GameObject? itemsOnGroundGroup;

    /// <summary>Design names whose item kind is not the design record's own.</summary>
    private static readonly Dictionary<string, Func<Item>> itemKindsByName = new(StringComparer.Ordinal)
    {
        ["Beer"] = () => new PotionBeer(), ["Ice Beer"] = () => new PotionBeer(),
        ["Stout"] = () => new PotionBeer(), ["Expired Beer"] = () => new PotionBeer(),
        ["Acid Bottle"] = () => new BombAcidBottle(), ["Anesthetic"] = () => new BombAnesthetic(),
        ["Glue"] = () => new BombGlue(), ["Molotov Cocktail"] = () => new BombMolotov(), ["Trap"] = () => new BombTrap(),
        ["Chaos Ray"] = () => new ChaosRay(), ["Death Ray"] = () => new DeathRay(), ["Freeze Ray"] = () => new IceRay(),
        ["Holographic Ray"] = () => new Hologram(), ["Thriller"] = () => new MagicStick(),
        ["Turret α"] = () => new ItemGunTurret(), ["Turret β"] = () => new ItemGunTurret(),
        ["Turret γ"] = () => new ItemGunTurret(), ["Turret δ"] = () => new ItemGunTurret(),
        ["Parasite Toxin"] = () => new ItemParasite(),
        ["Zombie Makeup"] = () => new ZombieCamouflage(), ["Human Makeup"] = () => new ZombieCamouflage(),
        ["Scarecrow"] = () => new ItemDeadBody(),
    };

    /// <summary>An item of that design with exactly <paramref name="amount"/> in its stack, registered nowhere yet.</summary>
    public Item? initItem(string? itemName, int amount)
    {
        if (string.IsNullOrEmpty(itemName)) return null;
        var design = Design.Instance.getItemDesign(itemName);
        if (design == null)
        {
            Log.Error("can't find item data: " + itemName);
            return null;
        }
        Item? item = null;
        var own = "Prefabs/Items/" + itemName;
        if (Templates.Exists(own)) item = Templates.Instantiate(own)?.GetComponent<Item>();
        if (item == null)
        {
            var kind = itemKind(design);
            if (kind == null) return null;
            var go = Templates.Exists(genericItemTemplate) ? Templates.Instantiate(genericItemTemplate) : null;
            go ??= bareItemObject();
            item = (Item)go.AddComponent(kind);
        }
        item.initDesign(design);
        item.amount = amount;
        return item;
    }

    private static Item? itemKind(ItemDesign design)
    {
        if (itemKindsByName.TryGetValue(design.name, out var make)) return make();
        switch (design)
        {
            case PowerupDesign p:
                switch (p.type)
                {
                    case "brain": return new BrainPowerup();
                    case "egg": return new EggPowerup();
                    case "gold": return new Gold();
                    case "gene": return new GenePowerup();
                    case "toilet": return new ToiletPowerup();
                }
                Log.Error("failed to create powerup of type" + p.type);
                return null;
            case MeleeWeaponDesign: return new MeleeWeapon();
            case RangedWeaponDesign: return new RangedWeapon();
            case ArmorDesign: return new Armor();
            case BombDesign: return new Bomb();
            case PotionDesign: return new Potion();
            default: return new MiscItem();
        }
    }

    /// <summary>An item object with the "sprite" and "shadow" children items expect, for when no template exists.</summary>
    private static GameObject bareItemObject()
    {
        var go = new GameObject("noname item");
        var sprite = new GameObject("sprite");
        sprite.AddComponent<Outbreak.Engine.Rendering.SpriteRenderer>();
        sprite.transform.SetParent(go.transform, false);
        var shadow = new GameObject("shadow");
        shadow.AddComponent<Outbreak.Engine.Rendering.SpriteRenderer>();
        shadow.transform.SetParent(go.transform, false);
        return go;
    }

    /// <summary>Made for play (its numbers rolled) and put on the cell without flight or landing rules.</summary>
    public Item? createItemInCell(string itemName, int cell, int amount)
    {
        var item = initItem(itemName, amount);
        if (item == null) return null;
        item.Create(null);
        item.drop(cell, interact: false, playAnim: false);
        return item;
    }

    public Item? createItemInCharBag(string itemName, Character ch, int amount)
    {
        var item = initItem(itemName, amount);
        if (item == null) return null;
        item.Create(null);
        ch.addItemToBag(item, false);
        return item;
    }

    public void onPowerupPickUp(Character ch, PowerupItem powerup)
    {
        removeItem(powerup);
        powerup.use(null, ch, 1);
    }

    public void onPutOnEquipment(Equipment equipment, Character.BodyPart bodyPart) => Feedback.updateStatistics();

    public void onTakeOffEquipment(Character.BodyPart bodyPart) => Feedback.updateStatistics();

    public void updateHeroBagSlots() => Feedback.updateHeroBagSlots();

    /// <summary>Trades an item in for a third of its cost in gold, dropped beside the one who took it.</summary>
    public void recycleItemToGold(Character recycler, Item item, bool speak)
    {
        var gold = Rounding.ToInt(Math.Max((item.itemDesign?.cost ?? 0) * 0.33f, 1f));
        if (createItemInCell(Design.GoldName, recycler.pos, 1) is Gold pile)
        {
            pile.setGoldAmount(gold);
            pile.dropAround(recycler.pos, interact: false, playAnim: true, centerObjToBeDestroy: null);
        }
        removeItem(item);
        item.DestroyGO();
        if (speak) Feedback.speak(recycler.transform, Design.T("Thank you!"), 2f);
        Feedback.playSE("buy");
    }
}
