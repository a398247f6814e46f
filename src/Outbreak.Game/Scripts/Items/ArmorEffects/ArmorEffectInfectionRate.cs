namespace Outbreak.Game;

/// <summary>Changes how fast the hero's infection moves while its conditions hold.</summary>
public class ArmorEffectInfectionRate : ArmorEffect
{
    public float deltaRate;

    public float DeltaRate => ConditionsMet() ? deltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => deltaRate = RandomExt.variation(deltaRate, percentage);
}
