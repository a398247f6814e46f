namespace Outbreak.Game;

/// <summary>Changes how far the wearer sees while its conditions hold.</summary>
public class ArmorEffectCharViewDistance : ArmorEffect
{
    public int deltaDistance;

    public int DeltaDistance => ConditionsMet() ? deltaDistance : 0;

    public override void GenerateRandomizeValue(float percentage) => deltaDistance = Rounding.ToInt(RandomExt.variation(deltaDistance, percentage));
}
