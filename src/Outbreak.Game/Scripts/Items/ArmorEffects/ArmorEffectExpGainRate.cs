namespace Outbreak.Game;

/// <summary>Changes the experience the hero gains while its conditions hold.</summary>
public class ArmorEffectExpGainRate : ArmorEffect
{
    public float baseDeltaRate;

    public float DeltaRate => ConditionsMet() ? baseDeltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => baseDeltaRate = RandomExt.variation(baseDeltaRate, percentage);
}
