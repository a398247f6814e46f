namespace Outbreak.Game;

/// <summary>Changes the hero's critical value while its conditions hold.</summary>
public class ArmorEffectCRI : ArmorEffect
{
    public int deltaCRI;
    public float deltaCRIPercentage;

    public int DeltaCRI => ConditionsMet() ? deltaCRI : 0;

    public float DeltaCRIPercentage => ConditionsMet() ? deltaCRIPercentage : 0f;

    public override void GenerateRandomizeValue(float percentage)
    {
        deltaCRI = Rounding.ToInt(RandomExt.variation(deltaCRI, percentage));
        deltaCRIPercentage = RandomExt.variation(deltaCRIPercentage, percentage);
    }
}
