using System.Globalization;

namespace Outbreak.Game;

/// <summary>Items that change one of the hero's statistics for good.</summary>
public partial class Hero
{
    /// <summary>The fewest hit points a change of the maximum leaves the hero, when the maximum allows them.</summary>
    public const int MinHPAfterStatChange = 2;

    public static readonly string[] StatNames = { "max HP", "STR", "HIT", "CRI", "SPD", "AC" };

    /// <summary>0 max HP, 1 might, 2 accuracy, 3 critical, 4 speed (a rate, not rounded), 5 armour class; others change nothing.</summary>
    public void itemChangeStatPoint(int stat, float points)
    {
        var n = Rounding.ToInt(points);
        switch (stat)
        {
            case 0:
                setBaseMaxHP(getBaseMaxHP() + n);
                if (getBaseMaxHP() <= 0) setBaseMaxHP(1);
                // Never above the maximum: a maximum of 1 leaves the hero 1 hit point, not 2.
                hp = hp < MinHPAfterStatChange ? Math.Min(MinHPAfterStatChange, MaxHP) : Math.Min(hp, MaxHP);
                updateHPBar();
                break;
            case 1: MIGHT += n; break;
            case 2: ACCURACY += n; break;
            case 3: CRITICAL += n; break;
            case 4: baseMoveSpeedRate += points; break;
            case 5: AC += n; break;
        }
        world?.ui?.updateHeroPortraitLvl(LVL);
        Feedback.updateStatistics();
        var inv = CultureInfo.InvariantCulture;
        var size = stat == 4
            ? Math.Abs(Rounding.ToInt(points * 100f)).ToString(inv) + "%"
            : Math.Abs(n).ToString(inv) + (Math.Abs(n) == 1 ? " point" : " points");
        var statName = stat >= 0 && stat < StatNames.Length ? Design.T(StatNames[stat]) : "";
        var line = Design.T(displayName) + " " + Design.T(points > 0f ? "gained" : "lost") + " " + size + " " + Design.T("of") + " "
                   + statName + " " + Design.T("permanently") + ".";
        if (points > 0f)
        {
            GLog.p(line);
            Feedback.playSE("level_up2");
        }
        else
        {
            GLog.n(line);
            Feedback.playSE("debuff");
            Feedback.playSE("human_unhealth");
        }
    }
}
