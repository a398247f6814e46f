namespace Outbreak.Game;

/// <summary>The turn step and the time every kind of action costs.</summary>
public abstract partial class Character
{

    /// <summary>
    /// Buffs tick and a stun costs its time in every pass of the world clock, due or not, so both are
    /// counted once per pass. True only when the character is due and free to act.
    /// </summary>
    public override bool doTurn()
    {
        var due = base.doTurn();
        if (hp < 1) return due;
        checkBuffs();
        buffsEffect();
        if (findBuff(Buff.BuffType.Stun) == null) return due;
        spendTime(Design.TICK);
        endMyTurn();
        return false;
    }

    public override void spendTime(int time)
    {
        if (isHologram)
        {
            holoGramTicker -= time;
            if (holoGramTicker <= 0)
            {
                Feedback.smoke(transform.position);
                Feedback.playSE("attack_miss");
                die(null);
            }
        }
        base.spendTime(time);
    }

    /// <summary>Buffs count from their owner's own clock, so renumbering the clock moves their start with it.</summary>
    public override void setTime(int newTime)
    {
        var shift = (long)newTime - myTime;
        base.setTime(newTime);
        foreach (var buff in buffs) buff.startTime = Rounding.Saturate(buff.startTime + shift);
    }

    /// <summary>−1 while frozen: such a character cannot step at all.</summary>
    public virtual float moveSpeed()
    {
        if (findBuff(Buff.BuffType.Freeze) != null) return -1f;
        return baseMoveSpeedRate * (1f + speedBuffDelta());
    }

    public virtual float attackSpeed()
    {
        var s = speedBuffDelta();
        foreach (var effect in getEffectsInEquipments<ArmorEffectAttackSpeed>()) s += effect.DeltaRate;
        return baseAttackSpeedRate * (1f + s);
    }

    /// <summary>The speed buff's change; a slowing one is weakened by the debuff resistance.</summary>
    protected float speedBuffDelta()
    {
        if (findBuff(Buff.BuffType.Speed) is not BuffSpeed speed) return 0f;
        var d = speed.deltaSpeedRate;
        return d < 0f ? d * (1f - debuffResistance) : d;
    }

    /// <summary>A character that cannot move still pays an ordinary action for trying.</summary>
    public int moveTime()
    {
        var speed = moveSpeed();
        return speed <= 0f ? Design.TICK : Rounding.ToInt(1f / speed * Design.TICK);
    }

    /// <summary>An attack speed of zero or less would make the attack endless; it then costs an ordinary action.</summary>
    public virtual int attackTime()
    {
        var speed = attackSpeed();
        return speed <= 0f ? Design.TICK : Rounding.ToInt(1f / speed * Design.TICK);
    }
}
