namespace Outbreak.Game;

/// <summary>Changes how fast the wearer's pieces wear while its conditions hold.</summary>
public class ArmorEffectDurabilityDropRate : ArmorEffect
{
    public float deltaRate;

    public float DeltaRate => ConditionsMet() ? deltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => deltaRate = RandomExt.variation(deltaRate, percentage);
}
