namespace Outbreak.Game;

/// <summary>Changes the chance of extra gold from a kill while its conditions hold.</summary>
public class ArmorEffectExtraGoldDrop : ArmorEffect
{
    public float chance;

    public float Chance => ConditionsMet() ? chance : 0f;

    public override void GenerateRandomizeValue(float percentage) => chance = RandomExt.variation(chance, percentage);
}
