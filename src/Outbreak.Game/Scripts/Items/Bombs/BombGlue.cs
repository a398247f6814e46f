namespace Outbreak.Game;

/// <summary>Glue that slows every caught character's blows and steps; whoever steps in it is held for a fixed while.</summary>
public class BombGlue : BombTrap
{
    public const float attackRate = -0.3f;
    public const float speedRate = -0.5f;
    /// <summary>How long the one who stepped in stays slowed, whatever the design's time.</summary>
    public const int SteppedInDuration = 8000;

    public override void addDebuffToChar(Character ch)
    {
        if (ch.addBuff(Buff.BuffType.Attack) is BuffAttack weak)
        {
            weak.deltaAttackRate = attackRate;
            weak.duration = time;
            weak.apply();
        }
        if (ch.addBuff(Buff.BuffType.Speed) is BuffSpeed slow)
        {
            slow.deltaSpeedRate = speedRate;
            slow.duration = time;
            slow.apply();
        }
        Feedback.playSE("debuff");
    }
}
