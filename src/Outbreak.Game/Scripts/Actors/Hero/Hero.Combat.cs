/*
 * Works out the points of one blow or throw from attributes, weapon, buff, infection and traits.
 * calcDamage and calcThrowDamage each add a rolled part to an attack bonus, scale it by the armour
 * effects and pass the total to finishDamage, which rolls for a critical and writes the result
 * into the Damage it was given. An empty hand draws on handDamageFormular instead of a weapon, so
 * that must be set before an unarmed blow is calculated.
 */
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>The hero's attack bonus, the damage of a blow and of a throw, and the critical chance.</summary>
public partial class Hero
{
    public const float CriticalMultiplier = 1.5f;

    public void updateHandDamageFormular() => handDamageFormular = new DamageFormular(1, 2, 0);

    private static float points(int attribute) => getStatisticEffectPointsZombieHero(attribute);

    /// <summary>1.1 with no infection up to 1.2 at full infection.</summary>
    public float getInfectionBonus() =>
        maxInfectionABS > 0f ? 1f + 0.2f * (infection + maxInfectionABS) / (2f * maxInfectionABS) : 1.1f;

    /// <summary>The attack buff's rate; a weakening one is softened by the debuff resistance.</summary>
    public float getBuffBonus()
    {
        if (findBuff(Buff.BuffType.Attack) is not BuffAttack buff) return 1f;
        var delta = buff.deltaAttackRate;
        // Only a negative rate is softened: -0.4 with a resistance of 0.5 becomes -0.2, so the
        // bonus is 0.8.
        if (delta < 0f) delta *= 1f - debuffResistance;
        return 1f + delta;
    }

    public override float getAttackBonus()
    {
        var diceBonus = GetEquipment(BodyPart.Hand1) is Weapon w ? w.getDamageBonus() : handDamageFormular.damageBonus;
        var bonus = getBuffBonus() * (points(getAccuracy()) + diceBonus) * getInfectionBonus();
        // The floor keeps a negative bonus from eating into the rolled damage it is added to.
        return bonus > 0f ? bonus : 0f;
    }

    public float getThrowAttackBonus(Weapon throwingWeapon)
    {
        // Accuracy counts twice here, and the dice bonus is the thrown weapon's, not that of the
        // one in hand.
        var bonus = getBuffBonus() * getInfectionBonus() * (2f * points(getAccuracy()) + throwingWeapon.getDamageBonus());
        return bonus > 0f ? bonus : 0f;
    }

    public float calcWeaponDamage()
    {
        var held = GetEquipment(BodyPart.Hand1);
        // The general Weapon case has to stay below the melee and ranged ones; it adds neither an
        // attribute nor a trait.
        var damage = held switch
        {
            MeleeWeapon m => TraitModifier(Traits.MeleeDamage, points(getMight()) + m.rollDamage()),
            RangedWeapon r => TraitModifier(Traits.RangedDamage, points(getAccuracy()) + r.rollDamage()),
            Weapon other => other.rollDamage(),
            _ => TraitModifier(Traits.HandDamage, points(getMight()) + handDamageFormular.rollDamage()),
        };
        if (damage >= 0f) return damage;
        Log.Warning("error calculating weaponDamage");
        return 0f;
    }

    public float calcDamageArmorEffects(float value)
    {
        if (GetEquipment(BodyPart.Hand1) is not RangedWeapon) return value;
        var rate = 0f;
        // Rates add up before they are applied, so two pieces of 0.1 give 1.2 times the value.
        foreach (var e in getEffectsInEquipments<ArmorEffectRangedDamage>()) rate += e.DeltaRate;
        return value * (1f + rate);
    }

    /// <summary>In percentage points, the unit of a weapon's critical bonus.</summary>
    public float calcDamageCriticalChance()
    {
        // 10.2 points give 30 + 3 = 33, before the weapon's own bonus.
        var chance = points(getCritical()) / 10.2f * 30f + 3f;
        if (GetEquipment(BodyPart.Hand1) is Weapon w) chance += w.critical;
        return chance;
    }

    public override void calcDamage(Damage damage) =>
        finishDamage(damage, calcDamageArmorEffects(calcWeaponDamage() + getAttackBonus()));

    public override void calcThrowDamage(Weapon throwingWeapon, Damage damage)
    {
        var baseDamage = points(getMight()) + 2f * throwingWeapon.rollDamage();
        finishDamage(damage, TraitModifier(Traits.ThrowingDamage, calcDamageArmorEffects(getThrowAttackBonus(throwingWeapon) + baseDamage)));
    }

    private void finishDamage(Damage damage, float total)
    {
        // The flag is set on a critical but not cleared otherwise, so each blow needs a fresh
        // Damage. Rounding comes last: 10.4 turns into 15.6 before it is rounded.
        if (calcDamageCriticalChance() > RandomExt.Float(0f, 100f))
        {
            damage.critical = true;
            total *= CriticalMultiplier;
        }
        damage.points = Rounding.ToInt(total);
    }

    /// <summary>One weapon damage roll, for the hero's clone.</summary>
    public int getCurrentAvarageDamageForClone() => Rounding.ToInt(calcWeaponDamage());
}
