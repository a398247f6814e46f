namespace Outbreak.Game;

/// <summary>Changes the wearer's attack speed while its conditions hold.</summary>
public class ArmorEffectAttackSpeed : ArmorEffect
{
    public float deltaRate;

    public float DeltaRate => ConditionsMet() ? deltaRate : 0f;

    public override void GenerateRandomizeValue(float percentage) => deltaRate = RandomExt.variation(deltaRate, percentage);
}
