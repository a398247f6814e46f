/*
 * Holds a whole-number and a fractional critical change; the properties apply the conditions,
 * while the description and the record use the stored values directly.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Changes the hero's critical value. Only the whole-number part is rolled when the piece is made.</summary>
public class ArmorEffectCRI : ArmorEffect
{
    public int baseDeltaCRI;
    public float baseDeltaCRIPercentage;

    public int DeltaCRI => MeetConditions() ? baseDeltaCRI : 0;

    public float DeltaCRIPercentage => MeetConditions() ? baseDeltaCRIPercentage : 0f;

    public override void GenerateRandomizeValue(float variationPercentage) => baseDeltaCRI = vary(baseDeltaCRI, variationPercentage);

    /// <summary>
    /// With 5 and 0.15 set, the line shows only "+5"; the share appears when the whole number is 0.
    /// </summary>
    public override string GetFullDesc() => base.GetFullDesc() + Design.T("CRI") + " : " + deltaText(baseDeltaCRI, baseDeltaCRIPercentage);

    public override void save(SaveWriter writer)
    {
        writer.Write(baseDeltaCRI);
        writer.Write(baseDeltaCRIPercentage);
    }

    /// <summary>
    /// The int comes before the float, as in save; swapping them would misread both.
    /// </summary>
    public override void load(SaveReader reader)
    {
        baseDeltaCRI = reader.ReadInt();
        baseDeltaCRIPercentage = reader.ReadFloat();
    }
}
