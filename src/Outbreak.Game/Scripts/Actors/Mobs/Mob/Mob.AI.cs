using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// The routines of the common states: sleeping, passive, wandering and hunting. Each ends the turn, or
/// starts a move or an attack that does; the results say whether the mob moved or attacked.
/// </summary>
public partial class Mob
{
    /// <summary>A door or another object under the mob: it tries this many random neighbours to step off.</summary>
    public const int StepOffTries = 8;

    /// <summary>A sleeper wakes on the second turn in a row that it sees its enemy, and loses a turn on the first.</summary>
    protected virtual bool aiSleeping(bool enemyInFOV, bool justAlerted)
    {
        var seen = enemyInFOV && (world!.Visible(pos) || world.Visible(enemy!.pos));
        if (seen && enemySeen)
        {
            pushAiState(MobAiState.Hunting);
            targetPos = enemy!.pos;
            showTip(CharHUD.TipsOnHead.Alarm);
            waitTurn(Design.TICK);
            return false;
        }
        if (seen)
        {
            enemySeen = true;
            showTip(CharHUD.TipsOnHead.Notice);
            waitTurn(Design.TIME_TO_WAKE_UP);
            return false;
        }
        if (stepOffWhatIsUnderfoot()) return true;
        enemySeen = false;
        waitTurn(Design.TICK);
        return false;
    }

    /// <summary>Never hunts; only leaves a doorway or a shared cell.</summary>
    protected virtual bool aiPassive(bool enemyInFOV, bool justAlerted)
    {
        if (stepOffWhatIsUnderfoot()) return true;
        enemySeen = false;
        waitTurn(Design.TICK);
        return false;
    }

    /// <summary>Walks to random places until it notices its enemy, and tires into sleep after a while.</summary>
    public virtual bool aiWandering(bool enemyInFOV, bool justAlerted)
    {
        roundsInWandering++;
        if (enemyInFOV && noticeEnemy(enemy!, justAlerted))
        {
            startHunting();
            return false;
        }
        enemySeen = false;
        // A mob with something to say settles down soon, so the hero can find it.
        var (limit, chance) = canInteract() ? (2, 0.9f) : (6, 0.5f);
        if (roundsInWandering > limit && RandomExt.Float() < chance)
        {
            state = MobAiState.Sleeping;
            waitTurn(Design.TICK);
            return false;
        }
        if (targetPos != -1 && getCloser(targetPos)) return true;
        state = MobAiState.Wandering;
        targetPos = randomDestination();
        waitTurn(Design.TICK);
        return false;
    }

    /// <summary>Fights an enemy in reach, else follows it, a lure, or its last known place; gives up without a path.</summary>
    public virtual bool aiHunting(bool enemyInFOV, bool justAlerted)
    {
        enemySeen = enemyInFOV;
        if (parentAi == MobAiState.Guardian && !isInGuardianTargetsRoom())
        {
            popAiState();
            waitTurn(moveTime());
            return false;
        }
        if (enemyInFOV)
        {
            if (canAttack(enemy!)) return doAttack(enemy!);
            targetPos = enemy!.pos;
        }
        if (attractiveTarget != null) targetPos = attractiveTarget.pos;
        if (targetPos != -1 && getCloser(targetPos)) return true;
        giveUpHunting();
        waitTurn(moveTime());
        return false;
    }

    /// <summary>Back to what the mob did before the hunt, or off wandering when it did nothing.</summary>
    protected void giveUpHunting()
    {
        if (parentAi != MobAiState.Invalid) popAiState();
        else
        {
            state = MobAiState.Wandering;
            roundsInWandering = 0;
            targetPos = randomDestination();
        }
    }

    /// <summary>Noticed: the alarm shows, the hunt begins at the enemy's cell, and the moment costs a turn.</summary>
    protected void startHunting()
    {
        enemySeen = true;
        showTip(CharHUD.TipsOnHead.Alarm);
        pushAiState(MobAiState.Hunting);
        targetPos = enemy!.pos;
        waitTurn(Design.TICK);
    }

    /// <summary>Bosses keep a margin from the walls of the room they guard.</summary>
    public virtual int getGuardianTargetsRoomMargin() => 0;

    /// <summary>
    /// The mob stands in the room of its guard cell; false on floors without rooms. Two cells outside every
    /// room count as the same room.
    /// </summary>
    public bool isInGuardianTargetsRoom()
    {
        if (world?.level is not RegularLevel level || !level.isCellValid(guardCell) || !level.isCellValid(pos)) return false;
        var margin = getGuardianTargetsRoomMargin();
        return level.getRoomForPoint(level.cell2Point(guardCell), margin) == level.getRoomForPoint(level.cell2Point(pos), margin);
    }

    protected int randomDestination() => world?.level?.randomDestination() ?? -1;
}
