namespace Outbreak.Game;

/// <summary>Changes the hero's accuracy while its conditions hold.</summary>
public class ArmorEffectACC : ArmorEffect
{
    public int deltaACC;
    public float deltaACCPercentage;

    public int DeltaACC => ConditionsMet() ? deltaACC : 0;

    public float DeltaACCPercentage => ConditionsMet() ? deltaACCPercentage : 0f;

    public override void GenerateRandomizeValue(float percentage)
    {
        deltaACC = Rounding.ToInt(RandomExt.variation(deltaACC, percentage));
        deltaACCPercentage = RandomExt.variation(deltaACCPercentage, percentage);
    }
}
