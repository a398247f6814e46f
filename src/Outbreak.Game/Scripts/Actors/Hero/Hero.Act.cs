using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Attacking, picking up, interacting, throwing and casting. Each returns true while the hero is still
/// approaching its target; an action with an animation ends the turn in its completion callback.
/// </summary>
public partial class Hero
{
    /// <summary>Attacks a character; it becomes the hero's enemy.</summary>
    public virtual bool actAttack(HeroAction action)
    {
        if (action.target is not Character target) return endAction();
        enemy = target;
        return attackOrApproach(target, mustBeAlive: true);
    }

    /// <summary>Attacks a world object with hit points; only adjacency matters for a blow.</summary>
    public virtual bool actAttackDamageableECS(HeroAction action)
    {
        if (action.target == null || !Alive.Is(action.target)) return endAction();
        return attackOrApproach(action.target, mustBeAlive: false);
    }

    private bool attackOrApproach(BaseObject target, bool mustBeAlive)
    {
        var level = world?.level;
        if (level == null) return endAction();
        var held = GetEquipment(BodyPart.Hand1);
        var weapon = held as Weapon;
        var ranged = held is RangedWeapon gun && gun.getRange() >= distanceInVisual(target);
        var melee = !ranged && level.adjacent(pos, target.pos) && (!mustBeAlive || target is not Character c || c.isAlive());
        if (ranged || melee)
        {
            strike(weapon, target, ranged);
            return false;
        }
        return approach(level, target);
    }

    /// <summary>A step towards a target the hero can see; a target out of view ends the action.</summary>
    private bool approach(Level level, BaseObject target)
    {
        if (level.isCellValid(target.pos) && level.map[target.pos].fieldOfView && getCloser(target.pos)) return true;
        return endAction();
    }

    private void strike(Weapon? weapon, BaseObject target, bool ranged)
    {
        var time = (float)attackTime();
        if (weapon != null) time *= weapon.getAttackDelay();
        spendTime(time);
        setDirToPostion(target.transform.position);
        attackMsg = Design.T(ranged ? "RangedAttackMsg" : "MeleeAttackMsg")
            .Replace("{ATTACKER}", Design.T(displayName), StringComparison.Ordinal)
            .Replace("{TARGET}", Design.T(target.displayName), StringComparison.Ordinal);
        isMovingToTarget = false;
        var disguised = target is Character && camouflageTicker > 0;
        // Set before the blow: a shot without a flight lands at once and clears it again.
        isActionAnimating = true;
        if (ranged)
        {
            shakeSprite(null);
            ((RangedWeapon)weapon!).fireBullet(target);
        }
        else shakeSprite(() => onAttackComplete(weapon, target));
        if (disguised) takeOffCamouflage();
    }

    public override void onAttackComplete(Weapon? weapon, BaseObject? target)
    {
        isActionAnimating = false;
        if (attack(weapon, target, false)) world?.playHitSound(weapon, target);
        curAction = null;
        endMyTurn();
    }

    public virtual bool actPickUp(HeroAction? action)
    {
        if (action == null) return false;
        if (getCloser(action.dst)) return true;
        if (pos == action.dst) pickUpHere();
        return endAction();
    }

    /// <summary>Talking to a mob or using an object takes an ordinary action, once next to it.</summary>
    public virtual bool actInteract(HeroAction action)
    {
        var target = action.target;
        var level = world?.level;
        if (target == null || !Alive.Is(target) || level == null) return endAction();
        if (level.adjacent(pos, target.pos))
        {
            spendTime(Design.TICK);
            setDirToCell(target.pos);
            isActionAnimating = true;
            shakeSprite(() => onInteractComplete(target));
            isMovingToTarget = false;
            return false;
        }
        return approach(level, target);
    }

    public virtual void onInteractComplete(BaseObject target)
    {
        isActionAnimating = false;
        if (Alive.Is(target))
        {
            target.interact(this);
            target.GetComponent<Interactable>()?.Interact(this);
        }
        curAction = null;
        endMyTurn();
    }

    /// <summary>
    /// A worn piece comes off the body first. The landing calls back through the item's owner, so an item
    /// the hero does not hold cannot be thrown: the turn would never end.
    /// </summary>
    public virtual bool actThrow(HeroAction action)
    {
        if (action.target is not Item item || !Alive.Is(item) || item.owner != this) return endAction();
        if (item is Equipment piece && !isItemInBag(piece)) removeEquipmentFromBody(piece);
        isActionAnimating = true;
        item.throwMe(pos, action.dst);
        setDirToCell(action.dst);
        return false;
    }

    public override void onThrowComplete(Item item)
    {
        isActionAnimating = false;
        base.onThrowComplete(item);
        clearAction();
    }

    public override void onCastComplete(Wand wand, int cell)
    {
        isActionAnimating = false;
        base.onCastComplete(wand, cell);
        clearAction();
    }
}
