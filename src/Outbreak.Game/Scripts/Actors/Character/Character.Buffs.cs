namespace Outbreak.Game;

/// <summary>
/// The character's buffs, at most one of each type: adding a type already held hands back the buff it
/// has, which its producer then sets and applies again. The turn step checks their expiry and applies
/// their effects.
/// </summary>
public abstract partial class Character
{
    /// <summary>The buff of that type, made with its defaults and added when there is none; null for an unknown type.</summary>
    public virtual Buff? addBuff(Buff.BuffType buffType)
    {
        if (findBuff(buffType) is { } present) return present;
        var buff = Buff.createBuff(this, buffType);
        if (buff != null) buffs.Add(buff);
        return buff;
    }

    public Buff? findBuff(Buff.BuffType t)
    {
        foreach (var buff in buffs)
            if (buff.buffType == t) return buff;
        return null;
    }

    /// <summary>Takes off the last buff of that type, with its icon and its look; true when there was one.</summary>
    public bool removeBuff(Buff.BuffType t)
    {
        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            if (buffs[i].buffType != t) continue;
            var buff = buffs[i];
            buffs.RemoveAt(i);
            buff.remove();
            return true;
        }
        return false;
    }

    /// <summary>Last to first; an expired buff has hidden its icon and its look itself.</summary>
    public void checkBuffs()
    {
        for (var i = buffs.Count - 1; i >= 0; i--)
            if (buffs[i].check()) buffs.RemoveAt(i);
    }

    /// <summary>First to last. A drain that kills ends the walk: nothing heals or hurts the dead.</summary>
    public void buffsEffect()
    {
        foreach (var buff in buffs.ToArray())
        {
            if (hp < 1) return;
            buff.effect();
        }
    }

    /// <summary>Every buff's end on death, last to first.</summary>
    protected void destroyBuffs()
    {
        for (var i = buffs.Count - 1; i >= 0; i--) buffs[i].onDestroy();
    }
}
