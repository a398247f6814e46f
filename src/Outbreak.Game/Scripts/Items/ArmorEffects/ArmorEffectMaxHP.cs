namespace Outbreak.Game;

/// <summary>Changes the wearer's maximum hit points while its conditions hold.</summary>
public class ArmorEffectMaxHP : ArmorEffect
{
    public int deltaMaxHP;
    public float deltaMaxHPPercentage;

    public int DeltaMaxHP => ConditionsMet() ? deltaMaxHP : 0;

    public float DeltaMaxHPPercentage => ConditionsMet() ? deltaMaxHPPercentage : 0f;

    public override void GenerateRandomizeValue(float percentage)
    {
        deltaMaxHP = Rounding.ToInt(RandomExt.variation(deltaMaxHP, percentage));
        deltaMaxHPPercentage = RandomExt.variation(deltaMaxHPPercentage, percentage);
    }
}
