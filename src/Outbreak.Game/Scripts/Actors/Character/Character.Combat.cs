using System.Globalization;
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>Attacks, the hit roll, taking damage with its fractional carry, reflected poison and death.</summary>
public partial class Character
{
    public static readonly Color MissColor = new(1f, 0.65f, 0f, 1f);
    private static readonly Vector3 textOffset = new(0f, 0.16f, 0f);

    /// <summary>Faces the enemy; true when the hero cannot see the attacker, so the blow lands without animation.</summary>
    public virtual bool doAttack(Character enemy)
    {
        setDirToPostion(enemy.transform.position);
        return world == null || !world.Visible(pos);
    }

    /// <summary>The hit chance against the defender's armour class: the hero's by its attack bonus, others' by level.</summary>
    public bool hit(Character attacker, BaseObject defender)
    {
        var ac = defender is Character d ? d.getArmorClass() : 0;
        float p;
        if (attacker is Hero hero)
        {
            var b = hero.getAttackBonus();
            p = (2f * b + 15f) / (2f * b + 20f + ac);
        }
        else
        {
            var level = attacker.LVL;
            p = (float)(2 * level + 5) / (2 * level + 7 + ac);
        }
        return RandomExt.Float() < p;
    }

    /// <summary>The log line of a mob's (or the pet's) blow on the target, its points filled in when it lands.</summary>
    protected void prepareMobAttackMsg(Character target) =>
        attackMsg = Design.T("MobAttackMsg")
            .Replace("{MOB}", Design.T(displayName), StringComparison.Ordinal)
            .Replace("{TARGET}", Design.T(target.displayName), StringComparison.Ordinal);

    /// <summary>One attack with the weapon (none for bare hands); true on a hit.</summary>
    public virtual bool attack(Weapon? weapon, BaseObject? enemy, bool isThrowing)
    {
        if (enemy == null || !Alive.Is(enemy)) return false;
        var killed = false;
        var hitIt = hit(this, enemy);
        if (hitIt)
        {
            var damage = new Damage();
            if (isThrowing && weapon != null) calcThrowDamage(weapon, damage);
            else calcDamage(damage);
            damage.points = Rounding.ToInt(damage.points);
            attackMsg = attackMessage(weapon, enemy, isThrowing, damage);
            Feedback.write(Feedback.Style.Info, attackMsg);
            if (enemy is Character target)
            {
                if (weapon != null) weapon.applyAttackDebuff(this, target, damage);
                killed = target.damage(damage, this);
                if (!killed) applyAttackDebuff(target, damage);
            }
            else killed = damageObject(enemy, damage);
        }
        else
        {
            Feedback.popText(enemy.transform.position + textOffset, "miss", MissColor, false);
            Feedback.playSE("attack_miss");
            // The player reads the hero's own misses, and the blows that miss the hero, as well as the hits.
            if (this is Hero || enemy is Hero)
                Feedback.write(Feedback.Style.Info, string.Format(CultureInfo.InvariantCulture, Design.T("AttackMissMsg"),
                    Feedback.important(Design.T(displayName)), Feedback.important(Design.T(enemy.displayName))));
        }
        if (weapon != null && !isDamageableObject(enemy) && ((weapon is MeleeWeapon && hitIt) || weapon is RangedWeapon))
            weapon.decreaseDurability(Design.DURABILITY_LOSS_ATTACK);
        if (killed) return hitIt;
        if (enemy is Character attacked) attacked.onAttackedBy(this);
        Log.Info(name + " attacks " + enemy.name + " at " + myTime.ToString(CultureInfo.InvariantCulture)
                 + " (hero " + (world?.hero?.myTime ?? 0).ToString(CultureInfo.InvariantCulture)
                 + ", world " + (turnManager?.worldTime ?? 0).ToString(CultureInfo.InvariantCulture) + ")");
        return hitIt;
    }

