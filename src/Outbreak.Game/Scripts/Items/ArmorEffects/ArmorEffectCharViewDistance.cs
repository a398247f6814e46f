namespace Outbreak.Game;

/// <summary>Changes how far the wearer sees while its conditions hold.</summary>
public class ArmorEffectCharViewDistance : ArmorEffect
{
    public int baseDeltaDistance;

    public int DeltaDistance => ConditionsMet() ? baseDeltaDistance : 0;

    public override void GenerateRandomizeValue(float percentage) => baseDeltaDistance = Rounding.ToInt(RandomExt.variation(baseDeltaDistance, percentage));
}
