using System.Globalization;

namespace Outbreak.Game;

/// <summary>
/// A ray that deals what its target lacks of being at half health: nothing to a target at half its maximum
/// or more, up to its whole maximum to one near death. The caster pays half of it in its own hit points.
/// </summary>
public class DeathRay : Wand
{
    public DeathRay()
    {
        bulletKeepFlying = true;
        bulletHitChar = true;
        bulletHitObjs = false;
    }

    public override void bulletHit(int cell)
    {
        if (characterAt(cell) is not { } target) return;
        var dealt = Math.Max(0, target.MaxHP - 2 * target.hp);
        target.damage(new Damage(dealt, false, Damage.DamageType.Attack), this);
        var paid = Rounding.ToInt(dealt * 0.5f);
        caster?.damage(new Damage(paid, false, Damage.DamageType.Attack), this);
        Feedback.write(Feedback.Style.Info, string.Format(CultureInfo.InvariantCulture, Design.T("DeathRayDealsDamage"),
            Design.T(displayName), Design.T(target.displayName), Feedback.important(dealt.ToString(CultureInfo.InvariantCulture)),
            GLog.format(paid.ToString(CultureInfo.InvariantCulture), GLog.TextStyle.Negetive), Design.T(caster?.displayName ?? "")));
    }
}
