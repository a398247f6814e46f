using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Poisons whoever strikes the wearer, in proportion to the striker's own maximum hit points.</summary>
public class ArmorEffectReflectPoisonDebuff : ArmorEffect
{
    public float baseDeltaHPRate;
    /// <summary>How long the reflected poison lasts (world time); it counts whatever the conditions.</summary>
    public int duration;

    public float DeltaHPRate => MeetConditions() ? baseDeltaHPRate : 0f;

    public override void GenerateRandomizeValue(float variationPercentage) => baseDeltaHPRate = vary(baseDeltaHPRate, variationPercentage);

    public override string GetFullDesc() => base.GetFullDesc() + FormatDescText(Design.T(Design.T("DebuffPoisonTarget")));

    public override void save(SaveWriter writer)
    {
        writer.Write(baseDeltaHPRate);
        writer.Write(duration);
    }

    public override void load(SaveReader reader)
    {
        baseDeltaHPRate = reader.ReadFloat();
        duration = reader.ReadInt();
    }
}
