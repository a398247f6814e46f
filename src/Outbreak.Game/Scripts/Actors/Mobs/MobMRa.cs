namespace Outbreak.Game;

/// <summary>A basher whose blows may stun; the chance grows with its level.</summary>
public class MobMRa : Mob
{
    public const int StunDuration = 2000;

    public override void applyAttackDebuff(Character enemy, Damage damage)
    {
        base.applyAttackDebuff(enemy, damage);
        if (RandomExt.Float() < MobMRb.afflictChance(LVL) && enemy.findBuff(Buff.BuffType.Stun) == null)
            BuffGiver.stun(enemy, StunDuration);
    }
}
