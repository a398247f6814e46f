namespace Outbreak.Game;

/// <summary>A butcher whose blows may break armour; the chance grows with its level.</summary>
public class MobMRb : Mob
{
    /// <summary>The level over 25, as a fraction, of 0.85: a level-5 brute afflicts one blow in six.</summary>
    public static float afflictChance(int level) => level / 25f * 0.85f;

    public override void applyAttackDebuff(Character enemy, Damage damage)
    {
        base.applyAttackDebuff(enemy, damage);
        if (RandomExt.Float() < afflictChance(LVL)) BuffGiver.armour(enemy, -1);
    }
}
