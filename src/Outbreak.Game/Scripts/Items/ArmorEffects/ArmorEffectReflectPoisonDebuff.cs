namespace Outbreak.Game;

/// <summary>Poisons whoever strikes the wearer, in proportion to the striker's own maximum hit points.</summary>
public class ArmorEffectReflectPoisonDebuff : ArmorEffect
{
    public float baseDeltaHPRate;
    /// <summary>How long the reflected poison lasts (world time).</summary>
    public int duration;

    public float DeltaHPRate => ConditionsMet() ? baseDeltaHPRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => baseDeltaHPRate = RandomExt.variation(baseDeltaHPRate, percentage);
}
