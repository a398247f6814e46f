namespace Outbreak.Game;

/// <summary>Changes how fast the hero heals while its conditions hold.</summary>
public class ArmorEffectHPRestoreRate : ArmorEffect
{
    public float deltaRate;

    public float DeltaRate => ConditionsMet() ? deltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => deltaRate = RandomExt.variation(deltaRate, percentage);
}
