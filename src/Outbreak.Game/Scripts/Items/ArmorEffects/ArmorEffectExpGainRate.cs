/*
 * Keeps one fractional change to experience gain, which reads as zero whenever a condition of the
 * piece fails.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Changes the experience the hero gains.</summary>
public class ArmorEffectExpGainRate : ArmorEffect
{
    public float baseDeltaRate;

    public float DeltaRate => MeetConditions() ? baseDeltaRate : 0f;

    public override void GenerateRandomizeValue(float variationPercentage) => baseDeltaRate = vary(baseDeltaRate, variationPercentage);

    /// <summary>
    /// The word carries the sign and the number its size, so -0.2 reads as a decrease of 20
    /// percent.
    /// </summary>
    public override string GetFullDesc() => base.GetFullDesc() + rateText(baseDeltaRate, "EffectExpGainRate", false, "P0");

    public override void save(SaveWriter writer) => writer.Write(baseDeltaRate);

    public override void load(SaveReader reader) => baseDeltaRate = reader.ReadFloat();
}
