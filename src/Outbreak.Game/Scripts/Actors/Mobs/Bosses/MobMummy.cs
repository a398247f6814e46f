using System.Globalization;

namespace Outbreak.Game;

/// <summary>A mummy: a blow that lands while the pharaoh can be seen heals the pharaoh by as much.</summary>
public class MobMummy : Mob
{
    public const string PharaohName = "Pharaoh";

    public override void applyAttackDebuff(Character enemy, Damage damage)
    {
        if (world?.findCharByName(PharaohName) is not { } pharaoh || !IsCharInSight(pharaoh)) return;
        pharaoh.addHP(damage.points);
        GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("HealingBy"), Design.T(pharaoh.displayName), Design.T(displayName)));
    }
}
