namespace Outbreak.Game;

/// <summary>Changes the hero's might while its conditions hold.</summary>
public class ArmorEffectMight : ArmorEffect
{
    public int deltaMight;
    public float deltaMightPercentage;

    public int DeltaMight => ConditionsMet() ? deltaMight : 0;

    public float DeltaMightPercentage => ConditionsMet() ? deltaMightPercentage : 0f;

    public override void GenerateRandomizeValue(float percentage)
    {
        deltaMight = Rounding.ToInt(RandomExt.variation(deltaMight, percentage));
        deltaMightPercentage = RandomExt.variation(deltaMightPercentage, percentage);
    }
}
