namespace Outbreak.Game;

/// <summary>Changes the wearer's armour class while its conditions hold.</summary>
public class ArmorEffectAC : ArmorEffect
{
    public int baseDeltaAC;
    public float baseDeltaACPercentage;

    public int DeltaAC => ConditionsMet() ? baseDeltaAC : 0;

    public float DeltaACPercentage => ConditionsMet() ? baseDeltaACPercentage : 0f;

    public override void GenerateRandomizeValue(float percentage)
    {
        baseDeltaAC = Rounding.ToInt(RandomExt.variation(baseDeltaAC, percentage));
        baseDeltaACPercentage = RandomExt.variation(baseDeltaACPercentage, percentage);
    }
}
