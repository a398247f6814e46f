/*
 * Heals the attacker by a fraction of the damage dealt once the inherited trigger check passes,
 * and saves that fraction after the base fields.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>The attacker drinks a share of the damage it deals as hit points.</summary>
public class WeaponEffectBloodSuck : WeaponEffect
{
    /// <summary>
    /// A fraction, not whole percents: 0.25 on a hit of 20 points gives 5 hit points.
    /// </summary>
    public float suckPercentagePerDamage;

    public override bool OnAttackApply(Character src, Character dest, Damage damage)
    {
        if (!triggers()) return false;
        var drunk = suckPercentagePerDamage * damage.points;
        src.addHP(drunk);
        // Only the message is rounded; addHP has already been given the unrounded amount.
        tell("WeaponEffectSucks", Design.T(src.displayName), Rounding.ToInt(drunk));
        return true;
    }

    public override string getFullDesc() => FormatDescText(Design.T("EffectBloodSuckDesc") + signedPercent(suckPercentagePerDamage));

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(suckPercentagePerDamage);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        suckPercentagePerDamage = reader.ReadFloat();
    }
}
