using System.Globalization;

namespace Outbreak.Game;

/// <summary>
/// Experience and levels: each level adds hit points and attributes at the body's growth rates. A single
/// gain raises at most one level, so a big reward is felt over the next kills rather than all at once.
/// </summary>
public partial class Hero
{
    public const float LevelUpSpeechSeconds = 2f;

    public int getExp() => EXP;

    /// <summary>The total experience that makes the next level: 180 at level 1, 360 at 2, 600 at 3.</summary>
    public int getExpToNextLevel() => (30 * LVL + 30) * (LVL + 2);

    public void addExp(int e)
    {
        var worn = 0f;
        foreach (var effect in getEffectsInEquipments<ArmorEffectExpGainRate>()) worn += effect.DeltaRate;
        var rate = GameRunData.Instance.ModifyAttribute(TalentType.ExpGainRate, worn) + expGainRate;
        EXP += Rounding.ToInt(rate * e);
        if (EXP >= getExpToNextLevel()) levelUp(true);
        Feedback.updateStatistics();
    }

    public void levelUp(bool speak)
    {
        var n = LVL + 1;
        LVL = n;
        unusedAttributePoints += n;
        setBaseMaxHP(getBaseMaxHP() + Rounding.ToInt(hpLevelUpRate * (3 * (n / 2) + 5)));
        MIGHT += Rounding.ToInt(mightLevelUpRate * (n + 1));
        ACCURACY += Rounding.ToInt(accuracyLevelUpRate * (n + 1));
        CRITICAL += Rounding.ToInt(criticalLevelUpRate * (n + 1));
        updateHandDamageFormular();
        GLog.h(Design.T(displayName) + Design.T("UpgradeToLevel") + n.ToString(CultureInfo.InvariantCulture));
        GLog.p(Design.T("HeroUpgradeLog"));
        Effects.levelup(transform, dirFlippedX());
        Feedback.playSE("level_up2");
        world?.ui?.updateHeroPortraitLvl(n);
        Feedback.updateStatistics();
        if (speak) Feedback.speak(transform, Design.T("I feel stronger"), LevelUpSpeechSeconds);
    }

    public void debugLevelUp()
    {
        levelUp(false);
        hp = MaxHP;
        updateHPBar();
        Feedback.updateStatistics();
    }

    /// <summary>Takes back a level at fixed rates, whatever the body's growth was; a debug aid only.</summary>
    public void debugLevelDown()
    {
        if (LVL <= 1) return;
        var old = LVL;
        var n = old - 1;
        LVL = n;
        unusedAttributePoints -= n;
        setBaseMaxHP(getBaseMaxHP() - (5 * (n / 2) + 5));
        MIGHT -= Rounding.ToInt(0.4f * (old + 1));
        ACCURACY -= Rounding.ToInt(0.2f * (old + 1));
        CRITICAL -= Rounding.ToInt(0.1f * (old + 1));
        updateHandDamageFormular();
        GLog.h(Design.T(displayName) + " down-graded to level " + n.ToString(CultureInfo.InvariantCulture));
        Effects.levelup(transform, dirFlippedX());
        Feedback.playSE("Beep_GrenadeBombTimer1");
        world?.ui?.updateHeroPortraitLvl(n);
        Feedback.updateStatistics();
    }
}
