namespace Outbreak.Game;

/// <summary>A burning bottle: caught characters burn and slow down, bosses burn a fifth as much; the bottle is left behind.</summary>
public class BombMolotov : BombTrap
{
    public const float MinFireDPS = 0.03f;
    public const float MaxFireDPS = 0.05f;
    /// <summary>Applied as a slow of this much.</summary>
    public const float speedRate = 0.3f;
    /// <summary>The share of the burn a boss shrugs off.</summary>
    public const float BossFireResistance = 0.8f;

    public override void doExplosion(EffectType effect)
    {
        base.doExplosion(effect);
        world?.createItemInCell(PotionBeer.BottleName, pos, 1);
    }

    public override void addDebuffToChar(Character ch)
    {
        var resistance = ch.isBoss() ? BossFireResistance : 0f;
        if (ch.addBuff(Buff.BuffType.FireDebuff) is BuffHP fire)
        {
            fire.deltaHP = -Rounding.ToInt((1f - resistance) * RandomExt.Float(MinFireDPS, MaxFireDPS) * ch.MaxHP);
            fire.duration = time;
            fire.apply();
        }
        if (ch.addBuff(Buff.BuffType.Speed) is BuffSpeed slow)
        {
            slow.deltaSpeedRate = -speedRate;
            slow.duration = time;
            slow.apply();
        }
        Feedback.playSE("debuff");
    }
}
