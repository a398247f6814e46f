using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// Brains on the ground: every bite takes exactly one point, whatever bit it, and the last one leaves
/// nothing behind. It is slow to act: each of its turns costs a second action.
/// </summary>
public class MobIceBlock : Mob
{
    /// <summary>Its time when it started.</summary>
    public int startTime;

    protected override void Start()
    {
        base.Start();
        if (!wasLoaded) startTime = myTime;
    }

    public override bool damage(Damage dmg, BaseObject? src) => base.damage(new Damage(1f, false, Damage.DamageType.Eat), src);

    /// <summary>Eaten up: it goes without a death of its own, so nothing is counted, earned or dropped.</summary>
    public override void die(BaseObject? killer)
    {
        playSE("mob_die1");
        endMyTurn();
        GameObject.Destroy(gameObject);
    }

    /// <summary>The routine already ended the turn; the extra action is only time spent.</summary>
    public override bool doTurn()
    {
        var acted = base.doTurn();
        if (acted) spendTime(Design.TICK);
        return acted;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(startTime);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        startTime = reader.ReadInt();
    }
}
