namespace Outbreak.Game;

/// <summary>Changes the hero's might while its conditions hold.</summary>
public class ArmorEffectMight : ArmorEffect
{
    public int baseDeltaMight;
    public float baseDeltaMightPercentage;

    public int DeltaMight => ConditionsMet() ? baseDeltaMight : 0;

    public float DeltaMightPercentage => ConditionsMet() ? baseDeltaMightPercentage : 0f;

    public override void GenerateRandomizeValue(float percentage)
    {
        baseDeltaMight = Rounding.ToInt(RandomExt.variation(baseDeltaMight, percentage));
        baseDeltaMightPercentage = RandomExt.variation(baseDeltaMightPercentage, percentage);
    }
}
