/*
 * Turns a body, rolled or constant, into the hero's working numbers. A caller takes a set from one
 * of the generate methods and passes it to applyRandomAttributes, which runs setRandomAttribute
 * once per attribute. That looks up a base figure by rate, lets the quality adjust it, and writes
 * the starting value along with any growth rate that levelUp later multiplies. The chosen rates
 * and qualities stay on the hero, where the save record picks them up.
 */
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// The body the hero starts with: hit points, might, accuracy, critical and speed each low, middle or high,
/// with a quality that nudges the value, and the growth rates that levelling reads.
/// </summary>
public partial class Hero
{
    public enum RandomAttribute
    {
        HP = 0,
        MIGHT = 1,
        ACCURACY = 2,
        CRITICAL = 3,
        SPEED = 4,
        /// <summary>
        /// Not an attribute but the number of them: it sizes the arrays indexed by this enum and
        /// ends the loops over them, so the values above must run from 0 without gaps.
        /// </summary>
        Count = 5,
    }

    public enum RandomAttributeRate
    {
        LOW = 0,
        MIDDLE = 1,
        HIGH = 2,
    }

    public enum RandomAttributeQuality
    {
        Normal = 0,
        Rare = 1,
        Epic = 2,
        Constant = 3,
    }

    // Indexed by rate: LOW, MIDDLE, HIGH.
    private static readonly float[] hpByRate = { 20f, 30f, 50f };
    private static readonly float[] mainAttributeByRate = { 11f, 14f, 17f };
    private static readonly float[] speedByRate = { 0.8f, 1f, 1.25f };
    private static readonly float[] hpGrowthByRate = { 0.8f, 1f, 1.25f };
    /// <summary>
    /// Levelling multiplies these by the new level plus one: reaching level 9 adds 0.5, 1 or 2
    /// before rounding.
    /// </summary>
    private static readonly float[] mainGrowthByRate = { 0.05f, 0.1f, 0.2f };

    public RandomInitAttributes[] generateRandomInitAttributes(int num)
    {
        // A negative count gives an empty array instead of an exception.
        var sets = new RandomInitAttributes[Math.Max(0, num)];
        for (var i = 0; i < sets.Length; i++) sets[i] = new RandomInitAttributes();
        return sets;
    }

    public RandomInitAttributes[] generateConstantInitAttributes() => new[] { new RandomInitAttributes(true) };

    public void applyRandomAttributes(RandomInitAttributes set)
    {
        // Both arrays must exist at full length before the loop, because setRandomAttribute writes
        // into them by index. Being new, they leave the set's own arrays untouched.
        randomAttributeRate = new RandomAttributeRate[(int)RandomAttribute.Count];
        randomAttributeQuality = new RandomAttributeQuality[(int)RandomAttribute.Count];
        for (var i = 0; i < (int)RandomAttribute.Count; i++) setRandomAttribute((RandomAttribute)i, set.rate[i], set.quality[i]);
        traits = new List<Traits>(set.traitsDefine);
        // A new body takes the form's rates and the avatar of its own rates.
        setForm(heroForm);
        Feedback.updateStatistics();
    }

    public void setRandomAttribute(RandomAttribute type, RandomAttributeRate rate, RandomAttributeQuality quality)
    {
        Log.Info("setRandomAttribute:" + type + " rate:" + rate + " quality:" + quality);
        randomAttributeRate[(int)type] = rate;
        randomAttributeQuality[(int)type] = quality;
        var r = (int)rate;
        switch (type)
        {
            case RandomAttribute.HP:
                setBaseMaxHP(Rounding.ToInt(modifyAttributeByQuality(hpByRate[r], quality)));
                // Read back after the maximum is set, so the hero starts with full base hit
                // points. Anything levels had added to the base maximum is overwritten.
                hp = getBaseMaxHP();
                // A second draw, independent of the one for the maximum: a low, normal body may
                // start at 21 hit points yet grow at 0.76.
                hpLevelUpRate = modifyAttributeByQuality(hpGrowthByRate[r], quality);
                break;
            case RandomAttribute.MIGHT:
                MIGHT = mainAttribute(r, quality);
                mightLevelUpRate = getMainAttributeLevelUpRate(rate, quality);
                break;
            case RandomAttribute.ACCURACY:
                ACCURACY = mainAttribute(r, quality);
                accuracyLevelUpRate = getMainAttributeLevelUpRate(rate, quality);
                break;
            case RandomAttribute.CRITICAL:
                CRITICAL = mainAttribute(r, quality);
                criticalLevelUpRate = getMainAttributeLevelUpRate(rate, quality);
                break;
            case RandomAttribute.SPEED:
                baseMoveSpeedRate = modifyAttributeByQuality(speedByRate[r], quality);
                // Drawn separately from the move speed, so the two can differ slightly within one
                // body unless the quality is Constant.
                baseAttackSpeedRate = modifyAttributeByQuality(speedByRate[r], quality);
                break;
        }
    }

    /// <summary>
    /// A middle rate of rare quality turns 14 into something between 14.98 and 15.4, which is then
    /// rounded to a whole number.
    /// </summary>
    private static int mainAttribute(int rate, RandomAttributeQuality quality) =>
        Rounding.ToInt(modifyAttributeByQuality(mainAttributeByRate[rate], quality));

    /// <summary>Normal bodies wobble by 5% either way; rare and epic ones are always better. Each call draws afresh.</summary>
    public static float modifyAttributeByQuality(float v, RandomAttributeQuality quality) => quality switch
    {
        RandomAttributeQuality.Normal => RandomExt.variation(v, 0.05f),
        RandomAttributeQuality.Rare => v * (1f + RandomExt.Float(0.07f, 0.1f)),
        RandomAttributeQuality.Epic => v * (1f + RandomExt.Float(0.12f, 0.15f)),
        _ => v,
    };

    /// <summary>
    /// Growth of might, accuracy and critical follows the rate alone, while hit point growth is
    /// also moved by quality.
    /// </summary>
    public static float getMainAttributeLevelUpRate(RandomAttributeRate rate, RandomAttributeQuality quality) => mainGrowthByRate[(int)rate];

    /// <summary>
    /// Hands out the hero's own array, not a copy, so writing to it changes the hero.
    /// </summary>
    public RandomAttributeRate[] getRandomAttributesRate() => randomAttributeRate;

    public RandomAttributeQuality[] getRandomAttributesQuality() => randomAttributeQuality;

    /// <summary>
    /// Makes a new array on each call, one entry per attribute, so the hero shares it with nothing
    /// else.
    /// </summary>
    private static T[] filled<T>(T value)
    {
        var a = new T[(int)RandomAttribute.Count];
        Array.Fill(a, value);
        return a;
    }
}
