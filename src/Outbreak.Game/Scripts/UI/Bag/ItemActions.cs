namespace Outbreak.Game;

/// <summary>
/// What tapping an item offers, in the bag and on the body. Equipping, using and taking off wait for the
/// hero's turn, as each costs the hero time; a press outside it says so in the log instead. A wand casts
/// only when it can, whether it is tapped in the shortcut rows or cast from its detail.
/// </summary>
public static class ItemActions
{
    public static void showBagItem(Item item, bool shortcutSlot)
    {
        var bag = BagUI.Instance();
        if (bag == null) return;
        if (shortcutSlot && item is Wand shortcutWand)
        {
            if (!canCast(shortcutWand)) return;
            closeBag(bag);
            BagUI.chooseCell(item, Design.T("ChooseWhereToCast"), CellHandleType.Cast, true);
            return;
        }
        if (shortcutSlot && item is not Equipment && item is not ICanUseFromBag)
        {
            closeBag(bag);
            BagUI.chooseCell(item, Design.T("ChooseWhereToThrow"), CellHandleType.Throw, true);
            return;
        }
        BagUI.playOkSound();
        var actions = new List<ItemDetailBox.Action>();
        if (item is Wand wand)
            actions.Add(new(Design.T("CAST"), () =>
            {
                if (!canCast(wand)) return;
                closeBag(bag);
                BagUI.chooseCell(item, Design.T("ChooseWhereToCast"), CellHandleType.Cast, false);
            }, wand.canCast()));
        else if (item is Equipment equipment)
            actions.Add(new(Design.T("EQUIP"), () =>
            {
                if (inHerosTurn()) equipment.equipFromBag();
            }));
        else if (item is ICanUseFromBag)
            actions.Add(new(Design.T("USE"), () => use(item)));
        actions.Add(new(Design.T("THROW"), () =>
        {
            closeBag(bag);
            BagUI.chooseCell(item, Design.T("ChooseWhereToThrow"), CellHandleType.Throw, false);
        }));
        actions.Add(new(Design.T("PIN"), () => World.instance?.hero?.setBagItemToTop(item, true)));
        actions.Add(new(Design.T("CLOSE"), BagUI.playNoSound));
        bag.detail?.show(item, Design.T(item.displayName), item.getFullDesc(), actions);
    }

    public static void showWornItem(Equipment equipment)
    {
        var bag = BagUI.Instance();
        if (bag?.detail == null) return;
        BagUI.playOkSound();
        bag.detail.show(equipment, Design.T(equipment.displayName), equipment.getFullDesc(), new ItemDetailBox.Action[]
        {
            new(Design.T("TAKEOFF"), () =>
            {
                if (inHerosTurn()) equipment.takeoff();
            }),
            new(Design.T("THROW"), () => BagUI.chooseCell(equipment, Design.T("ChooseWhereToThrow"), CellHandleType.Throw, false)),
            new(Design.T("CLOSE"), BagUI.playNoSound),
        });
    }

    /// <summary>Whether the hero may act now; when not, the log says why and the refusal sound plays.</summary>
    public static bool inHerosTurn()
    {
        if (ItemSlot.isInHerosTurn()) return true;
        Feedback.write(Feedback.Style.Warning, Design.T("NotYourTurn"));
        BagUI.playNoSound();
        return false;
    }

    private static bool canCast(Wand wand)
    {
        if (wand.canCast()) return true;
        Feedback.write(Feedback.Style.Warning, Design.T("CannotCast"));
        BagUI.playNoSound();
        return false;
    }

    private static void closeBag(BagUI bag) => bag.screen()?.closeBagPanel();

    /// <summary>Drinking or applying costs the hero its turn.</summary>
    public static void use(Item item)
    {
        var world = World.instance;
        var hero = world?.hero;
        if (hero == null || !inHerosTurn()) return;
        item.use(item.owner, hero, 1);
        hero.onItemInBagUsed();
        world!.updateHeroBagSlots();
    }
}
