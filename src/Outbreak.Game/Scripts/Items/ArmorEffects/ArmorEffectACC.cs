namespace Outbreak.Game;

/// <summary>Changes the hero's accuracy while its conditions hold.</summary>
public class ArmorEffectACC : ArmorEffect
{
    public int baseDeltaACC;
    public float baseDeltaACCPercentage;

    public int DeltaACC => ConditionsMet() ? baseDeltaACC : 0;

    public float DeltaACCPercentage => ConditionsMet() ? baseDeltaACCPercentage : 0f;

    public override void GenerateRandomizeValue(float percentage)
    {
        baseDeltaACC = Rounding.ToInt(RandomExt.variation(baseDeltaACC, percentage));
        baseDeltaACCPercentage = RandomExt.variation(baseDeltaACCPercentage, percentage);
    }
}
