/*
 * Gives a ranged damage rate that reads as 0 while the conditions fail. The description shows the
 * base rate either way, and the save stores that rate alone.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Changes the damage the hero deals with a ranged weapon in hand.</summary>
public class ArmorEffectRangedDamage : ArmorEffect
{
    public float baseDeltaRate;

    public float DeltaRate => MeetConditions() ? baseDeltaRate : 0f;

    /// <summary>
    /// Replaces the base rate, so repeated calls compound.
    /// </summary>
    public override void GenerateRandomizeValue(float variationPercentage) => baseDeltaRate = vary(baseDeltaRate, variationPercentage);

    public override string GetFullDesc() => base.GetFullDesc() + Design.T("Ranged Damage") + " : " + signedPercent(baseDeltaRate);

    public override void save(SaveWriter writer) => writer.Write(baseDeltaRate);

    public override void load(SaveReader reader) => baseDeltaRate = reader.ReadFloat();
}
