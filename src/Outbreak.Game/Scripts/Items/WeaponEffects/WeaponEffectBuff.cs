using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A weapon effect that puts a buff on the target for a while.</summary>
public class WeaponEffectBuff : WeaponEffect
{
    /// <summary>World time the buff lasts.</summary>
    public int duration;

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(duration);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        duration = reader.ReadInt();
    }
}
