using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>What each potion effect does to the one who takes it.</summary>
public partial class Potion
{
    public const string RandomAttackAcSpeed = "randomAtkAcSpd";

    private static readonly float[] statWeights = { 20f, 10f, 10f, 10f, 3f, 1f };
    private static readonly float[] pointWeights = { 60f, 30f, 10f, 1f };
    private static readonly float[] speedWeights = { 20f, 30f, 40f, 30f, 10f };

    /// <summary>A random pick of attack, speed or armour is drawn afresh each time.</summary>
    public string effectName()
    {
        var effect = PotionDesign?.effect ?? "";
        if (effect != RandomAttackAcSpeed) return effect;
        return RandomExt.IntRange(1, 3) switch
        {
            1 => "attack",
            2 => "speed",
            _ => "ac",
        };
    }

    private void applyEffect(Actor? target)
    {
        var duration = Rounding.ToInt(PotionDesign?.param2 ?? 0f);
        var effect = effectName();
        if (effect == "stats")
        {
            if (target is Hero hero) changeRandomStat(hero);
            return;
        }
        if (target is not Character ch) return;
        switch (effect)
        {
            case "hp":
                heal(ch, number, duration);
                break;
            case "hp%":
                heal(ch, number * ch.MaxHP, duration);
                break;
            case "attack":
                if (ch.addBuff(Buff.BuffType.Attack) is BuffAttack attack)
                {
                    attack.deltaAttackRate = number;
                    attack.duration = duration;
                    attack.apply();
                }
                break;
            case "speed":
                if (ch.addBuff(Buff.BuffType.Speed) is BuffSpeed speed)
                {
                    speed.deltaSpeedRate = number;
                    speed.duration = duration;
                    speed.apply();
                }
                break;
            case "ac":
                if (ch.addBuff(Buff.BuffType.AC) is BuffAC ac)
                {
                    ac.deltaAC = Rounding.ToInt(number);
                    ac.duration = duration;
                    ac.apply();
                }
                break;
            case "randomHP%":
                randomHP(ch);
                break;
            case "infection":
                changeInfection(ch);
                break;
            default:
                Log.Warning(name + " has no potion effect \"" + effect + "\"");
                break;
        }
    }

    /// <summary>With a duration, so much on each of the buff's ticks; without one, at once.</summary>
    private static void heal(Character ch, float points, int duration)
    {
        if (duration > 0)
        {
            if (ch.addBuff(Buff.BuffType.HP) is not BuffHP buff) return;
            buff.deltaHP = points;
            buff.duration = duration;
            buff.apply();
            return;
        }
        ch.addHP(Rounding.ToInt(points));
    }

    /// <summary>Somewhere from half the share lost to the whole share gained, but always at least 2 either way.</summary>
    private void randomHP(Character ch)
    {
        var max = number * ch.MaxHP;
        var b = RandomExt.Float(-0.5f * max, max);
        if (b >= 0f)
        {
            ch.addHP(MathF.Max(b, 2f));
            return;
        }
        ch.damage(new Damage(MathF.Max(-b, 2f), false, Damage.DamageType.Bleeding), this);
        Feedback.playSE("human_unhealth");
    }

    /// <summary>Mostly a gain, and mostly of hit points; speed and armour class move rarely.</summary>
    private static void changeRandomStat(Hero hero)
    {
        var stat = Math.Max(0, RandomExt.chances(statWeights));
        var gain = RandomExt.Float() < 0.7f;
        var size = stat switch
        {
            0 => gain ? RandomExt.IntRange(5, 20) : RandomExt.IntRange(2, 10),
            1 or 2 or 3 => 1f + Math.Max(0, RandomExt.chances(pointWeights)),
            4 => 0.04f * (1 + Math.Max(0, RandomExt.chances(speedWeights))),
            _ => 1f,
        };
        hero.itemChangeStatPoint(stat, gain ? size : -size);
    }

    /// <summary>
    /// The hero eats an infecting potion as a brain before its infection moves; a human mob turns, a zombie
    /// eats it, and a cure turns a zombie back. Bosses only speak.
    /// </summary>
    private void changeInfection(Character ch)
    {
        if (ch is Hero hero)
        {
            var remark = number > 0f ? hero.addHPByEatBrain() : null;
            var formChanged = hero.changeInfection(number);
            if (!string.IsNullOrEmpty(remark) && !formChanged) Feedback.speak(hero.transform, remark, 2f);
            return;
        }
        if (ch is not Mob mob) return;
        if (mob.isBoss())
        {
            mob.speakBubble(SpeakContent.TurnForm);
            return;
        }
        var camp = mob.Camp;
        if ((number > 0f && camp == Camp.Human) || (number < 0f && camp == Camp.Zombie))
        {
            var form = mob.turnForm(true);
            if (form != null && world != null && world.tryAssignRandomQuest(form)) form.speakBubble(SpeakContent.TurnFormAndHasQuest);
        }
        else if (number > 0f && camp == Camp.Zombie) mob.addHPByEatBrain();
    }
}
