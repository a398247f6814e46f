namespace Outbreak.Game;

/// <summary>
/// What tapping an item offers, in the bag and on the body. Equipping and using wait for the hero's turn;
/// taking off is allowed at any time, so a panicking player can always shed a cursed ring.
/// </summary>
public static class ItemActions
{
    public static void showBagItem(Item item, bool shortcutSlot)
    {
        var bag = BagUI.Instance();
        if (bag == null) return;
        if (shortcutSlot && item is Wand)
        {
            bag.close();
            BagUI.chooseCell(item, Design.T("ChooseWhereToCast"), CellHandleType.Cast, true);
            return;
        }
        if (shortcutSlot && item is not Equipment && item is not ICanUseFromBag)
        {
            bag.close();
            BagUI.chooseCell(item, Design.T("ChooseWhereToThrow"), CellHandleType.Throw, true);
            return;
        }
        BagUI.playOkSound();
        var actions = new List<ItemDetailBox.Action>();
        if (item is Wand)
            actions.Add(new(Design.T("CAST"), () =>
            {
                bag.close();
                BagUI.chooseCell(item, Design.T("ChooseWhereToCast"), CellHandleType.Cast, false);
            }));
        else if (item is Equipment equipment)
            actions.Add(new(Design.T("EQUIP"), () =>
            {
                if (ItemSlot.isInHerosTurn()) equipment.equipFromBag();
            }));
        else if (item is ICanUseFromBag)
            actions.Add(new(Design.T("USE"), () => use(item)));
        actions.Add(new(Design.T("THROW"), () =>
        {
            bag.close();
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
            new(Design.T("TAKEOFF"), () => equipment.takeoff()),
            new(Design.T("THROW"), () => BagUI.chooseCell(equipment, Design.T("ChooseWhereToThrow"), CellHandleType.Throw, false)),
            new(Design.T("CLOSE"), BagUI.playNoSound),
        });
    }

    /// <summary>Drinking or applying costs the hero its turn.</summary>
    public static void use(Item item)
    {
        var world = World.instance;
        var hero = world?.hero;
        if (hero == null || !ItemSlot.isInHerosTurn()) return;
        item.use(item.owner, hero, 1);
        hero.onItemInBagUsed();
        world!.updateHeroBagSlots();
    }
}
