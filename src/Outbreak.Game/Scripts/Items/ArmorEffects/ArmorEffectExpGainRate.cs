namespace Outbreak.Game;

/// <summary>Changes the experience the hero gains while its conditions hold.</summary>
public class ArmorEffectExpGainRate : ArmorEffect
{
    public float deltaRate;

    public float DeltaRate => ConditionsMet() ? deltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => deltaRate = RandomExt.variation(deltaRate, percentage);
}
