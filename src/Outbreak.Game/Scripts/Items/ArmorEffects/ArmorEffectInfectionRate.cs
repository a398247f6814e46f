using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Changes how fast the hero's infection moves: a negative rate slows its rise, a positive one speeds its fall.</summary>
public class ArmorEffectInfectionRate : ArmorEffect
{
    public float baseDeltaRate;

    public float DeltaRate => MeetConditions() ? baseDeltaRate : 0f;

    public override void GenerateRandomizeValue(float variationPercentage) => baseDeltaRate = vary(baseDeltaRate, variationPercentage);

    public override string GetFullDesc() => base.GetFullDesc() + rateText(baseDeltaRate, "EffectInfectionRate", false, "P1");

    public override void save(SaveWriter writer) => writer.Write(baseDeltaRate);

    public override void load(SaveReader reader) => baseDeltaRate = reader.ReadFloat();
}
