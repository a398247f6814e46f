/*
 * Changes the infection of an attacking hero in proportion to the damage dealt, and keeps the rate
 * in the save after the base fields.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>The hero's own infection moves with the damage it deals; in anyone else's hands it does nothing.</summary>
public class WeaponEffectInfection : WeaponEffect
{
    /// <summary>
    /// Signed rate per point of damage: -0.1 on a hit of 20 points passes -2 to changeInfection.
    /// </summary>
    public float infectionChangePerDamage;

    public override bool OnAttackApply(Character src, Character dest, Damage damage)
    {
        if (!triggers() || src is not Hero hero) return false;
        hero.changeInfection(infectionChangePerDamage * damage.points);
        return true;
    }

    public override string getFullDesc() => FormatDescText(Design.T("EffectInfectionDesc") + " " + signedPercent(infectionChangePerDamage));

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(infectionChangePerDamage);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        infectionChangePerDamage = reader.ReadFloat();
    }
}
