/*
 * Fills the engine's TypeRegistry with a factory for each listed item, armour or equipment effect
 * and weapon effect. Register walks the list and Add turns each type into a name and a factory;
 * this class keeps no state of its own. Register has to run before a template or save that names
 * one of these types is read.
 */
using Outbreak.Engine.Registry;

namespace Outbreak.Game;

/// <summary>The item classes and item components that templates and save files may name.</summary>
public static class ItemTypes
{
    public static void Register()
    {
        // A base class does not cover its subclasses, so a new kind needs its own line even when
        // Item or MiscItem is listed.
        Add<Item>();
        Add<MiscItem>();
        Add<ItemDeadBody>();
        Add<ItemGunTurret>();
        Add<ItemParasite>();
        Add<ZombieCamouflage>();
        Add<Equipment>();
        Add<Armor>();
        Add<Shield>();
        Add<Weapon>();
        Add<MeleeWeapon>();
        Add<RangedWeapon>();
        Add<Wand>();
        Add<ChaosRay>();
        Add<DeathRay>();
        Add<IceRay>();
        Add<Hologram>();
        Add<MagicStick>();
        Add<Bomb>();
        Add<BombTrap>();
        Add<BombAcidBottle>();
        Add<BombAnesthetic>();
        Add<BombGlue>();
        Add<BombMolotov>();
        Add<Potion>();
        Add<PotionBeer>();
        Add<PowerupItem>();
        Add<BrainPowerup>();
        Add<EggPowerup>();
        Add<GenePowerup>();
        Add<Gold>();
        Add<ToiletPowerup>();

        Add<ArmorEffectMaxHP>();
        Add<ArmorEffectAC>();
        Add<ArmorEffectAttackSpeed>();
        Add<ArmorEffectStealth>();
        Add<ArmorEffectCharViewDistance>();
        Add<ArmorEffectDurabilityDropRate>();
        Add<ArmorEffectReflectPoisonDebuff>();
        Add<ArmorEffectMight>();
        Add<ArmorEffectACC>();
        Add<ArmorEffectCRI>();
        Add<ArmorEffectMoveSpeed>();
        Add<ArmorEffectRangedDamage>();
        Add<ArmorEffectHPRestoreRate>();
        Add<ArmorEffectInfectionRate>();
        Add<ArmorEffectGoldGainRate>();
        Add<ArmorEffectExpGainRate>();
        Add<ArmorEffectExtraGoldDrop>();
        Add<ArmorEffectExtraItemDrop>();
        Add<ArmorEffectResurrect>();
        Add<EquipEffectCondition>();
        Add<EquipEffCondHP>();
        Add<EquipEffCondInfection>();

        Add<WeaponEffect>();
        Add<WeaponEffectBuff>();
        Add<WeaponEffectBleeding>();
        Add<WeaponEffectSpeed>();
        Add<WeaponEffectStun>();
        Add<WeaponEffectBloodSuck>();
        Add<WeaponEffectDropItem>();
        Add<WeaponEffectInfection>();
    }

    /// <summary>
    /// The key is the class name without its namespace: Add&lt;Potion&gt;() registers "Potion", and
    /// each call of the lambda makes a new Potion. Renaming a class changes its key, so data
    /// holding the old name stops matching. The new() constraint rejects abstract classes at
    /// compile time.
    /// </summary>
    private static void Add<T>() where T : class, new() => TypeRegistry.Register(typeof(T).Name, () => new T());
}
