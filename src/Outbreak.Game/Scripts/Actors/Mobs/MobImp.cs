using System.Globalization;

namespace Outbreak.Game;

/// <summary>
/// A thief. A human one picks the hero's purse with every blow; a zombie one drinks the hero's infection,
/// and once it has drunk enough it turns into a stronger zombie of the floor's tier.
/// </summary>
public class MobImp : Mob
{
    public const int pointsNeededToTransform = 16;
    public const float absorbRate = 5.0f;
    public const int HPPerTier = 6;

    /// <summary>The forms a sated thief may take, by tier.</summary>
    public static readonly string[][] charNamesToTransform =
    {
        new[] { "MRα", "MRβ" },
        new[] { "Fanz" },
        new[] { "Mummy" },
        new[] { "Clownz" },
        new[] { "Zoldier" },
        new[] { "Clone" },
    };

    public int pointsAbsorbed;
    public bool hasTransformed;

    public override bool initDesign(ActorDesign design)
    {
        if (!base.initDesign(design)) return false;
        if (design is not MobDesign d) return true;
        var tier = Design.CurrentTire();
        setBaseMaxHP(d.hp + tier * HPPerTier);
        hp = MaxHP;
        attackBonus = d.attackBonus + tier;
        AC = (world?.depth ?? 0) / 3 + 1;
        return true;
    }

    public override void applyAttackDebuff(Character enemy, Damage damage)
    {
        base.applyAttackDebuff(enemy, damage);
        if (hasTransformed || enemy is not Hero hero) return;
        if (Camp != Camp.Zombie) stealGold(hero, damage);
        else drainInfection(hero, damage);
    }

    /// <summary>The line is written only when the hero had the gold and paid it.</summary>
    private void stealGold(Hero hero, Damage damage)
    {
        var g = Rounding.ToInt(damage.points);
        if (g <= 0 || !hero.spendGold(g, false)) return;
        GLog.i(string.Format(CultureInfo.InvariantCulture, Design.T("LostMoney"), Design.T(hero.displayName), g));
    }

    private void drainInfection(Hero hero, Damage damage)
    {
        var before = hero.infection;
        hero.changeInfection(damage.points * -absorbRate);
        var absorbed = Rounding.ToInt(before - hero.infection);
        pointsAbsorbed += absorbed;
        GLog.i(string.Format(CultureInfo.InvariantCulture, Design.T("AbsorbedInfection"), Design.T(displayName), absorbed));
        if (pointsAbsorbed < pointsNeededToTransform) return;
        var forms = charNamesToTransform[Math.Clamp(Design.CurrentTire(), 0, charNamesToTransform.Length - 1)];
        hasTransformed = true;
        if (turnToForm(RandomExt.element(forms), false) is { } grown) grown.state = MobAiState.Hunting;
        playSE("zombie_rebirth" + RandomExt.IntRange(1, 2).ToString(CultureInfo.InvariantCulture));
    }
}
