using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// A mob's turn: the enemy and lure it goes for, then the routine of its state. A turn ends either at once
/// or when an attack's animation completes; a move ends it before its animation does.
/// </summary>
public partial class Mob
{
    // Counts the turns begun, so an animation's completion can tell whether its own turn is still open.
    private int turnSerial;
    // Above 0 while a completion runs whose turn is already over: it must not end a later one.
    private int staleCompletions;

    public override bool doTurn()
    {
        turnSerial++;
        charHUD?.hideTipOnHead(CharHUD.TipsOnHead.Alarm, false);
        var due = base.doTurn();
        if (!due) return false;
        if (!isAlive() && !isFakeDead())
        {
            endMyTurn();
            return false;
        }
        doAction();
        return true;
    }

    /// <summary>A mob's turn ends within its frame unless it waits on an attack's animation, which a load cannot resume.</summary>
    protected override bool savedTurnFlag => false;

    /// <summary>An ended turn stays ended: a late completion of an earlier turn is not allowed to end this one.</summary>
    public override void endMyTurn()
    {
        if (staleCompletions > 0) return;
        base.endMyTurn();
    }

    /// <summary>
    /// Wraps what runs when an animation completes. Started within a turn that is over by then (a move ends
    /// its turn at once; a turn may have been ended some other way), it still does its work but cannot end
    /// whatever turn is open at that moment. Kinds with their own animations (bullets) use it too.
    /// </summary>
    protected Action completesTurn(Action onComplete)
    {
        var serial = turnSerial;
        return () => completeWithin(serial, onComplete);
    }

    /// <summary>Runs <paramref name="onComplete"/>, letting it end the turn only if that turn (by serial) is still open.</summary>
    private void completeWithin(int serial, Action onComplete)
    {
        if (serial == turnSerial && isDoingMyTurn)
        {
            onComplete();
            return;
        }
        staleCompletions++;
        try
        {
            onComplete();
        }
        finally
        {
            staleCompletions--;
        }
    }

    public override void doAction()
    {
        base.doAction();
        var justAlerted = alerted;
        alerted = false;
        enemy = chooseEnemy();
        var enemyInFOV = enemy != null && Alive.Is(enemy) && enemy.isAlive() && IsCharInSight(enemy) && !enemy.isInvisible;
        if (isFirstTimeSeeHero && enemyInFOV && enemy == world?.hero && (world!.Visible(pos) || world.Visible(enemy!.pos)))
        {
            OnFirstTimeSeeHero();
            isFirstTimeSeeHero = false;
        }
        if (!Alive.Is(attractiveTarget)) attractiveTarget = null;
        if (attractiveTarget != null && state != MobAiState.Attracting) pushAiState(MobAiState.Attracting);
        switch (state)
        {
            case MobAiState.Wandering: aiWandering(enemyInFOV, justAlerted); break;
            case MobAiState.Hunting: aiHunting(enemyInFOV, justAlerted); break;
            case MobAiState.Sleeping: aiSleeping(enemyInFOV, false); break;
            case MobAiState.Pet: aiPet(enemyInFOV, false); break;
            case MobAiState.TowerDefense: aiTowerDefense(enemyInFOV, false); break;
            case MobAiState.Convoy: aiConvoy(enemyInFOV, justAlerted); break;
            case MobAiState.Guardian: aiGuardian(enemyInFOV, false); break;
            case MobAiState.Attracting: aiAttracting(enemyInFOV); break;
            // Passive, and a state no routine belongs to (a damaged record): wait, so the turn always ends.
            default: aiPassive(false, false); break;
        }
    }

    /// <summary>
    /// The nearest enemy in view, chosen afresh on every action. A hit mob keeps to fighting while any enemy
    /// is in view; otherwise it also looks for a lure close by.
    /// </summary>
    public virtual Character? chooseEnemy()
    {
        if (enemy != null && (!Alive.Is(enemy) || enemy.isDead())) enemy = null;
        var nearest = chooseNearestEnemy();
        enemy = nearest;
        if (targetLocked)
        {
            if (nearest == null) targetLocked = false;
            else return enemy;
        }
        attractiveTarget = world?.findNearestAttractiveObj(this, pos, Design.AttractRange);
        return enemy;
    }

    /// <summary>Passive mobs are no one's enemy; ties go to the one found first.</summary>
    public Character? chooseNearestEnemy()
    {
        if (world == null) return null;
        Character? nearest = null;
        var best = int.MaxValue;
        // The characters in view are those standing in the cells this mob's look lit: on a crowded floor
        // those cells are fewer than the characters. Either way the first listed wins a tie.
        var map = world.level?.map;
        var lit = map != null ? world.level!.shadowCaster.litCellsOf(map) : null;
        if (lit != null && lit.Count < world.allChars.Count)
        {
            var cells = world.objectsArray;
            // By index: the list's enumerator, met through its interface, would be made anew each time.
            for (var i = 0; i < lit.Count; i++)
            {
                var cell = lit[i];
                if ((uint)cell >= (uint)cells.Length) continue;
                foreach (var obj in cells[cell])
                    if (obj is Character ch && ch.inObjectList && ch.pos == cell) weigh(ch, true, ref nearest, ref best);
            }
            return nearest;
        }
        // The characters findVisibleOpposingCampChars lists, in its order, without making the list.
        foreach (var ch in world.allChars) weigh(ch, false, ref nearest, ref best);
        return nearest;
    }

    /// <summary>Met out of list order (<paramref name="unordered"/>), a tie goes to the one listed first.</summary>
    private void weigh(Character ch, bool unordered, ref Character? nearest, ref int best)
    {
        if (!world!.isVisibleOpponent(this, ch) || ch is Mob { state: MobAiState.Passive }) return;
        var d = distanceInVisual(ch);
        if (d > best || (d == best && (nearest == null || !unordered || nearest.listedAt < ch.listedAt))) return;
        best = d;
        nearest = ch;
    }

    public void setEnemy(Character? e, bool lockTarget)
    {
        enemy = e;
        targetLocked = lockTarget;
    }

    /// <summary>Mobs fight each other only where the hero can see one of them; otherwise any neighbour can be hit.</summary>
    public virtual bool canAttack(Character enemy)
    {
        if (world == null || world.level == null) return false;
        if (enemy is Mob && !world.Visible(pos) && !world.Visible(enemy.pos)) return false;
        return world.level.adjacent(pos, enemy.pos);
    }

    /// <summary>Bosses greet the hero here.</summary>
    public virtual void OnFirstTimeSeeHero()
    {
    }

    /// <summary>
    /// Whether a wanderer or escort notices its enemy: always when just woken by an attack; otherwise one
    /// chance in (stealth + half the visual distance), so a close, plain enemy is always seen.
    /// </summary>
    protected bool noticeEnemy(Character target, bool justAlerted)
    {
        if (justAlerted) return true;
        var n = target.Stealth + distanceInVisual(target) / 2;
        return n <= 1 || RandomExt.Int(n) == 0;
    }

    /// <summary>Shows a head marker; the display skips what it does not have.</summary>
    protected void showTip(CharHUD.TipsOnHead tip) => charHUD?.changeTipOnHead(tip);

    /// <summary>Spends the time and ends the turn: the end of every routine that does not move or attack.</summary>
    protected void waitTurn(int time)
    {
        spendTime(time);
        endMyTurn();
    }
}
