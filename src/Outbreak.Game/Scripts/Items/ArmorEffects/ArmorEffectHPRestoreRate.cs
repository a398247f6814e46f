namespace Outbreak.Game;

/// <summary>Changes how fast the hero heals while its conditions hold.</summary>
public class ArmorEffectHPRestoreRate : ArmorEffect
{
    public float baseDeltaRate;

    public float DeltaRate => ConditionsMet() ? baseDeltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => baseDeltaRate = RandomExt.variation(baseDeltaRate, percentage);
}
