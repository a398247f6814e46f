using System.Globalization;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Services;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>Carrying the action on, stepping towards a cell, and arriving.</summary>
public partial class Hero
{
    public const float StepSeconds = 0.2f;
    public const float BobHeight = 0.05f;

    public override void doAction()
    {
        base.doAction();
        var action = curAction;
        if (action == null) return;
        switch (action.type)
        {
            case ActionType.Move:
                if (!getCloser(action.dst)) endAction();
                break;
            case ActionType.Attack:
                if (action.target != null && action.target.GetComponent<IDamageable>() != null) actAttackDamageableECS(action);
                else actAttack(action);
                break;
            case ActionType.Pickup:
                actPickUp(action);
                break;
            case ActionType.Interact:
                actInteract(action);
                break;
            case ActionType.Throw:
                actThrow(action);
                break;
        }
    }

    /// <summary>One step towards the cell; true when a step was started (its completion ends the turn).</summary>
    public virtual bool getCloser(int target)
    {
        var level = world?.level;
        if (world == null || level == null) return false;
        if (moveSpeed() <= 0f)
        {
            spendTime(Design.TICK);
            setDirToCell(target);
            shakeSprite(null);
            Feedback.playSE("restATurn");
            GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("TooHeavy"), Design.T(displayName)));
            return false;
        }
        if (target == pos)
        {
            restATurn();
            return false;
        }
        int step;
        if (level.adjacent(pos, target))
        {
            var actor = world.findActor(target);
            if ((actor != null || world.collideWith(target, CollisionType.Actor)) && !(actor is Character c && c.Camp == Camp))
                return false;
            var cell = level.map[target];
            step = -1;
            if (cell.passable || cell.avoid)
            {
                step = target;
                isMovingToTarget = false;
            }
            if (cell.type is Tiles.LOCKED_DOOR or Tiles.LOCKED_EXIT)
            {
                isMovingToTarget = false;
                tryToUnlock(target, cell.type == Tiles.LOCKED_EXIT);
                endMyTurn();
                return false;
            }
        }
        else
        {
            step = world.findPath(this, pos, target, knownPassableCells(level), level.map);
            isMovingToTarget = true;
        }
        if (step < 0) return false;
        spendTime(moveTime());
        move(step);
        if (Camera.main?.GetComponent<CameraFollowChar>() is { } follow) follow.enabled = true;
        return true;
    }

    /// <summary>The hero plans only over cells it has seen or knows of.</summary>
    private bool[] knownPassableCells(Level level)
    {
        if (knownPassable.Length != level.LENGTH) knownPassable = new bool[level.LENGTH];
        for (var i = 0; i < level.LENGTH; i++)
        {
            var c = level.map[i];
            knownPassable[i] = c.passable && (c.visited || c.mapped);
        }
        return knownPassable;
    }

    /// <summary>Trying a locked door or exit takes the turn, key or not; the hero does not step.</summary>
    private void tryToUnlock(int cell, bool isExit)
    {
        spendTime(Design.TICK);
        var keyName = isExit ? "Zombie Key" : "Key";
        var key = findItemInBag(keyName);
        if (key != null && key.use(this, null, 1) && world is { } w)
        {
            w.setLevelCellType(cell, isExit ? Tiles.EXIT : Tiles.DOOR, false);
            w.updateMapCell(cell);
            Feedback.updateKeysText(getKeysNum());
            Feedback.playSE("unlock_door");
            return;
        }
        Feedback.playSE("door_locked2");
        GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("NeedKeyToUnlock"), Design.T(displayName), Design.T(keyName)));
        Feedback.speak(transform, string.Format(CultureInfo.InvariantCulture, Design.T("INeedA"), Design.T(keyName)), 2f);
    }

    /// <summary>The registry moves the hero at once; the picture follows in a short slide with a bob.</summary>
    public override void move(int step)
    {
        base.move(step);
        setDirToCell(step);
        var fromPos = pos;
        setPos(step);
        TweenManager.Complete(transform);
        isActionAnimating = true;
        // Also when killed early: the hero already stands in the new cell, and the arrival must not be lost.
        transform.TweenMove(World.TileToWorldPos(step), StepSeconds).SetEase(Ease.Linear).OnKill(() => onMoveComplete(fromPos));
        if (spriteTransform != null)
        {
            TweenManager.Complete(spriteTransform);
            new Sequence().SetTarget(spriteTransform)
                .Append(spriteTransform.TweenMoveLocal(spriteLocalPos + new System.Numerics.Vector3(0f, BobHeight, 0f), StepSeconds / 2f))
                .Append(spriteTransform.TweenMoveLocal(spriteLocalPos, StepSeconds / 2f));
        }
        Feedback.playSE("Foot_Dirt1_BareWalk" + RandomExt.IntRange(17, 20).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The arrival. A floor change comes last, after the turn has ended and the arrival has been dealt with
    /// on this floor: the new floor hands the hero a fresh turn, and nothing of this move may end or spend it.
    /// </summary>
    public override void onMoveComplete(int fromPos)
    {
        isActionAnimating = false;
        var floorChange = arrive();
        endMyTurn();
        base.onMoveComplete(fromPos);
        world?.observe();
        world?.debugDrawFieldView(true);
        if (floorChange != 0 && isAlive()) changeFloor(floorChange > 0);
    }

    /// <summary>Takes the stairs; the world builds or loads the floor and hands the hero its first turn there.</summary>
    protected virtual void changeFloor(bool up)
    {
        if (world == null) return;
        if (up) world.ascend();
        else world.descend();
    }

    /// <summary>What arriving completes; −1 when the hero is to go down the stairs, +1 up, 0 neither.</summary>
    private int arrive()
    {
        var action = curAction;
        if (action == null) return 0;
        if (action.type == ActionType.Pickup)
        {
            if (pos != action.dst) return 0;
            pickUpHere();
            curAction = null;
            return 0;
        }
        if (action.type != ActionType.Move || isMovingToTarget) return 0;
        if (pos == action.dst) pickUpHere();
        curAction = null;
        if (world is not { level: { } level } w || !level.isCellValid(pos)) return 0;
        var type = level.map[pos].type;
        var change = type == Tiles.ENTRANCE ? 1 : type == Tiles.EXIT ? -1 : 0;
        if (change == 0) return 0;
        w.deactiveAllAllies();
        Analytics.Event(change > 0 ? "ascend" : "descend", ("fromDepth", w.depth), ("turnsUsed", (turnManager?.worldTime ?? 0) / Design.TICK));
        return change;
    }

    /// <summary>Taking what lies here costs a pick-up for every item taken.</summary>
    private void pickUpHere()
    {
        var taken = pickUpItems(pos);
        if (taken > 0) spendTime(taken * Design.TIME_TO_PICK_UP);
    }
}
