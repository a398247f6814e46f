namespace Outbreak.Game;

/// <summary>The dispatcher: what a tapped cell holds decides the one action the hero takes.</summary>
public partial class Hero
{
    /// <summary>True when it started or continued an action.</summary>
    public virtual bool handle(int cell)
    {
        var level = world?.level;
        if (world == null || level == null) return false;
        if (cell < 0 || cell >= level.LENGTH || !isAlive() || curAction != null) return false;
        var actor = world.findActor(cell);
        var items = world.getItemsAtPos(cell);
        var candidate = candidateObject(cell);
        world.observe();
        world.debugDrawFieldView(true);
        if (cellHandleType != CellHandleType.None)
        {
            handleSelectedCell(cell);
            return true;
        }
        HeroAction? action = null;
        if (level.map[cell].fieldOfView)
        {
            if (actor is not Mob)
            {
                if (candidate?.GetComponent<Interactable>() != null) action = new HeroAction { type = ActionType.Interact, target = candidate };
                else if (candidate?.GetComponent<IDamageable>() != null) action = new HeroAction { type = ActionType.Attack, target = candidate };
                else if (items != null) action = new HeroAction { type = ActionType.Pickup, target = items[0], dst = cell };
                else if (isMovingToTarget) return continueAction();
            }
            else if (actor is Mob mob && !mob.isInvisible)
            {
                // A tap attacks only a mob that is hostile; one that is not, and has something to say, is
                // talked to (a merchant of the neutral camp trades rather than being struck).
                if (isHostile(mob)) action = new HeroAction { type = ActionType.Attack, target = mob };
                else if (!mob.isAllyOfHero() && mob.canInteract()) action = new HeroAction { type = ActionType.Interact, target = mob };
            }
        }
        else if (isMovingToTarget) return continueAction();
        curAction = action ?? new HeroAction { type = ActionType.Move, dst = cell };
        doAction();
        return true;
    }

    /// <summary>
    /// Of another camp than the hero's as others see it (so a disguise counts), and neither side neutral:
    /// neutral-friendly characters fight nobody and nobody fights them.
    /// </summary>
    public bool isHostile(Character other) => other.Camp != Camp && other.Camp != Camp.NeutralFriendly && Camp != Camp.NeutralFriendly;

    private bool continueAction()
    {
        doAction();
        return true;
    }

    /// <summary>The first object of the cell with an interaction, else the first object, else none.</summary>
    private BaseObject? candidateObject(int cell)
    {
        var objects = world?.getBaseObjectsInCell(cell);
        if (objects == null || objects.Count == 0) return null;
        foreach (var obj in objects)
            if (obj.GetComponent<Interactable>() != null) return obj;
        return objects[0];
    }

    /// <summary>Throwing or casting at the cell, whatever it holds and whether or not it is in view.</summary>
    private void handleSelectedCell(int cell)
    {
        if (cellHandleType == CellHandleType.Cast)
        {
            if (itemToHandle is Wand wand)
            {
                // Set before the cast: a wand may complete at once and clear it again.
                isActionAnimating = true;
                wand.cast(pos, cell);
            }
            setDirToCell(cell);
            curAction = null;
        }
        else curAction = new HeroAction { type = ActionType.Throw, dst = cell, target = itemToHandle };
        ModalPanelManager.Instance()?.ClosePanel();
        BagUI.finishedChooseCell();
        cellHandleType = CellHandleType.None;
        doAction();
    }
}
