namespace Outbreak.Game;

/// <summary>Changes the gold the hero gains while its conditions hold.</summary>
public class ArmorEffectGoldGainRate : ArmorEffect
{
    public float deltaRate;

    public float DeltaRate => ConditionsMet() ? deltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => deltaRate = RandomExt.variation(deltaRate, percentage);
}
