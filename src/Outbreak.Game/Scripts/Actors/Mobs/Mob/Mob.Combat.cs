using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// Melee attacks, the damage a mob deals and takes, and waking up under attack. Pets and hirelings hit at
/// half strength and take double damage, so a companion helps without carrying the fight.
/// </summary>
public partial class Mob
{
    /// <summary>The chance that a blow seen by the hero infects a human-camp mob.</summary>
    public const float InfectByAttackChance = 0.1f;

    /// <summary>
    /// Seen by the hero, the blow lands when the attack's shake ends, and the turn with it; unseen it lands
    /// at once (and infects nobody). True when it was resolved at once.
    /// </summary>
    public override bool doAttack(Character target)
    {
        base.doAttack(target);
        prepareMobAttackMsg(target);
        spendTime(attackTime());
        if (world != null && world.Visible(pos))
        {
            shakeSprite(completesTurn(() => onAttackComplete(null, target)));
            charHUD?.showHPBar();
            return false;
        }
        return resolveAttackAtOnce(target);
    }

    /// <summary>A blow nobody sees lands at once, without animation and without infecting; the turn ends. True.</summary>
    protected bool resolveAttackAtOnce(Character target)
    {
        if (attack(null, target, false)) playSE("hit_byMob");
        endMyTurn();
        return true;
    }

    /// <summary>Resolves a melee blow or a bullet's hit, then ends the turn.</summary>
    public override void onAttackComplete(Weapon? w, BaseObject? target)
    {
        if (target is Mob victim && Alive.Is(victim) && victim.Camp == Camp.Human && RandomExt.Float() < InfectByAttackChance)
            victim.infect(this);
        if (target != null && Alive.Is(target) && attack(w, target, false)) playSE("hit_byMob");
        base.onAttackComplete(w, target);
    }

    /// <summary>The attack bonus under the attack buff; a weakening buff is softened by the debuff resistance.</summary>
    public override float getAttackBonus()
    {
        var rate = 1f;
        if (findBuff(Buff.BuffType.Attack) is BuffAttack buff)
        {
            var delta = buff.deltaAttackRate;
            if (delta < 0f) delta *= 1f - debuffResistance;
            rate = 1f + delta;
        }
        return Rounding.ToInt(rate * attackBonus);
    }

    public override void calcDamage(Damage damage)
    {
        damage.points = Rounding.ToInt(getAttackBonus());
        if (isPetOrHired()) damage.points = Rounding.ToInt(damage.points * Design.PetAttackRecuce);
    }

    /// <summary>Mobs do not throw.</summary>
    public override void calcThrowDamage(Weapon throwingWeapon, Damage d)
    {
    }

    /// <summary>Whoever hits the mob becomes its enemy, and it keeps to that fight over any lure.</summary>
    public override bool damage(Damage dmg, BaseObject? src)
    {
        if (isPetOrHired()) dmg.points = Rounding.ToInt(dmg.points * Design.PetDamageIncrease);
        var dead = base.damage(dmg, src);
        if (src is Character attacker)
        {
            attractiveTarget = null;
            enemy = attacker;
            targetLocked = true;
        }
        if (Alive.Is(charHUD)) charHUD!.showHPBar();
        return dead;
    }

    /// <summary>A survived or missed attack wakes a sleeper.</summary>
    public override void onAttackedBy(Character attacker) => alertByAttack();

    /// <summary>Only a sleeper not yet woken: it starts hunting and loses a turn getting up.</summary>
    public void alertByAttack()
    {
        if (alerted || state != MobAiState.Sleeping) return;
        showTip(CharHUD.TipsOnHead.Alarm);
        pushAiState(MobAiState.Hunting);
        spendTime(Design.TICK);
        alerted = true;
        Log.Info(name + " is awaken by attack ---.....>>");
    }

    /// <summary>
    /// A real change of side means new enemies, looked for from the mob's cell. The design gives a new mob
    /// its camp before the mob has a cell; its enemies are then first chosen once it stands on one.
    /// </summary>
    public override void setCamp(Camp newCamp)
    {
        var changed = realCamp != newCamp;
        base.setCamp(newCamp);
        if (changed && isPlaced()) enemy = chooseEnemy();
        updateHPBar();
    }

    /// <summary>Registered on a cell of the world's floor.</summary>
    public bool isPlaced() => world != null && world.Registry.IsCell(pos) && world.Registry.Cells[pos].Contains(this);

    protected static void playSE(string clip) => AudioManager.Instance.PlaySE(clip, false);
}
