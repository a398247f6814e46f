/*
 * Gives a flat and a percentage strength change that read as zero whenever the conditions fail, so
 * callers can add them unchecked. The description and the save use the base values, whatever the
 * conditions say.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Changes the hero's strength. Only the whole-number part is rolled when the piece is made.</summary>
public class ArmorEffectMight : ArmorEffect
{
    public int baseDeltaMight;
    public float baseDeltaMightPercentage;

    public int DeltaMight => MeetConditions() ? baseDeltaMight : 0;

    public float DeltaMightPercentage => MeetConditions() ? baseDeltaMightPercentage : 0f;

    /// <summary>
    /// The result overwrites the base, so a second call would vary an already varied number.
    /// </summary>
    public override void GenerateRandomizeValue(float variationPercentage) => baseDeltaMight = vary(baseDeltaMight, variationPercentage);

    public override string GetFullDesc() => base.GetFullDesc() + Design.T("STR") + " : " + deltaText(baseDeltaMight, baseDeltaMightPercentage);

    public override void save(SaveWriter writer)
    {
        writer.Write(baseDeltaMight);
        writer.Write(baseDeltaMightPercentage);
    }

    public override void load(SaveReader reader)
    {
        // Read in the order save writes them: int, then float.
        baseDeltaMight = reader.ReadInt();
        baseDeltaMightPercentage = reader.ReadFloat();
    }
}
