namespace Outbreak.Game;

/// <summary>A spitting rogue: below 70 % of its hit points it speeds up every sixth action, and its hits may stun the hero.</summary>
public class MobRogue004 : RangedMobBoss
{
    public const int TurnsPerDesision = 6;
    public const float StunChance = 0.2f;

    // Counts only while badly hurt; it starts over after a load.
    private int turnCounter;

    protected override string? bossMusic => "boss ninja";

    protected override void bossAction()
    {
        mobAction();
        if (!core.below(0.7f)) return;
        turnCounter++;
        if (turnCounter % TurnsPerDesision == 0) BossCore.give(this, Buff.BuffType.Speed, 4000, 1.5f);
    }

    /// <summary>Whoever the blow hit, it is the hero who is stunned.</summary>
    public override void applyAttackDebuff(Character enemy, Damage damage)
    {
        if (world?.hero is { } hero && RandomExt.Float() < StunChance) BossCore.give(hero, Buff.BuffType.Stun, 1000);
    }
}
