namespace Outbreak.Game;

/// <summary>Changes the wearer's maximum hit points while its conditions hold.</summary>
public class ArmorEffectMaxHP : ArmorEffect
{
    public int baseDeltaMaxHP;
    public float baseDeltaMaxHPPercentage;

    public int DeltaMaxHP => ConditionsMet() ? baseDeltaMaxHP : 0;

    public float DeltaMaxHPPercentage => ConditionsMet() ? baseDeltaMaxHPPercentage : 0f;

    public override void GenerateRandomizeValue(float percentage)
    {
        baseDeltaMaxHP = Rounding.ToInt(RandomExt.variation(baseDeltaMaxHP, percentage));
        baseDeltaMaxHPPercentage = RandomExt.variation(baseDeltaMaxHPPercentage, percentage);
    }
}
