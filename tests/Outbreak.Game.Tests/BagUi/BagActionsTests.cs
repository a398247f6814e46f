/*
 * Follows an item from a tap on its slot to the effect on the hero, the bag and the statistics
 * panel. A tap either opens the detail box, whose actions are pressed by their translated label,
 * or, for a bomb or wand in the shortcut row, goes straight to choosing a cell. The tests also
 * watch UI.ClickBlockCount, a static count that decides whether map taps get through; the fixture
 * sets it to zero before and after each test.
 */
using Outbreak.Engine;

namespace Outbreak.Game.Tests.BagUi;

public class BagActionsTests : BagPanelFixture
{
    [Fact]
    public void Using_a_potion_from_the_panel_spends_one_and_ends_the_heros_turn()
    {
        var potion = Carried("Medikit", hero, 2);
        ui.showBagPanel();
        tap(slotOf(potion));

        // The press must find and carry out the action: the stack drops from 2 to 1, the slot text
        // follows, the turn ends at the cost of TIME_TO_USE_ITEM and the box closes.
        Assert.True(detail.press(Design.T("USE")));

        Assert.Equal(1, potion.amount);
        Assert.Equal("1", bag.slots[0].slotText!.text);
        Assert.False(hero.isDoingMyTurn);
        Assert.Equal(Design.TIME_TO_USE_ITEM, hero.myTime);
        Assert.False(detail.isShown);
    }

    [Fact]
    public void Equipping_from_the_panel_wears_the_piece_and_shows_it_in_the_statistics()
    {
        var sword = (Equipment)Carried("Cleaver", hero);
        tap(slotOf(sword));
        Assert.Equal(new[] { "EQUIP", "THROW", "PIN", "CLOSE" }.Select(Design.T), detail.actions.Select(a => a.label));

        detail.press(Design.T("EQUIP"));

        Assert.Same(sword, hero.wearingSlots[Character.BodyPart.Hand1]);
        Assert.DoesNotContain(sword, hero.bagItems);
        Assert.Same(sword, stats.hand1Slot!.currentItem);
        // The sword was the only thing carried, so once it is worn no bag slot may still show it.
        Assert.All(bag.slots, s => Assert.Null(s.currentItem));
    }

    [Fact]
    public void Outside_the_heros_turn_equip_use_and_take_off_are_refused_with_a_word_why()
    {
        var ring = (Equipment)Carried("Chip of Cash", hero);
        var potion = Carried("Medikit", hero);
        var worn = Wear(hero, "Cleaver");
        // The statistics panel is refreshed by hand so that hand1Slot holds the worn piece before
        // it is tapped.
        stats.updateStatistics(hero);
        hero.isDoingMyTurn = false;

        tap(slotOf(ring));
        detail.press(Design.T("EQUIP"));
        tap(slotOf(potion));
        detail.press(Design.T("USE"));
        tap(stats.hand1Slot!);
        // A worn piece offers TAKEOFF in place of EQUIP and has no PIN, which belongs to items in
        // the bag.
        Assert.Equal(new[] { "TAKEOFF", "THROW", "CLOSE" }.Select(Design.T), detail.actions.Select(a => a.label));
        detail.press(Design.T("TAKEOFF"));

        Assert.Null(hero.wearingSlots[Character.BodyPart.Finger1]);
        Assert.Equal(1, potion.amount);
        Assert.Same(worn, hero.wearingSlots[Character.BodyPart.Hand1]);
        // One line for each of the three refused presses, and none of them may cost the hero time.
        Assert.Equal(3, Feedback.log.Count(l => l.text == Design.T("NotYourTurn")));
        Assert.Equal(0, hero.myTime);

        // The same take-off now succeeds, which shows that the turn alone was holding it back.
        hero.isDoingMyTurn = true;
        tap(stats.hand1Slot!);
        detail.press(Design.T("TAKEOFF"));
        Assert.Null(hero.wearingSlots[Character.BodyPart.Hand1]);
        Assert.Null(stats.hand1Slot!.currentItem);
        Assert.Contains(worn, hero.bagItems);
    }

    [Fact]
    public void Throw_closes_the_bag_and_waits_for_a_cell_without_blocking_map_taps()
    {
        var sword = Carried("Cleaver", hero);
        ui.showBagPanel();
        tap(slotOf(sword));

        detail.press(Design.T("THROW"));

        Assert.False(ui.isBagShowing);
        // The target is picked by tapping the map, so a block left behind by the bag or the detail
        // box would make the throw impossible to finish.
        Assert.Equal(0, UI.ClickBlockCount);
        Assert.True(bag.isChoosingCell);
        Assert.Equal(CellHandleType.Throw, hero.cellHandleType);
        Assert.Same(sword, hero.itemToHandle);

        bag.chooseCellCancelButton!.onClick.Invoke();
        Assert.Equal(CellHandleType.None, hero.cellHandleType);
        Assert.False(bag.isChoosingCell);
    }

