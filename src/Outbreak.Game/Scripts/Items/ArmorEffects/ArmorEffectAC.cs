namespace Outbreak.Game;

/// <summary>Changes the wearer's armour class while its conditions hold.</summary>
public class ArmorEffectAC : ArmorEffect
{
    public int deltaAC;
    public float deltaACPercentage;

    public int DeltaAC => ConditionsMet() ? deltaAC : 0;

    public float DeltaACPercentage => ConditionsMet() ? deltaACPercentage : 0f;

    public override void GenerateRandomizeValue(float percentage)
    {
        deltaAC = Rounding.ToInt(RandomExt.variation(deltaAC, percentage));
        deltaACPercentage = RandomExt.variation(deltaACPercentage, percentage);
    }
}
