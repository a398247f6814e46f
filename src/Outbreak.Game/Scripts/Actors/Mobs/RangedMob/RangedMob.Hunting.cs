namespace Outbreak.Game;

/// <summary>How a shooter hunts: in range it fires, too close it usually backs away, otherwise it closes in.</summary>
public partial class RangedMob
{
    /// <summary>
    /// Mobs fight each other only where the hero can see one of them. No line of sight is tested: the enemy
    /// is already in the mob's view.
    /// </summary>
    public override bool canAttack(Character enemy)
    {
        if (world == null) return false;
        if (enemy is Mob && !world.Visible(pos) && !world.Visible(enemy.pos)) return false;
        return attackRange >= distanceInVisual(enemy);
    }

    /// <summary>Within half its range; a mob that cannot walk never backs away.</summary>
    public virtual bool needToKeepDistance(Character? enemy)
    {
        if (moveSpeed() <= 0f || enemy == null) return false;
        return attackRange / 2 >= distanceInVisual(enemy);
    }

    public override bool aiHunting(bool enemyInFOV, bool justAlerted)
    {
        enemySeen = enemyInFOV;
        var keep = needToKeepDistance(enemy);
        if (enemyInFOV) targetPos = enemy!.pos;
        if (attractiveTarget != null) targetPos = attractiveTarget.pos;
        if (parentAi == MobAiState.Guardian && !isInGuardianTargetsRoom())
        {
            popAiState();
            waitTurn(moveTime());
            return false;
        }
        if (keep && RandomExt.Float() < KeepDistanceChance)
        {
            if (targetPos != -1 && getFurther(targetPos)) return true;
        }
        else
        {
            if (enemyInFOV && canAttack(enemy!)) return doAttack(enemy!);
            if (targetPos != -1 && getCloser(targetPos)) return true;
            giveUpHunting();
        }
        waitTurn(Design.TICK);
        return false;
    }
}
