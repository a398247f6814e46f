namespace Outbreak.Game;

/// <summary>Changes the damage of the hero's ranged weapons while its conditions hold.</summary>
public class ArmorEffectRangedDamage : ArmorEffect
{
    public float deltaRate;

    public float DeltaRate => ConditionsMet() ? deltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => deltaRate = RandomExt.variation(deltaRate, percentage);
}
