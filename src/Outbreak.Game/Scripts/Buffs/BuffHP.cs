using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// Hit points restored (above 0) or drained (below 0) on each of the owner's turn steps. Drain has no
/// source, so it infects nobody, reflects nothing and wears no equipment; fire, poison and corrosion are
/// kinds of it.
/// </summary>
public class BuffHP : Buff
{
    public float deltaHP;

    public BuffHP()
    {
        buffType = BuffType.HP;
        duration = 10000;
    }

    public override void setupFromBuffDesc(BuffDesc desc)
    {
        base.setupFromBuffDesc(desc);
        deltaHP = Rounding.ToInt(desc.param1);
    }

    public override void apply()
    {
        base.apply();
        showIcon(deltaHP > 0f);
    }

    public override bool check() => expiredHidingIcon();

    /// <summary>A dead owner is neither hurt nor healed any more.</summary>
    public override void effect()
    {
        if (owner == null || owner.hp < 1) return;
        if (deltaHP < 0f)
        {
            owner.damage(new Damage(-deltaHP, false, Damage.DamageType.Attack), null);
            Feedback.playSE("hit_byMob");
        }
        else if (deltaHP > 0f) owner.addHP(deltaHP);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(deltaHP);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        deltaHP = reader.ReadFloat();
    }
}