    /// <summary>
    /// Both kinds need a target, so the tap skips the detail box and only the resulting mode
    /// differs: Throw for the bomb, Cast for the wand.
    /// </summary>
    [Theory]
    [InlineData("Grenade", CellHandleType.Throw)]
    [InlineData("Freeze Ray", CellHandleType.Cast)]
    public void In_the_shortcut_row_a_bomb_or_wand_goes_straight_to_the_cell_prompt(string name, CellHandleType mode)
    {
        var item = Carried(name, hero);
        Assert.True(slotOf(item).isShortcutSlot);

        tap(slotOf(item));

        Assert.False(detail.isShown);
        Assert.Equal(mode, hero.cellHandleType);
        Assert.Contains(item.getFullDesc(), bag.chooseCellText!.text);
    }

    [Fact]
    public void A_potion_in_the_shortcut_row_still_asks_before_it_is_drunk()
    {
        var potion = Carried("Medikit", hero);
        tap(slotOf(potion));

        Assert.True(detail.isShown);
        Assert.Equal(Design.T("USE"), detail.actions[0].label);
        Assert.Equal(CellHandleType.None, hero.cellHandleType);
        Assert.Equal(1, UI.ClickBlockCount); // the box holds map taps though the bag is closed

        // Closing the box has to give back the block it took, or map taps would stay held.
        detail.press(Design.T("CLOSE"));
        Assert.Equal(0, UI.ClickBlockCount);
    }

    [Fact]
    public void Opening_and_closing_the_bag_never_holds_the_map_taps()
    {
        ui.switchBagPanel();
        Assert.True(ui.isBagShowing);
        Assert.Equal(0, UI.ClickBlockCount);
        ui.switchBagPanel();
        Assert.False(ui.isBagShowing);
        Assert.Equal(0, UI.ClickBlockCount);
    }

    [Fact]
    public void Throwing_one_off_a_stack_keeps_the_shortcut_rows_in_the_players_order()
    {
        var sword = Carried("Cleaver", hero);
        var potion = Carried("Medikit", hero);
        var bombs = Carried("Grenade", hero, 3);
        hero.setBagItemToTop(bombs, false);
        // ToList takes a snapshot; comparing bagItems with itself after the throw would pass
        // whatever the order.
        var order = hero.bagItems.ToList();
        Assert.Same(bombs, order[0]);

        // One of three bombs leaves and the remaining two keep slot 0, so the sword and potion
        // stay in slots 1 and 2.
        bombs.throwMe(hero.pos, Cell(8, 5));

        Assert.Equal(2, bombs.amount);
        Assert.Equal(order, hero.bagItems);
        Assert.Same(bombs, bag.slots[0].currentItem);
        Assert.Same(sword, bag.slots[1].currentItem);
        Assert.Same(potion, bag.slots[2].currentItem);
    }

    [Fact]
    public void A_wand_that_cannot_cast_is_refused_with_a_word_why_from_the_shortcut_rows_as_from_its_detail()
    {
        var wand = new GameObject("Spent Wand").AddComponent<SpentWand>();
        wand.name = "Spent Wand";
        wand.CreateID();
        hero.addItemToBag(wand, false);
        Assert.True(slotOf(wand).isShortcutSlot);

        tap(slotOf(wand));
        Assert.Equal(CellHandleType.None, hero.cellHandleType);
        Assert.False(bag.isChoosingCell);
        Assert.Contains(Feedback.log, l => l.text == Design.T("CannotCast"));

        hero.setBagItemToTop(wand, false);
        // Clearing the flag makes the same slot behave as an ordinary one, so the tap opens the
        // detail box and the refusal can be checked on that path too.
        slotOf(wand).isShortcutSlot = false;
        tap(slotOf(wand));
        Assert.False(detail.press(Design.T("CAST")));
        Assert.Equal(CellHandleType.None, hero.cellHandleType);
    }

    /// <summary>
    /// Overriding canCast forces the refusal whatever other state the wand holds.
    /// </summary>
    private sealed class SpentWand : Wand
    {
        public override bool canCast() => false;
    }
}
