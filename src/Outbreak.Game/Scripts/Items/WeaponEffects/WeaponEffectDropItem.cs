/*
 * Makes a hit drop an item around the target's cell. OnAttackApply checks the trigger, reports the
 * drop and hands the configured type to dropItem, which settles a random type first and then has
 * the matching helper make the item. The helpers go through create, so without a world nothing is
 * made.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A hit knocks an item out of the target: gold, a power-up potion or a weapon of the floor's tier.</summary>
public class WeaponEffectDropItem : WeaponEffect
{
    public enum WeaponEffectDropItemType
    {
        Gold = 0,
        PowerupPotion = 1,
        Weapon = 2,
        Random = 3,
    }

    /// <summary>
    /// Entry i weighs the enum member of value i, so the order must follow Gold, PowerupPotion,
    /// Weapon; equal weights favour none.
    /// </summary>
    private static readonly float[] randomWeights = { 1f, 1f, 1f };

    public WeaponEffectDropItemType dropItemType;

    public override bool OnAttackApply(Character src, Character dest, Damage damage)
    {
        if (!triggers()) return false;
        tell("WeaponEffectDrops", Design.T(dest.displayName));
        dropItem(dropItemType, dest.pos);
        return true;
    }

    public void dropItem(WeaponEffectDropItemType type, int cell)
    {
        // The drawn index is cast straight to the enum: 1 means PowerupPotion. A negative draw is
        // raised to 0, Gold.
        if (type == WeaponEffectDropItemType.Random) type = (WeaponEffectDropItemType)Math.Max(0, RandomExt.chances(randomWeights));
        var item = type switch
        {
            WeaponEffectDropItemType.Gold => dropGold(cell),
            WeaponEffectDropItemType.PowerupPotion => create(LevelItemGenerator.dropPowerupPotion(Design.CurrentTire()), cell),
            _ => dropWeapon(cell),
        };
        // Null when no name or no world was there to make an item from; nothing is dropped then.
        item?.dropAround(cell, false, true, null);
    }

    private static Item? dropGold(int cell)
    {
        var gold = create(Design.GoldName, cell) as Gold;
        gold?.setRandomAmountType();
        return gold;
    }

    /// <summary>A weapon of the floor's tier or better, never one of a tier outside the tables.</summary>
    private static Item? dropWeapon(int cell)
    {
        // With a MaxTire of 4, a floor tier of 6 becomes 4 and one of -1 becomes 0.
        var tier = Math.Clamp(Design.CurrentTire(), 0, Design.MaxTire);
        return create(LevelItemGenerator.dropWeapon(tier, tier, Design.MaxTire), cell);
    }

    private static Item? create(string? itemName, int cell) =>
        itemName != null && World.instance is { } world ? world.createItemInCell(itemName, cell, 1) : null;

    /// <summary>
    /// The sign of chance is left out: 0.25 and -0.25 both read as 25 percent.
    /// </summary>
    public override string getFullDesc() =>
        FormatDescText(string.Format(Inv, Design.T("EffectDropItemDesc"), Math.Abs(chance).ToString("P0", Inv)));

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.WriteEnum(dropItemType);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        dropItemType = reader.ReadEnum<WeaponEffectDropItemType>();
    }
}
