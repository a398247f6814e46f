using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>Switching the robot on with a chip, its numbers and looks by type, and switching it off.</summary>
public partial class MobRobot
{
    /// <summary>How long a robot serves the hero; other masters keep theirs practically for good.</summary>
    public const int HeroLifeTime = 100000;
    public const int OtherLifeTime = 9999000;
    public const float ActiveMoveSpeedRate = 1.5f;

    /// <summary>
    /// Switches the robot on for <paramref name="newMaster"/>, its numbers <paramref name="attributeRate"/>
    /// times those its type takes from the master. The chip pays for it in durability and goes into the
    /// robot; a chip already inside is thrown away, but never the one switching it on. A chip that breaks
    /// doing so leaves the robot switched off. True when the robot runs.
    /// </summary>
    public bool Activate(Character newMaster, ActivatorChip? activatorChip, float attributeRate)
    {
        if (activatorChip == null)
        {
            Log.Info("There is no activator.");
            return false;
        }
        var chip = activatorChip.GetComponent<Item>();
        for (var i = bagItems.Count - 1; i >= 0; i--)
        {
            var old = bagItems[i];
            if (old == chip || old.GetComponent<ActivatorChip>() == null) continue;
            removeItemFromBag(old);
            old.DestroyGO();
        }
        if (chip is not Equipment armour || !armour.decreaseDurability(Design.DurabilityLoss_Activate))
        {
            if (chip != null) removeItemFromBag(chip);
            Deactiveate(true);
            return false;
        }
        activated = true;
        activateTime = myTime;
        LifeTime = newMaster is Hero ? HeroLifeTime : OtherLifeTime;
        pet(newMaster);
        setCamp(newMaster.Camp);
        baseMoveSpeedRate = ActiveMoveSpeedRate;
        setAttributesByType(newMaster, attributeRate);
        charHUD?.showHPBar();
        updateHPBar();
        charHUD?.showEnergyBar();
        updateEnergyBar();
        if (!isItemInBag(chip)) addItemToBag(chip, false);
        if (world != null && world.Visible(pos))
        {
            Effects.robotActivation(transform);
            playSE("powerup");
        }
        return true;
    }

    /// <summary>
    /// Melee units are sturdy, ranged ones fragile and hard-hitting, support units in between; every
    /// number rounded, with a floor under the attack.
    /// </summary>
    public void setAttributesByType(Character newMaster, float attributeRate)
    {
        var (hpRate, attackRate, minAttack, range, title) = robotType switch
        {
            RobotType.melee => (0.8f, 0.2f, 2, 1, "α-GO"),
            RobotType.ranged => (0.1f, 0.5f, 2, 3, "β-GO"),
            _ => (0.25f, 0.1f, 1, 2, "γ-GO"),
        };
        setBaseMaxHP(Rounding.ToInt(newMaster.MaxHP * attributeRate * hpRate));
        attackBonus = Math.Max(Rounding.ToInt(newMaster.getAttackBonus() * attributeRate * attackRate), minAttack);
        attackRange = range;
        displayName = title;
        setSpriteByType();
    }

    /// <summary>Each type has its pair of looks: one for the hero's side, one for the rest.</summary>
    public void setSpriteByType()
    {
        var ours = Camp == (world?.hero?.Camp ?? Camp.Human);
        var look = robotType switch
        {
            RobotType.melee => ours ? spriteMeleeOurArmy : spriteMeleeEnemy,
            RobotType.ranged => ours ? spriteRangedOurArmy : spriteRangedEnemy,
            _ => ours ? spriteSupportOurArmy : spriteSupportEnemy,
        };
        if (CharSpriteRenderer != null && look != null) CharSpriteRenderer.sprite = look;
    }

    /// <summary>A melee or ranged unit two times in three, a support unit of one of the three kinds otherwise.</summary>
    public void chooseRandomType()
    {
        var drawn = RandomExt.chances(typeWeights);
        robotType = drawn >= 0 && drawn < RobotTypeCount ? (RobotType)drawn : RobotType.melee;
    }

    public void setLifeTime(int miliseconds) => LifeTime = miliseconds;

    /// <summary>Back to a neutral object standing still: the chip drops out, the master is left.</summary>
    public void Deactiveate(bool showEffects)
    {
        activated = false;
        dropChip(showEffects);
        unPet();
        setCamp(Camp.NeutralFriendly);
        displayName = Design.T(design?.name ?? name);
        baseMoveSpeedRate = -1f;
        state = MobAiState.Passive;
        if (CharSpriteRenderer != null && spriteOff != null) CharSpriteRenderer.sprite = spriteOff;
        charHUD?.hideHPBar();
        charHUD?.hideEnergyBar();
        if (showEffects) playSE("powerdown");
        spendTime(Design.TICK);
        endMyTurn();
    }

    public void dropChip(bool showEffects)
    {
        for (var i = bagItems.Count - 1; i >= 0; i--)
        {
            var chip = bagItems[i];
            if (chip.GetComponent<ActivatorChip>() == null) continue;
            removeItemFromBag(chip);
            chip.setOwner(null);
            chip.dropAround(pos, interact: false, playAnim: true, null);
            if (showEffects) world?.playItemDropSound(chip);
        }
    }
}
