/*
 * Stuns the target through a buff that needs only the inherited duration, so saving and loading
 * are left to the base class.
 */
namespace Outbreak.Game;

/// <summary>The target is stunned for a while.</summary>
public class WeaponEffectStun : WeaponEffectBuff
{
    public override bool OnAttackApply(Character src, Character dest, Damage damage)
    {
        if (!triggers()) return false;
        // No buff means no message, yet the result is still true.
        if (dest.addBuff(Buff.BuffType.Stun) is not { } buff) return true;
        buff.duration = duration;
        buff.apply();
        tell("WeaponEffectStuns", Design.T(dest.displayName));
        return true;
    }

    public override string getFullDesc() => FormatDescText(Design.T("EffectStunDesc"));
}
