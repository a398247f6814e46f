using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Makes the wearer harder to notice: others perceive it this many cells further away.</summary>
public class ArmorEffectStealth : ArmorEffect
{
    public int baseDeltaStealth;

    public int DeltaStealth => MeetConditions() ? baseDeltaStealth : 0;

    public override void GenerateRandomizeValue(float variationPercentage) => baseDeltaStealth = vary(baseDeltaStealth, variationPercentage);

    public override string GetFullDesc() => base.GetFullDesc() + Design.T("Stealth") + " : " + signed(baseDeltaStealth);

    public override void save(SaveWriter writer) => writer.Write(baseDeltaStealth);

    public override void load(SaveReader reader) => baseDeltaStealth = reader.ReadInt();
}
