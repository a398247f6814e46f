using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: the type list, the timing and the record every buff shares, until the hero's body work writes
// the buff family.
public class Buff : ISaveRecord
{
    public enum BuffType
    {
        Stun = 0,
        Freeze = 1,
        AC = 2,
        Speed = 3,
        Attack = 4,
        HP = 5,
        Infect = 6,
        CanInfect = 7,
        FireDebuff = 8,
        PoisonDebuff = 9,
        CorrosionDebuff = 10,
    }

    public int duration;
    public int startTime;
    public Character? owner;
    public BuffType buffType;

    public BuffType getBuffType() => buffType;

    public virtual void apply() => startTime = (owner?.myTime ?? 0) - 1000;

    public virtual void onDestroy()
    {
    }

    /// <summary>True when expired.</summary>
    public virtual bool check() => owner != null && (long)owner.myTime - startTime >= duration;

    public virtual void effect()
    {
    }

    public virtual void save(SaveWriter writer)
    {
        writer.Write(duration);
        writer.Write(startTime);
    }

    public virtual void load(SaveReader reader)
    {
        duration = reader.ReadInt();
        startTime = reader.ReadInt();
    }

    /// <summary>The attack buff's rate change; the other buffs of today change nothing.</summary>
    public float attackRateDelta() => this is BuffAttack attack ? attack.deltaAttackRate : 0f;

    /// <summary>Who passed the infection on; today's infection buff does not remember.</summary>
    public Character? infectionSource() => null;
}
