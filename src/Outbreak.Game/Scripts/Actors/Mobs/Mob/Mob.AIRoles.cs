using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>The routines of mobs with a role: pets, guardians, tower defenders, escorts, and mobs drawn to a lure.</summary>
public partial class Mob
{
    /// <summary>An escort makes for its destination on seven turns in ten.</summary>
    public const float ConvoyStepChance = 0.7f;

    /// <summary>Fights what it sees, else follows its master; with no living master it goes its own way.</summary>
    protected virtual bool aiPet(bool enemyInFOV, bool justAlerted)
    {
        if (enemyInFOV)
        {
            // No time is spent: the pet is still due and hunts as soon as the turn comes round to it.
            pushAiState(MobAiState.Hunting);
            endMyTurn();
            return false;
        }
        if (master.Ref() is { } m && Alive.Is(m) && m.isAlive())
        {
            targetPos = m.lastPos;
            if (getCloser(targetPos)) return true;
            waitTurn(Design.TICK);
            return false;
        }
        roundsInWandering = 0;
        state = MobAiState.Wandering;
        waitTurn(Design.TICK);
        return false;
    }

    /// <summary>Hunts enemies inside its room; otherwise walks back next to its post, ignoring enemies on the way.</summary>
    protected virtual bool aiGuardian(bool enemyInFOV, bool justAlerted)
    {
        var level = world?.level;
        if (level == null || !level.isCellValid(guardCell)) return aiPassive(false, false);
        if (enemyInFOV && !isGoingBack && isInGuardianTargetsRoom())
        {
            pushAiState(MobAiState.Hunting);
            showTip(CharHUD.TipsOnHead.Alarm);
            endMyTurn();
            return false;
        }
        if (level.distance(guardCell, pos) > 1)
        {
            isGoingBack = true;
            targetPos = level.findEmptyCellAround(guardCell, null);
            if (getCloser(targetPos)) return true;
        }
        isGoingBack = false;
        waitTurn(moveTime());
        return false;
    }

    /// <summary>Fights what it reaches; otherwise marches on the hero's base.</summary>
    protected virtual bool aiTowerDefense(bool enemyInFOV, bool justAlerted)
    {
        enemySeen = enemyInFOV;
        if (enemyInFOV)
        {
            if (canAttack(enemy!))
            {
                if (enemy is Pet) attractiveTarget = enemy;
                return doAttack(enemy!);
            }
            targetPos = enemy!.pos;
        }
        if (targetPos != -1 && getCloser(targetPos)) return true;
        spendTime(Design.TICK);
        targetPos = world?.heroBase is { } heroBase && Alive.Is(heroBase) ? heroBase.pos : -1;
        endMyTurn();
        return false;
    }

    /// <summary>
    /// An escort walking to its destination. Out of the hero's sight it waits, so it is never far ahead of
    /// its guard; arrived, it settles down and the quest hears of it.
    /// </summary>
    protected virtual bool aiConvoy(bool enemyInFOV, bool justAlerted)
    {
        if (enemyInFOV && noticeEnemy(enemy!, justAlerted))
        {
            startHunting();
            return false;
        }
        enemySeen = false;
        targetPos = questTargetPos;
        if (world == null || !world.Visible(pos))
        {
            waitTurn(Design.TICK * RandomExt.IntRange(1, 3));
            return false;
        }
        if (RandomExt.Float() < ConvoyStepChance && targetPos != -1 && getCloser(targetPos)) return true;
        waitTurn(Design.TICK);
        var level = world.level;
        if (level == null || !level.isCellValid(questTargetPos) || level.distance(pos, questTargetPos) != 0) return false;
        state = MobAiState.Sleeping;
        if (questTargetPos >= 0) world.QuestMgr.onTargetPosReached();
        if (questCompleted() && world.hero != null) charHUD?.updateTip(world.hero, this);
        return false;
    }

    /// <summary>Goes for the lure: fights a character, eats food, or waits beside anything else.</summary>
    protected virtual bool aiAttracting(bool enemyInFOV)
    {
        var lure = Alive.Is(attractiveTarget) ? attractiveTarget : null;
        var level = world?.level;
        if (lure != null && level != null)
        {
            showTip(CharHUD.TipsOnHead.Alarm);
            if (level.adjacent(pos, lure.pos))
            {
                if (enemyInFOV && lure is Character prey) return doAttack(prey);
                if (enemyInFOV && lure.GetComponent<InteractableEatable>() is { } food)
                {
                    doEat(food);
                    return true;
                }
                waitTurn(moveTime());
                return false;
            }
            targetPos = lure.pos;
            if (getCloser(targetPos)) return true;
        }
        if (parentAi != MobAiState.Invalid) popAiState();
        else state = MobAiState.Sleeping;
        waitTurn(moveTime());
        return false;
    }
}
