/*
 * Puts a speed buff on the target when the trigger check passes, giving it the inherited duration
 * and this effect's own signed rate.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>The target is slowed (a negative rate) or hastened for a while.</summary>
public class WeaponEffectSpeed : WeaponEffectBuff
{
    public float speedRate;

    public override bool OnAttackApply(Character src, Character dest, Damage damage)
    {
        if (!triggers()) return false;
        // Without a BuffSpeed to fill in, the effect still counts as applied, but no message is
        // told.
        if (dest.addBuff(Buff.BuffType.Speed) is not BuffSpeed buff) return true;
        buff.duration = duration;
        buff.deltaSpeedRate = speedRate;
        // Called last, once duration and rate are both set on the buff.
        buff.apply();
        tell(speedRate < 0f ? "WeaponEffectSlows" : "WeaponEffectHastens", Design.T(dest.displayName));
        return true;
    }

    public override string getFullDesc() => FormatDescText(string.Format(Inv, Design.T("EffectSpeedDesc"),
        Design.T(speedRate > 0f ? "increase" : "decrease"), signedPercent(speedRate)));

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(speedRate);
    }

    public override void load(SaveReader reader)
    {
        // Same order as in save: the inherited duration comes before the rate.
        base.load(reader);
        speedRate = reader.ReadFloat();
    }
}
