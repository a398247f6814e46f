namespace Outbreak.Game;

/// <summary>Changes the hero's move speed while its conditions hold.</summary>
public class ArmorEffectMoveSpeed : ArmorEffect
{
    public float baseDeltaRate;

    public float DeltaRate => ConditionsMet() ? baseDeltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => baseDeltaRate = RandomExt.variation(baseDeltaRate, percentage);
}
