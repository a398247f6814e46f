using System.Numerics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// The entry points through which taps, swipes and buttons reach the hero. Each is ignored outside the
/// hero's turn; those that could start an action or spend time are also ignored while an action animates.
/// </summary>
public partial class Hero
{
    /// <summary>A released tap at a screen point that no panel, drag or swipe took.</summary>
    public void onMouseClick(Vector2 mousePos)
    {
        if (!isDoingMyTurn || world == null) return;
        var camera = Camera.main;
        if (camera == null) return;
        var point = camera.ScreenToWorldPoint(new Vector3(mousePos, 0f));
        var cell = world.worldPosToTile(point, true);
        // A tap elsewhere during a walk stops it after the step under way; it starts nothing.
        if (isMovingToTarget && curAction != null && cell != curAction.dst)
        {
            isMovingToTarget = false;
            return;
        }
        if (isActionAnimating) return;
        handle(cell);
    }

    /// <summary>A swipe: a tap on the neighbouring cell in that direction, or on the hero's own cell for any other value.</summary>
    public void handleOnDir(int direction)
    {
        if (!isReadyForInput() || world?.level == null) return;
        var level = world.level;
        var cell = pos + neighbourOffset(direction, level.WIDTH);
        if (level.isCellValid(cell)) handle(cell);
    }

    /// <summary>y grows upward on the grid, so up is one row on.</summary>
    public static int neighbourOffset(int direction, int width) => direction switch
    {
        DIR.LEFT => -1,
        DIR.RIGHT => 1,
        DIR.UP => width,
        DIR.DOWN => -width,
        DIR.LEFT_UP => width - 1,
        DIR.RIGHT_UP => width + 1,
        DIR.LEFT_DOWN => -width - 1,
        DIR.RIGHT_DOWN => 1 - width,
        _ => 0,
    };

    /// <summary>The rest button; also a tap on the hero's own empty cell.</summary>
    public void restATurn()
    {
        if (!isDoingMyTurn || isDoingOtherAction() || isActionAnimating) return;
        spendTime(Design.TICK);
        endMyTurn();
        Feedback.playSE("restATurn");
    }

    /// <summary>The bag asks for a cell to throw the item at or to cast it on.</summary>
    public void prepareToSelectCell(Item item, CellHandleType handleType)
    {
        itemToHandle = item;
        cellHandleType = handleType;
        clearAction();
    }

    public void cancelSelectCell() => cellHandleType = CellHandleType.None;

    /// <summary>
    /// An item was used from the bag. Its time is spent in any case; while an action animates, that
    /// action's completion ends the turn, so the turn is not ended a second time here.
    /// </summary>
    public void onItemInBagUsed()
    {
        spendTime(Design.TIME_TO_USE_ITEM);
        if (isActionAnimating) return;
        clearAction();
        endMyTurn();
    }

    /// <summary>The attack button: a tap on the target does the attacking.</summary>
    public void attackCurrentTarget()
    {
    }

    /// <summary>The skill button, enabled only while the first skill is ready; a press while it cools down does nothing.</summary>
    public void castSkill()
    {
        if (!isReadyForInput() || skillList.Count == 0 || !skillList[0].isReady()) return;
        GLog.h(Design.T("YouFeelThePower"));
        clearAction();
        if (Camp == Camp.Zombie && addBuff(Buff.BuffType.CanInfect) is BuffCanInfect canInfect)
        {
            canInfect.srcCharRef.Set(this);
            canInfect.apply();
            Feedback.playSE("infect");
        }
        var skill = skillList[0];
        if (skill is SkillBloodlust bloodlust) bloodlust.centerPos = pos;
        skill.cast();
        changeInfection(maxInfectionABS * 0.15f);
        spendTime(skill.castingTime);
        endMyTurn();
    }
}
