namespace Outbreak.Game;

/// <summary>Changes the hero's move speed while its conditions hold.</summary>
public class ArmorEffectMoveSpeed : ArmorEffect
{
    public float deltaRate;

    public float DeltaRate => ConditionsMet() ? deltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => deltaRate = RandomExt.variation(deltaRate, percentage);
}
