namespace Outbreak.Game;

/// <summary>The character's buff list as the turn step and the effective values walk it.</summary>
public abstract partial class Character
{
    public Buff? findBuff(Buff.BuffType t)
    {
        foreach (var buff in buffs)
            if (buff.buffType == t) return buff;
        return null;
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
