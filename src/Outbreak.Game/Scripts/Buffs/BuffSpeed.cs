/*
 * Keeps a fractional speed change on its owner, from apply, which starts the clock and shows the
 * icon, until check reports expiry and hides it.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Moving and attacking faster or slower; the speeds read it.</summary>
public class BuffSpeed : Buff
{
    /// <summary>
    /// Negative slows, so a buff applied without a description still slows by 0.4 and shows the
    /// down icon.
    /// </summary>
    public float deltaSpeedRate = -0.4f;

    public BuffSpeed()
    {
        buffType = BuffType.Speed;
        duration = 5000;
    }

    public override void setupFromBuffDesc(BuffDesc desc)
    {
        base.setupFromBuffDesc(desc);
        deltaSpeedRate = desc.param1;
    }

    public override void apply()
    {
        base.apply();
        showIcon(deltaSpeedRate > 0f);
    }

    public override bool check() => expiredHidingIcon();

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(deltaSpeedRate);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        // Must stay after the base's two integers, matching the order save writes.
        deltaSpeedRate = reader.ReadFloat();
    }
}
