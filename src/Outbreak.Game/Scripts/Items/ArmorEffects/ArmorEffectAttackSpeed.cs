namespace Outbreak.Game;

/// <summary>Changes the wearer's attack speed while its conditions hold.</summary>
public class ArmorEffectAttackSpeed : ArmorEffect
{
    public float baseDeltaRate;

    public float DeltaRate => ConditionsMet() ? baseDeltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => baseDeltaRate = RandomExt.variation(baseDeltaRate, percentage);
}
