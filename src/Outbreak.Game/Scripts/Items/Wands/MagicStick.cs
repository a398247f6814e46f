/*
 * Puts a randomly chosen buff on the character standing where the bolt stops. The inherited cast
 * traces the line and flies the bolt, then calls bulletHit, which rolls a number and leaves the
 * rest to castSpell. An empty cell ends it there, with no roll.
 */
namespace Outbreak.Game;

/// <summary>A stick that casts one of six spells at random on the first character its bolt meets: burn, stun, slow, bleed, heal or rage.</summary>
public class MagicStick : Wand
{
    /// <summary>How long the rage lasts: the attack buff's own default, given afresh, so it never lingers or vanishes at once.</summary>
    public const int AttackBuffDuration = 5000;

    /// <summary>
    /// The inherited cast reads these flags when it traces the line; initDesign does not set them,
    /// so the kind has to.
    /// </summary>
    public MagicStick()
    {
        bulletKeepFlying = false;
        bulletHitChar = true;
        bulletHitObjs = false;
    }

    public override void bulletHit(int cell)
    {
        if (characterAt(cell) is not { } target) return;
        castSpell(target, RandomExt.IntRange(1, 6));
    }

    /// <summary>
    /// Each case adds its buff, fills in the values and only then applies it. When addBuff gives
    /// null or another type, that case does nothing and no other spell is tried.
    /// </summary>
    public static void castSpell(Character target, int roll)
    {
        var max = target.MaxHP;
        switch (roll)
        {
            case 1:
                if (target.addBuff(Buff.BuffType.FireDebuff) is BuffHP fire)
                {
                    fire.duration = 6000;
                    // A share of maximum health, not of what is left: with a maximum of 200 the
                    // draw gives 4 to 8, negated into a loss.
                    fire.deltaHP = -Rounding.ToInt(RandomExt.Float(0.02f, 0.04f) * max);
                    fire.apply();
                }
                break;
            case 2:
                if (target.addBuff(Buff.BuffType.Stun) is { } stun)
                {
                    stun.duration = 5000;
                    stun.apply();
                }
                break;
            case 3:
                if (target.addBuff(Buff.BuffType.Speed) is BuffSpeed slow)
                {
                    slow.duration = 5000;
                    slow.deltaSpeedRate = -0.5f;
                    slow.apply();
                }
                break;
            case 4:
                if (target.addBuff(Buff.BuffType.HP) is BuffHP bleed)
                {
                    bleed.duration = 5000;
                    bleed.deltaHP = -Rounding.ToInt(RandomExt.Float(0.03f, 0.06f) * max);
                    bleed.apply();
                }
                break;
            case 5:
                // Shares its buff type with the bleeding above; the positive deltaHP makes it
                // heal, 6 to 10 for a maximum of 200.
                if (target.addBuff(Buff.BuffType.HP) is BuffHP heal)
                {
                    heal.duration = 6000;
                    heal.deltaHP = Rounding.ToInt(RandomExt.Float(0.03f, 0.05f) * max);
                    heal.apply();
                }
                break;
            // Takes a roll of 6, and any number outside 1 to 5 that a caller passes.
            default:
                if (target.addBuff(Buff.BuffType.Attack) is BuffAttack rage)
                {
                    rage.deltaAttackRate = 0.2f;
                    rage.duration = AttackBuffDuration;
                    rage.apply();
                }
                break;
        }
    }
}
