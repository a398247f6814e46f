using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// Items by the name of their design: of the kind the design asks for, from the item's own template or the
/// generic one, with the stack amount asked for; then laid on a cell or put in a bag. Gene points become
/// gene items too.
/// </summary>
public sealed class ItemFactory
{
    /// <summary>The template of items whose design has no template of its own.</summary>
    public string GenericItemTemplate { get; set; } = "Prefabs/Generic Item";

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
    public Item? InitItem(string? itemName, int amount)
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
            var kind = ItemKind(design);
            if (kind == null) return null;
            var go = Templates.Exists(GenericItemTemplate) ? Templates.Instantiate(GenericItemTemplate) : null;
            go ??= BareItemObject();
            item = (Item)go.AddComponent(kind);
        }
        item.initDesign(design);
        item.amount = amount;
        // Whatever its template says, an item lies under the characters standing on it.
        foreach (var renderer in item.GetComponentsInChildren<SpriteRenderer>(true))
            renderer.sortingLayerName = GameSceneBuilder.ItemsLayer;
        return item;
    }

    private static Item? ItemKind(ItemDesign design)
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
    private static GameObject BareItemObject()
    {
        var go = new GameObject("noname item");
        var sprite = new GameObject("sprite");
        sprite.AddComponent<SpriteRenderer>();
        sprite.transform.SetParent(go.transform, false);
        var shadow = new GameObject("shadow");
        shadow.AddComponent<SpriteRenderer>();
        shadow.transform.SetParent(go.transform, false);
        return go;
    }

    /// <summary>Made for play (its numbers rolled) and put on the cell without flight or landing rules.</summary>
    public Item? CreateItemInCell(string itemName, int cell, int amount)
    {
        var item = InitItem(itemName, amount);
        if (item == null) return null;
        item.Create(null);
        item.drop(cell, interact: false, playAnim: false);
        return item;
    }

    public Item? CreateItemInCharBag(string itemName, Character ch, int amount)
    {
        var item = InitItem(itemName, amount);
        if (item == null) return null;
        item.Create(null);
        ch.addItemToBag(item, false);
        return item;
    }

    /// <summary>Gene points dropped as gene items: as few items as the three sizes allow.</summary>
    public void CreateGenes(int points, int cell)
    {
        while (points > 0)
        {
            string name;
            int amount;
            if (points > 10)
            {
                name = "Purple Gene";
                amount = 10 + RandomExt.Int(points < 13 ? points - 9 : 4);
            }
            else if (points > 3)
            {
                name = "Red Gene";
                amount = 3 + RandomExt.Int(points == 4 ? 2 : 3);
            }
            else
            {
                name = "Blue Gene";
                amount = 1;
            }
            // The points are spent even when the item cannot be made, so a missing design never loops.
            CreateItemInCell(name, cell, amount)?.dropAround(cell, false, true, null);
            points -= amount;
        }
    }
}
