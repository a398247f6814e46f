using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Effective values, computed on every read from the base value, the worn equipment's effects whose
/// conditions hold, and the matching buff; and hit points with their fractional carry.
/// </summary>
public abstract partial class Character
{
    private static readonly Color healTextColor = new(0, 1, 0, 1);

    /// <summary>Reading it also lowers the hit points to it, so taking off a bonus shows at the next read.</summary>
    public int MaxHP
    {
        get
        {
            var a = this is Hero ? GameRunData.Instance.ModifyAttribute(TalentType.MaxHP20, 1f) : 1f;
            var s = 0;
            foreach (var effect in getEffectsInEquipments<ArmorEffectMaxHP>())
            {
                a += effect.DeltaMaxHPPercentage;
                s += effect.DeltaMaxHP;
            }
            var result = s + Rounding.ToInt(a * baseMaxHP);
            if (hp > result) hp = result;
            return result;
        }
    }

    public int Stealth
    {
        get
        {
            var s = baseStealth;
            foreach (var effect in getEffectsInEquipments<ArmorEffectStealth>()) s += effect.DeltaStealth;
            return s;
        }
    }

    public virtual int getViewDistance()
    {
        var d = viewDistance;
        foreach (var effect in getEffectsInEquipments<ArmorEffectCharViewDistance>()) d += effect.DeltaDistance;
        return d;
    }

    /// <summary>The same for every piece of equipment; the argument is for the kinds that tell them apart.</summary>
    public virtual float getDurabilityDropRate(Equipment equip)
    {
        var r = durabilityDropRate;
        foreach (var effect in getEffectsInEquipments<ArmorEffectDurabilityDropRate>()) r += effect.DeltaRate;
        return r;
    }

    public virtual int getArmorClass()
    {
        var a = 1f;
        var s = 0;
        foreach (var effect in getEffectsInEquipments<ArmorEffectAC>())
        {
            a += effect.DeltaACPercentage;
            s += effect.DeltaAC;
        }
        if (findBuff(Buff.BuffType.AC) is BuffAC buff)
            s += buff.deltaAC < 0 ? Rounding.ToInt((1f - debuffResistance) * buff.deltaAC) : buff.deltaAC;
        return Rounding.ToInt(a * AC + s);
    }

    /// <summary>A maximum below the present hit points takes them down with it.</summary>
    public void setBaseMaxHP(int n)
    {
        baseMaxHP = n;
        if (n >= hp) return;
        hp = n;
        updateHPBar();
    }

    public void updateHPBar()
    {
        var heroCamp = world?.hero?.Camp ?? Camp.Human;
        charHUD?.updateHPBar(hp, MaxHP, heroCamp, Camp, isAllyOfHero());
    }

    /// <summary>
    /// Healing and damage share the fractional carry: only whole points reach the hit points, so a heal of
    /// 0.5 followed by a hit of 1 costs nothing.
    /// </summary>
    public virtual void addHP(float amount)
    {
        hpIncreament += amount;
        if (hpIncreament < 1f) return;
        var whole = (int)MathF.Floor(hpIncreament);
        hpIncreament -= whole;
        var before = hp;
        hp = (int)Math.Min((long)hp + whole, MaxHP);
        updateHPBar();
        var gained = hp - before;
        if (gained <= 0) return;
        Feedback.popText(transform.position + new System.Numerics.Vector3(0f, 0.16f, 0f), "+" + gained.ToString(System.Globalization.CultureInfo.InvariantCulture), healTextColor, false);
        Effects.heal(transform);
    }

    /// <summary>Eating always heals at least one point's worth.</summary>
    public virtual void eatAddHP(float hpRestoreRate) => addHP(MathF.Max(MaxHP * hpRestoreRate, 1f));

    /// <summary>The base kind has nothing to say about it.</summary>
    public virtual string? addHPByEatBrain()
    {
        addHP(MaxHP * 0.3f);
        return null;
    }
}
