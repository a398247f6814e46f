/*
 * Holds a whole-number and a fractional armour class change, and gives out either one only while
 * the piece's conditions hold at the moment of reading.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Changes the wearer's armour class. Only the whole-number part is rolled when the piece is made.</summary>
public class ArmorEffectAC : ArmorEffect
{
    public int baseDeltaAC;
    public float baseDeltaACPercentage;

    public int DeltaAC => MeetConditions() ? baseDeltaAC : 0;

    public float DeltaACPercentage => MeetConditions() ? baseDeltaACPercentage : 0f;

    /// <summary>
    /// With a spread of 0.3, a value of 2 lands between 1.4 and 2.6 and rounds to 1, 2 or 3.
    /// </summary>
    public override void GenerateRandomizeValue(float variationPercentage) => baseDeltaAC = vary(baseDeltaAC, variationPercentage);

    public override string GetFullDesc() => base.GetFullDesc() + Design.T("AC") + " : " + deltaText(baseDeltaAC, baseDeltaACPercentage);

    public override void save(SaveWriter writer)
    {
        writer.Write(baseDeltaAC);
        writer.Write(baseDeltaACPercentage);
    }

    /// <summary>
    /// Must read in the order save writes: the int, then the float.
    /// </summary>
    public override void load(SaveReader reader)
    {
        baseDeltaAC = reader.ReadInt();
        baseDeltaACPercentage = reader.ReadFloat();
    }
}
