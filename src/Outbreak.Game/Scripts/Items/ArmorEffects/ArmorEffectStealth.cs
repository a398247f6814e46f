namespace Outbreak.Game;

/// <summary>Changes how far off others notice the wearer while its conditions hold.</summary>
public class ArmorEffectStealth : ArmorEffect
{
    public int baseDeltaStealth;

    public int DeltaStealth => ConditionsMet() ? baseDeltaStealth : 0;

    public override void GenerateRandomizeValue(float percentage) => baseDeltaStealth = Rounding.ToInt(RandomExt.variation(baseDeltaStealth, percentage));
}
