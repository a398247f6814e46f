namespace Outbreak.Game;

/// <summary>
/// The points where combat and the bag reach buffs, infection, blood and the quest log before the work
/// that builds them lands. Each default does the least that keeps a fight going.
/// </summary>
public abstract partial class Character
{
    // Stand-in: only the speed, armour, attack and hit-point buffs have kinds of their own until the hero's body work (buffs)
    // makes every kind from its description.
    public virtual Buff? addBuff(Buff.BuffType buffType)
    {
        if (findBuff(buffType) is { } present) return present;
        var buff = buffType switch
        {
            Buff.BuffType.Speed => new BuffSpeed(),
            Buff.BuffType.AC => new BuffAC(),
            Buff.BuffType.Attack => new BuffAttack(),
            Buff.BuffType.HP => new BuffHP(),
            _ => new Buff { buffType = buffType },
        };
        buff.owner = this;
        buffs.Add(buff);
        return buff;
    }

    // Stand-in: the CanInfect buff comes with the hero's body work.
    /// <summary>Whether this character's bite passes infection on (its CanInfect buff).</summary>
    protected virtual bool carriesInfection() => false;

    // Stand-in: the infection buff comes with the hero's body work.
    /// <summary>Gives this character the infection buff from <paramref name="src"/>; true when it took.</summary>
    protected virtual bool takeInfection(Character src) => false;

    // Stand-in: the poison buff comes with the hero's body work.
    /// <summary>A poison of <paramref name="strength"/> hit points for <paramref name="duration"/>, replacing any poison already carried.</summary>
    protected virtual void poisonBy(float strength, int duration)
    {
    }

    // Stand-in: blood comes with the world mechanics work and the kill reported to the quests with the story work.
    /// <summary>Blood of the character's body kind where it fell, and the kill reported to the quests.</summary>
    protected virtual void onDeathMarks()
    {
    }

    // Stand-in: buffs that end come with the hero's body work.
    /// <summary>Every buff's end, last to first.</summary>
    protected virtual void endBuffsOnDeath()
    {
    }

    // Stand-in: the blood animation comes with the world mechanics work and the HP bar with the game screen work.
    /// <summary>The blood animation and the HP bar shown while damage is taken.</summary>
    protected virtual void showDamageTaken()
    {
    }

    // Stand-in: the quest system hears of what was collected with the story work.
    protected virtual void onCollectItem(string itemName, int amount)
    {
    }
}
