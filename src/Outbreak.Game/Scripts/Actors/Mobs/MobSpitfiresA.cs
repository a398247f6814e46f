namespace Outbreak.Game;

/// <summary>A spitter whose spit slows what it hits, one time in two.</summary>
public class MobSpitfiresA : RangedMob
{
    public const float SlowChance = 0.5f;

    public override void applyAttackDebuff(Character enemy, Damage damage)
    {
        base.applyAttackDebuff(enemy, damage);
        if (RandomExt.Float() < SlowChance) BuffGiver.slow(enemy);
    }
}
