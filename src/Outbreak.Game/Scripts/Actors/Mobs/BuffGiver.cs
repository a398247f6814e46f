namespace Outbreak.Game;

/// <summary>
/// The buffs that mob kinds hand out with their blows and auras: each one the character's buff of that
/// type (made when missing), set to the new strength and restarted, so an aura renewed every turn keeps
/// its buff going without stacking it.
/// </summary>
public static class BuffGiver
{
    public const float DefaultSlowRate = -0.4f;
    public const int DefaultSlowDuration = 5000;

    public static void attack(Character ch, float deltaAttackRate)
    {
        if (ch.addBuff(Buff.BuffType.Attack) is not BuffAttack buff) return;
        buff.deltaAttackRate = deltaAttackRate;
        buff.apply();
    }

    public static void speed(Character ch, float deltaSpeedRate)
    {
        if (ch.addBuff(Buff.BuffType.Speed) is not BuffSpeed buff) return;
        buff.deltaSpeedRate = deltaSpeedRate;
        buff.apply();
    }

    /// <summary>The speed buff's default: a slow of 40 % for 5000, whatever speed buff was there before.</summary>
    public static void slow(Character ch)
    {
        if (ch.addBuff(Buff.BuffType.Speed) is not BuffSpeed buff) return;
        buff.deltaSpeedRate = DefaultSlowRate;
        buff.duration = DefaultSlowDuration;
        buff.apply();
    }

    public static void armour(Character ch, int deltaAC)
    {
        if (ch.addBuff(Buff.BuffType.AC) is not BuffAC buff) return;
        buff.deltaAC = deltaAC;
        buff.apply();
    }

    public static void hitPoints(Character ch, float deltaHP)
    {
        if (ch.addBuff(Buff.BuffType.HP) is not BuffHP buff) return;
        buff.deltaHP = deltaHP;
        buff.apply();
    }

    public static void stun(Character ch, int duration)
    {
        if (ch.addBuff(Buff.BuffType.Stun) is not { } buff) return;
        buff.duration = duration;
        buff.apply();
    }
}
