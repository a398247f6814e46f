using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A timed state of a character: stunned, frozen, armour or speed or attack changed, hit points restored
/// or drained, infected, able to infect, burning, poisoned, corroded. A character holds at most one buff
/// of each type. Producers add it (or get the one present), set its strength and duration, then apply it;
/// the owner's turn step checks its expiry and applies its effect. Its clock is the owner's own time.
/// </summary>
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

    /// <summary>In time units of the owner.</summary>
    public int duration;
    /// <summary>The owner's time from which the duration counts.</summary>
    public int startTime;
    public Character? owner;
    public BuffType buffType;

    public BuffType getBuffType() => buffType;

    /// <summary>A new buff of the kind for <paramref name="t"/> with its defaults, or null for a type outside the list.</summary>
    public static Buff? createBuff(Character owner, BuffType t)
    {
        Buff? buff = t switch
        {
            BuffType.Stun => new BuffStun(),
            BuffType.Freeze => new BuffFreeze(),
            BuffType.AC => new BuffAC(),
            BuffType.Speed => new BuffSpeed(),
            BuffType.Attack => new BuffAttack(),
            BuffType.HP => new BuffHP(),
            BuffType.Infect => new BuffInfected(),
            BuffType.CanInfect => new BuffCanInfect(),
            BuffType.FireDebuff => new DebuffFire(),
            BuffType.PoisonDebuff => new DebuffPoison(),
            BuffType.CorrosionDebuff => new DebuffCorrosion(),
            _ => null,
        };
        if (buff == null)
        {
            Log.Error("can't create Buff of type: " + t);
            return null;
        }
        buff.owner = owner;
        return buff;
    }

    public virtual void setupFromBuffDesc(BuffDesc desc)
    {
        duration = desc.duration;
        buffType = desc.buffType;
    }

    /// <summary>The step in which the buff is applied counts as its first 1000.</summary>
    public virtual void apply()
    {
        if (owner != null) startTime = owner.myTime - Design.TICK;
    }

    public virtual void onDestroy()
    {
    }

    /// <summary>True when expired.</summary>
    public virtual bool check() => hasRunOut();

    public virtual void effect()
    {
    }

    /// <summary>
    /// Taken off before its time (a mob dropping its armour, a cure): the icon goes and whatever the buff
    /// shows on its owner with it, as when it runs out.
    /// </summary>
    public void remove()
    {
        hideIcon();
        onDestroy();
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

    protected void showIcon(bool isUp) => owner?.charHUD?.showBuffIcon(buffType, isUp);

    protected void hideIcon() => owner?.charHUD?.hideBuffIcon(buffType);

    /// <summary>The base expiry, hiding the icon when it comes.</summary>
    protected bool expiredHidingIcon()
    {
        if (!hasRunOut()) return false;
        hideIcon();
        return true;
    }

    private bool hasRunOut() => owner != null && (long)owner.myTime - startTime >= duration;
}
