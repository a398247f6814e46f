/*
 * Keeps one fractional attack speed change, rolled without rounding and reported as zero while any
 * condition of the piece fails.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Changes the wearer's attack speed.</summary>
public class ArmorEffectAttackSpeed : ArmorEffect
{
    public float baseDeltaRate;

    public float DeltaRate => MeetConditions() ? baseDeltaRate : 0f;

    public override void GenerateRandomizeValue(float variationPercentage) => baseDeltaRate = vary(baseDeltaRate, variationPercentage);

    /// <summary>
    /// Shows the stored rate whether or not the conditions hold.
    /// </summary>
    public override string GetFullDesc() => base.GetFullDesc() + Design.T("ATTACK SPEED") + " : " + signedPercent(baseDeltaRate);

    public override void save(SaveWriter writer) => writer.Write(baseDeltaRate);

    public override void load(SaveReader reader) => baseDeltaRate = reader.ReadFloat();
}
