namespace Outbreak.Game;

/// <summary>Changes the damage of the hero's ranged weapons while its conditions hold.</summary>
public class ArmorEffectRangedDamage : ArmorEffect
{
    public float baseDeltaRate;

    public float DeltaRate => ConditionsMet() ? baseDeltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => baseDeltaRate = RandomExt.variation(baseDeltaRate, percentage);
}
