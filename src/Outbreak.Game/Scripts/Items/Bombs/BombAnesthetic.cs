namespace Outbreak.Game;

/// <summary>A gas that stuns every caught character for the bomb's time.</summary>
public class BombAnesthetic : BombTrap
{
    /// <summary>Kept with the design's numbers; the gas hurts by its dice alone.</summary>
    public const float DPS = 10f;

    public override void addDebuffToChar(Character ch)
    {
        if (ch.addBuff(Buff.BuffType.Stun) is not { } stun || stun.buffType != Buff.BuffType.Stun) return;
        stun.duration = time;
        stun.apply();
        Feedback.playSE("debuff");
    }
}
