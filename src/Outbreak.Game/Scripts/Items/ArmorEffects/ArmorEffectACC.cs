/*
 * Holds a whole-number and a fractional accuracy change, both read through properties that test
 * the piece's conditions anew each time and give zero when one fails.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Changes the hero's accuracy. Only the whole-number part is rolled when the piece is made.</summary>
public class ArmorEffectACC : ArmorEffect
{
    public int baseDeltaACC;
    public float baseDeltaACCPercentage;

    public int DeltaACC => MeetConditions() ? baseDeltaACC : 0;

    public float DeltaACCPercentage => MeetConditions() ? baseDeltaACCPercentage : 0f;

    /// <summary>
    /// Rounding swallows small spreads: at 0.3 a value of 1 stays within 0.7 to 1.3 and remains 1.
    /// </summary>
    public override void GenerateRandomizeValue(float variationPercentage) => baseDeltaACC = vary(baseDeltaACC, variationPercentage);

    /// <summary>
    /// A non-zero whole number hides the percentage, even when both are set.
    /// </summary>
    public override string GetFullDesc() => base.GetFullDesc() + Design.T("HIT") + " : " + deltaText(baseDeltaACC, baseDeltaACCPercentage);

    public override void save(SaveWriter writer)
    {
        writer.Write(baseDeltaACC);
        writer.Write(baseDeltaACCPercentage);
    }

    public override void load(SaveReader reader)
    {
        baseDeltaACC = reader.ReadInt();
        baseDeltaACCPercentage = reader.ReadFloat();
    }
}
