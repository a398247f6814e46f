/*
 * Keeps a whole-number armour change on its owner; the strength must be set before apply, which
 * starts the clock and picks the icon.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Armour class up or down; <see cref="Character.getArmorClass"/> reads it.</summary>
public class BuffAC : Buff
{
    public int deltaAC;

    public BuffAC()
    {
        buffType = BuffType.AC;
        // Applied at owner time 10000, the clock starts at 9000, so 5000 runs out at 14000.
        duration = 5000;
    }

    public override void setupFromBuffDesc(BuffDesc desc)
    {
        base.setupFromBuffDesc(desc);
        deltaAC = Rounding.ToInt(desc.param1);
    }

    public override void apply()
    {
        base.apply();
        showIcon(deltaAC > 0);
    }

    public override bool check() => expiredHidingIcon();

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(deltaAC);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        deltaAC = reader.ReadInt();
    }
}
