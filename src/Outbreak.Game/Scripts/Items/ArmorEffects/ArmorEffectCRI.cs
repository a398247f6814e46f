namespace Outbreak.Game;

/// <summary>Changes the hero's critical value while its conditions hold.</summary>
public class ArmorEffectCRI : ArmorEffect
{
    public int baseDeltaCRI;
    public float baseDeltaCRIPercentage;

    public int DeltaCRI => ConditionsMet() ? baseDeltaCRI : 0;

    public float DeltaCRIPercentage => ConditionsMet() ? baseDeltaCRIPercentage : 0f;

    public override void GenerateRandomizeValue(float percentage)
    {
        baseDeltaCRI = Rounding.ToInt(RandomExt.variation(baseDeltaCRI, percentage));
        baseDeltaCRIPercentage = RandomExt.variation(baseDeltaCRIPercentage, percentage);
    }
}
