using System.Globalization;
using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// The hero's infection, from 0 to its maximum: it rises with time and bites and falls with cures, and
/// its range decides the form: human below half the maximum, hybrid from there, zombie from nine tenths.
/// Time also heals a healthy human and hurts a zombie.
/// </summary>
public partial class Hero
{
    public const float InfectionHealthyPercentage = 0.5f;
    public const float InfectionZombiePercentage = 0.9f;
    /// <summary>The infection time adds per 1000 time units, before the infection rate.</summary>
    public const float InfectionPerTick = 0.5f;
    /// <summary>Healing and infection damage come in steps of at least this much of the hero's time.</summary>
    public const int InfectApplyInterval = 4000;
    /// <summary>A zombie loses a third of what a human would regain.</summary>
    public const float ZombieTimeDamageRate = -0.3333f;
    /// <summary>Smaller changes of the infection pass without a word.</summary>
    public const float NoticeableInfectionChange = 5f;

    public static readonly Color InfectionFellColor = new(0.17f, 0.58f, 0.9f, 1f);
    public static readonly Color InfectionRoseColor = new(1f, 0f, 1f, 1f);
    public static readonly Color EnergyHealthyColor = new(0.882f, 0.255f, 0.008f, 1f);
    public static readonly Color EnergyUnhealthyColor = new(0.992f, 0.024f, 0.820f, 1f);
    public static readonly Color EnergyZombieColor = new(0.416f, 0.008f, 0.984f, 1f);

    public int getHealthyInfection() => Rounding.ToInt(maxInfectionABS * InfectionHealthyPercentage);

    public int getZombieInfection() => Rounding.ToInt(maxInfectionABS * InfectionZombiePercentage);

    public bool isHealthyInfection() => infection < getHealthyInfection();

    public bool isUnHealthyInfection() => infection >= getHealthyInfection() && infection < getZombieInfection();

    public bool isZombieInfection() => infection >= getZombieInfection();

    public float InfectionPercentage() => maxInfectionABS != 0f ? infection / maxInfectionABS : 0f;

    public float HpPercentage() => MaxHP > 0 ? (float)hp / MaxHP : 0f;

    public HeroForm getHeroForm() => heroForm;

    /// <summary>Changes the infection by the amount times the hero's rate; true when the form changed.</summary>
    public virtual bool changeInfection(float amount)
    {
        if (amount == 0f) return false;
        var old = infection;
        infection = Math.Clamp(old + getInfectionRate(amount > 0f) * amount, 0f, maxInfectionABS);
        var change = infection - old;
        if (MathF.Abs(change) > NoticeableInfectionChange)
        {
            var shown = Rounding.ToInt(change);
            Feedback.popText(transform.position + new Vector3(0f, 0.16f, 0f),
                shown.ToString("+0;-0;0", CultureInfo.InvariantCulture) + "%", change < 0f ? InfectionFellColor : InfectionRoseColor, false);
            GLog.i(Design.T(change < 0f ? "YourInfectionDecreased" : "YourInfectionIncreased")
                   + Rounding.ToInt(MathF.Abs(change)).ToString(CultureInfo.InvariantCulture) + "%");
        }
        updateEnegyBar();
        var changed = updateHeroForm();
        world?.ui?.updateInfection(infection, maxInfectionABS);
        Feedback.updateStatistics();
        return changed;
    }

    /// <summary>
    /// Every unit of time infects a little, on every floor. Healing or infection damage is counted since it
    /// was last applied, in steps of at least 4000 units: a healthy human regains hit points, a zombie loses
    /// them, a hybrid neither.
    /// </summary>
    public void increaseInfectionByTime(int time)
    {
        changeInfection(time * InfectionPerTick / Design.TICK);
        var elapsed = (long)myTime - lastInfectApplyTime;
        if (elapsed < InfectApplyInterval) return;
        var amount = getHPRestoreRate() * MaxHP * elapsed / Design.TICK;
        if (heroForm == HeroForm.Human && isHealthyInfection()) addHP(amount);
        else if (heroForm == HeroForm.Zombie)
        {
            // A zombie whose worn pieces make its restore rate positive is spared, not healed, by time.
            var points = MathF.Max(0f, amount * ZombieTimeDamageRate);
            damage(new Damage(points, false, Damage.DamageType.Infection), null);
            if (hp <= 0) GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("KillByInfection"), Design.T(displayName)));
        }
        lastInfectApplyTime = myTime;
    }

    /// <summary>The head display's bar shows the infection in the colour of its range.</summary>
    public void updateEnegyBar()
    {
        var i = Rounding.ToInt(infection);
        var color = i < getHealthyInfection() ? EnergyHealthyColor : i > getZombieInfection() ? EnergyZombieColor : EnergyUnhealthyColor;
        charHUD?.updateEnergyBar(i, Rounding.ToInt(maxInfectionABS), color);
    }
}
