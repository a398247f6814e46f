/*
 * Keeps a fractional attack change on its owner, set before apply, which starts the clock and
 * picks the icon, until check finds the duration spent.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Blows harder or weaker; the attack bonus of the hero and of mobs reads it.</summary>
public class BuffAttack : Buff
{
    public float deltaAttackRate;

    public BuffAttack()
    {
        buffType = BuffType.Attack;
        duration = 5000;
    }

    public override void setupFromBuffDesc(BuffDesc desc)
    {
        base.setupFromBuffDesc(desc);
        deltaAttackRate = desc.param1;
    }

    public override void apply()
    {
        base.apply();
        // The sign is read only here, so a rate changed later keeps the old icon until apply runs
        // again; 0 shows as down.
        showIcon(deltaAttackRate > 0f);
    }

    public override bool check() => expiredHidingIcon();

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(deltaAttackRate);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        deltaAttackRate = reader.ReadFloat();
    }
}
