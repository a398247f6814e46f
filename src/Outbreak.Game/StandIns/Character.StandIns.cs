namespace Outbreak.Game;

// Stand-ins until the buff work lands: the buff list walks the turn step and the effective values use.
// The buff engineer replaces them and deletes this file.
public abstract partial class Character
{
    public Buff? findBuff(Buff.BuffType t)
    {
        foreach (var buff in buffs)
            if (buff.buffType == t) return buff;
        return null;
    }

    public virtual Buff? addBuff(Buff.BuffType buffType)
    {
        if (findBuff(buffType) is { } present) return present;
        Buff buff = buffType switch
        {
            Buff.BuffType.Speed => new BuffSpeed(),
            Buff.BuffType.AC => new BuffAC(),
            _ => new Buff { buffType = buffType },
        };
        buff.owner = this;
        buffs.Add(buff);
        return buff;
    }

    public void checkBuffs()
    {
        for (var i = buffs.Count - 1; i >= 0; i--)
            if (buffs[i].check()) buffs.RemoveAt(i);
    }

    public void buffsEffect()
    {
        foreach (var buff in buffs.ToArray()) buff.effect();
    }
}
