/*
 * Turns the hero's stored base values into the numbers other code works with. The three attribute
 * getters gather the worn armour effects of their kind and hand them to one shared formula, which
 * runs afresh on each call, so a change of form rate or equipment shows at the next read. The
 * point table and the trait modifier are separate steps that a caller applies to a value it passes
 * in.
 */
namespace Outbreak.Game;

/// <summary>
/// The hero's three base attributes, their effective values through form and worn effects, the table that
/// turns an attribute into points, and the two traits.
/// </summary>
public partial class Hero
{
    public enum Traits
    {
        AC = 0,
        Gold = 1,
        MeleeDamage = 2,
        RangedDamage = 3,
        HandDamage = 4,
        ThrowingDamage = 5,
        ViewDistance = 6,
        Infection = 7,
        SkillCD = 8,
    }

    public int getMight() => effective(MIGHT, formMightRate, getEffectsInEquipments<ArmorEffectMight>(), e => e.DeltaMight, e => e.DeltaMightPercentage);

    public int getAccuracy() => effective(ACCURACY, formAccuracyRate, getEffectsInEquipments<ArmorEffectACC>(), e => e.DeltaACC, e => e.DeltaACCPercentage);

    public int getCritical() => effective(CRITICAL, formCriticalRate, getEffectsInEquipments<ArmorEffectCRI>(), e => e.DeltaCRI, e => e.DeltaCRIPercentage);

    /// <summary>
    /// Flat bonuses are added after scaling, so neither the form rate nor the percentages enlarge
    /// them; percentages add up rather than compound. Base 10, form rate 1.5, flat 2 and 0.2 give 2
    /// + 1.2 * 15 = 20.
    /// </summary>
    private static int effective<T>(int baseValue, float formRate, List<T> effects, Func<T, int> flat, Func<T, float> percentage)
    {
        float flats = 0f, percents = 0f;
        foreach (var e in effects)
        {
            flats += flat(e);
            percents += percentage(e);
        }
        return Rounding.ToInt(flats + (1f + percents) * (formRate * baseValue));
    }

    /// <summary>The points an attribute is worth; note that 12 and 13 are worth less than 11.</summary>
    public static int getStatisticEffectPointsMightAndMagic(int s) => s switch
    {
        < 12 => 1,
        <= 21 => s / 2 - 6,
        <= 24 => 4,
        <= 40 => s / 5,
        <= 49 => 8,
        <= 300 => s / 25 + 7,
        <= 349 => 19,
        <= 399 => 20,
        400 => 30,
        <= 500 => 25,
        _ => 30,
    };

    public static float getStatisticEffectPointsZombieHero(float statistic) =>
        getStatisticEffectPointsMightAndMagic(Rounding.ToInt(statistic));

    public float TraitModifier(Traits trait, float value)
    {
        var index = traits.IndexOf(trait);
        if (index < 0) return value;
        // Place in the list decides the direction: first strengthens, any later place weakens. An
        // AC of 5 becomes 7 or 3; Infection runs the other way, its strong side lowering the
        // value.
        var strong = index == 0;
        return trait switch
        {
            Traits.AC => strong ? value + 2f : value - 2f,
            Traits.Gold => strong ? value * 1.1f : value * 0.9f,
            Traits.MeleeDamage or Traits.RangedDamage or Traits.HandDamage or Traits.ViewDistance => strong ? value + 1f : value - 1f,
            Traits.ThrowingDamage => strong ? value * 1.1f : value * 0.9f,
            Traits.Infection => strong ? value - 0.1f : value + 0.1f,
            Traits.SkillCD => strong ? value * 1.15f : value * 0.87f,
            _ => value,
        };
    }

    public int getLevel() => LVL;
}