    private string attackMessage(Weapon? weapon, BaseObject enemy, bool isThrowing, Damage damage)
    {
        var points = ((int)damage.points).ToString(CultureInfo.InvariantCulture);
        if (!isThrowing) return Feedback.important(attackMsg.Replace("{POINTS}", points, StringComparison.Ordinal));
        return string.Format(CultureInfo.InvariantCulture, Design.T("ThrowAttackMsg"),
            Feedback.important(Design.T(displayName)), Feedback.important(Design.T(weapon?.displayName ?? "")),
            Feedback.important(Design.T(enemy.displayName)), Feedback.important(points));
    }

    /// <summary>After a hit that did not kill; mob kinds poison, stun or otherwise afflict the target.</summary>
    public virtual void applyAttackDebuff(Character enemy, Damage damage)
    {
    }

    /// <summary>True when the character is dead afterwards (or already was).</summary>
    public virtual bool damage(Damage dmg, BaseObject? src)
    {
        if (hp < 1) return true;
        if (src is Character attacker)
        {
            if (attacker.findBuff(Buff.BuffType.CanInfect) != null) infect(attacker);
            reflectPoison(attacker);
        }
        hpIncreament -= dmg.points;
        foreach (var s in Slots)
            if (wearingSlots[s] is { } piece && Alive.Is(piece)) piece.OnOwnerDamage(src, dmg);
        if (hpIncreament > -1f) return false;
        var lost = (int)MathF.Floor(-hpIncreament);
        hp -= lost;
        hpIncreament += lost;
        if (hp < 0) hp = 0;
        world?.createBloodAnim(this);
        if (Alive.Is(charHUD)) charHUD!.showHPBar();
        updateHPBar();
        Feedback.popText(transform.position + textOffset, "-" + lost.ToString(CultureInfo.InvariantCulture),
            new Color(1f, dmg.critical ? 0.2f : 0.5f, 0f, 1f), dmg.critical);
        if (hp > 0) return false;
        die(src);
        // Only a death that holds is reported: a hero brought back to life was not killed.
        return !isAlive();
    }

    /// <summary>
    /// Worn poison-reflecting pieces poison the attacker. A sum of 0 (no effect whose conditions hold) is not
    /// applied: it would replace a real poison the attacker already carries with a harmless one.
    /// </summary>
    private void reflectPoison(Character attacker)
    {
        var effects = getEffectsInEquipments<ArmorEffectReflectPoisonDebuff>();
        if (effects.Count == 0) return;
        var strength = 0f;
        var duration = 0;
        foreach (var e in effects)
        {
            strength += e.DeltaHPRate * attacker.MaxHP;
            duration = Math.Max(duration, e.duration);
        }
        if (attacker.isBoss()) strength *= 0.25f;
        if (strength == 0f || attacker.addBuff(Buff.BuffType.PoisonDebuff) is not BuffHP poison) return;
        poison.deltaHP = strength;
        poison.duration = duration;
        poison.apply();
    }

    /// <summary>Gives a human that is not a robot the infection of <paramref name="srcChar"/>; its timer starts afresh.</summary>
    public void infect(Character srcChar)
    {
        if (Camp != Camp.Human || bioType == BioType.Robot) return;
        if (addBuff(Buff.BuffType.Infect) is not BuffInfected infected) return;
        infected.srcCharRef.Set(srcChar);
        infected.apply();
        Feedback.playSE("infect");
    }

    /// <summary>Distance as others perceive this character: the grid distance plus the other's own stealth.</summary>
    public int distanceInVisual(BaseObject other)
    {
        var level = world?.level;
        var distance = level != null ? level.distance(pos, other.pos) : 0;
        return other is Character ch ? distance + ch.baseStealth : distance;
    }

    /// <summary>Death: blood and the quest kill unless a hologram, every buff's end, then the object goes.</summary>
    public override void die(BaseObject? killer)
    {
        if (!isHologram)
        {
            world?.createBlood(transform, bioType);
            world?.QuestMgr.onEnemyKill(name, ECSID, 1);
            Feedback.playSE("mob_die1");
        }
        destroyBuffs();
        actorDie();
    }

    private bool damageObject(BaseObject enemy, Damage damage)
    {
        var damageable = enemy.GetComponent<IDamageable>();
        return damageable != null && damageable.Damage(damage);
    }

    private static bool isDamageableObject(BaseObject enemy) => enemy.GetComponent<IDamageable>() != null;
}
