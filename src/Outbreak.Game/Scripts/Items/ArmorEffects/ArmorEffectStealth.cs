namespace Outbreak.Game;

/// <summary>Changes how far off others notice the wearer while its conditions hold.</summary>
public class ArmorEffectStealth : ArmorEffect
{
    public int deltaStealth;

    public int DeltaStealth => ConditionsMet() ? deltaStealth : 0;

    public override void GenerateRandomizeValue(float percentage) => deltaStealth = Rounding.ToInt(RandomExt.variation(deltaStealth, percentage));
}
