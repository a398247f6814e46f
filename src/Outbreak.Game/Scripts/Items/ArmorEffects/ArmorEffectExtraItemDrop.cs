/*
 * Keeps one drop chance, rolled as a fraction and reported as zero while a condition of the piece
 * fails.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A chance of an extra item from each of the hero's kills.</summary>
public class ArmorEffectExtraItemDrop : ArmorEffect
{
    public float baseChance;

    public float Chance => MeetConditions() ? baseChance : 0f;

    public override void GenerateRandomizeValue(float variationPercentage) => baseChance = vary(baseChance, variationPercentage);

    /// <summary>
    /// The colour wraps only the effect's own sentence; the condition texts before it stay outside
    /// the tag.
    /// </summary>
    public override string GetFullDesc() => base.GetFullDesc() + FormatDescText(string.Format(Inv, Design.T("EffectDropItemDesc"), Math.Abs(baseChance).ToString("P0", Inv)));

    public override void save(SaveWriter writer) => writer.Write(baseChance);

    public override void load(SaveReader reader) => baseChance = reader.ReadFloat();
}
