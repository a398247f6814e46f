/*
 * Works out what each of the hero's figures is worth at the moment of asking. No method here
 * writes a field, so a change of equipment, form, trait or talent shows at the next call. The
 * figures that gear can alter add up one kind of worn effect through sum, and form multipliers,
 * traits and run talents scale only the part they are applied to. The order of those steps
 * therefore decides which bonuses get scaled.
 */
namespace Outbreak.Game;

/// <summary>The hero's speeds, sight, armour class and the rates of healing, infection and wear.</summary>
public partial class Hero
{
    public const int MinViewDistance = 1;
    public const int MaxViewDistance = 16;

    /// <summary>
    /// The form scales only the base speed: base 1, form rate 0.5 and worn effects of 0.2 give 0.7.
    /// At zero or below, getCloser refuses to step.
    /// </summary>
    public override float moveSpeed() => sum(getEffectsInEquipments<ArmorEffectMoveSpeed>(), e => e.DeltaRate) + base.moveSpeed() * formMoveSpeedRate;

    public override float attackSpeed() => base.attackSpeed() * formAttackSpeedRate;

    public float getHPRestoreRate() => sum(getEffectsInEquipments<ArmorEffectHPRestoreRate>(), e => e.DeltaRate) + hpRestoreRate * formHPRestoreRate;

    /// <summary>Protective effects slow an infection and curing ones speed a cure; each counts only in its direction.</summary>
    public float getInfectionRate(bool forIncreasing)
    {
        var a = 0f;
        foreach (var e in getEffectsInEquipments<ArmorEffectInfectionRate>())
            if (forIncreasing ? e.DeltaRate < 0f : e.DeltaRate > 0f) a += e.DeltaRate;
        // The talent acts only on the worn sum of a rising infection, and not for a zombie.
        if (forIncreasing && heroForm != HeroForm.Zombie) a = GameRunData.Instance.ModifyAttribute(TalentType.HumanInfection, a);
        // infectionRate joins last, so neither talent nor trait scales it.
        return TraitModifier(Traits.Infection, a) + infectionRate;
    }

    public override float getDurabilityDropRate(Equipment equip) =>
        GameRunData.Instance.ModifyAttribute(TalentType.EquipmentDuration, base.getDurabilityDropRate(equip));

    /// <summary>Light-absorbing floor takes 8 cells off the sight; it always stays within 1 to 16.</summary>
    public override int getViewDistance()
    {
        float v = base.getViewDistance();
        var level = world?.level;
        if (level != null && level.isCellValid(pos) && level.map[pos].flamable) v -= Design.LightAbsorbFloorStrength;
        return Math.Clamp(Rounding.ToInt(TraitModifier(Traits.ViewDistance, v)), MinViewDistance, MaxViewDistance);
    }

    public override int getArmorClass()
    {
        var c = Rounding.ToInt(TraitModifier(Traits.AC, base.getArmorClass()));
        // Floored before the form's rate multiplies, so a negative class counts as zero in every
        // form.
        if (c < 0) c = 0;
        return Rounding.ToInt(formACRate * c);
    }

    public float chanceToDropExtraGoldWhenKill() =>
        GameRunData.Instance.ModifyAttribute(TalentType.GoldDropRate, sum(getEffectsInEquipments<ArmorEffectExtraGoldDrop>(), e => e.Chance));

    public float chanceToDropExtraItemWhenKill() => sum(getEffectsInEquipments<ArmorEffectExtraItemDrop>(), e => e.Chance);

    private static float sum<T>(List<T> effects, Func<T, float> value)
    {
        var total = 0f;
        foreach (var e in effects) total += value(e);
        return total;
    }
}
