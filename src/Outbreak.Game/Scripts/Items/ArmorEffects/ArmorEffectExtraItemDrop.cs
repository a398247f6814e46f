namespace Outbreak.Game;

/// <summary>Changes the chance of an extra item from a kill while its conditions hold.</summary>
public class ArmorEffectExtraItemDrop : ArmorEffect
{
    public float baseChance;

    public float Chance => ConditionsMet() ? baseChance : 0f;

    public override void GenerateRandomizeValue(float percentage) => baseChance = RandomExt.variation(baseChance, percentage);
}
