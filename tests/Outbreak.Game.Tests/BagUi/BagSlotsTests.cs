/*
 * Checks that bag slots mirror hero.bagItems in order and show each item's amount or wear. Most
 * tests change the bag or an item and then read the slots without refreshing them, so they rely on
 * the panel updating itself. The colour test calls SlotText.Of directly and needs no slot.
 */
using Outbreak.Engine;

namespace Outbreak.Game.Tests.BagUi;

public class BagSlotsTests : BagPanelFixture
{
    [Fact]
    public void The_panel_has_a_slot_for_every_bag_entry_and_the_first_row_is_the_shortcut_row()
    {
        Assert.Equal(Design.BagCapacity, bag.slots.Count);
        Assert.Equal(BagPanelBuilder.ShortcutSlots, bag.slots.Count(s => s.isShortcutSlot));
        Assert.All(bag.slots.Take(BagPanelBuilder.ShortcutSlots), s => Assert.True(s.isShortcutSlot));
    }

    [Fact]
    public void Slots_follow_the_bag_as_it_fills_empties_and_reorders()
    {
        var potion = Carried("Medikit", hero, 1);
        var sword = Carried("Cleaver", hero);
        var bomb = Carried("Grenade", hero, 3);
        Assert.Same(potion, bag.slots[0].currentItem);
        Assert.Same(sword, bag.slots[1].currentItem);
        Assert.Equal("1", bag.slots[0].slotText!.text);
        Assert.Equal("3", bag.slots[2].slotText!.text);
        Assert.True(bag.slots[1].buttonImage!.enabled);

        // Removing the first item moves the others down one place, and the slot left over must
        // lose its text, image and click listener so that a tap on it does nothing.
        hero.removeItemFromBag(potion);

        Assert.Same(sword, bag.slots[0].currentItem);
        Assert.Same(bomb, bag.slots[1].currentItem);
        Assert.Null(bag.slots[2].currentItem);
        Assert.Equal("", bag.slots[2].slotText!.text);
        Assert.False(bag.slots[2].buttonImage!.enabled);
        Assert.Equal(0, bag.slots[2].button!.onClick.listenerCount);
    }

    [Theory]
    [InlineData(12, "24%", 1f, 0f, 0f, true)]
    [InlineData(13, "26%", 1f, 0.65f, 0f, true)]
    [InlineData(25, "50%", 1f, 1f, 0f, false)]
    [InlineData(38, "76%", 1f, 1f, 1f, false)]
    public void Equipment_shows_its_wear_in_the_colour_of_how_close_it_is_to_breaking(int durability, string text, float r, float g, float b, bool worn)
    {
        var axe = Make<Equipment>("Fire Axe");
        // The row's figure is out of 50 and is scaled by 60 / 50: 12 becomes 14.4, shown as 24%,
        // and 13 becomes 15.6, shown as 26%, just across a colour change.
        axe.durability = durability * 60f / 50f;
        var (shown, color, thumb) = SlotText.Of(axe);

        Assert.Equal(text, shown);
        Assert.Equal(new Color(r, g, b, 1f), color);
        Assert.Equal(worn, thumb);
    }

    [Fact]
    public void A_slot_follows_the_wear_of_what_it_shows_and_refreshes_never_stack_its_listening()
    {
        var sword = (Equipment)Carried("Cleaver", hero);
        sword.durability = 30f;
        // A refresh that subscribed again without dropping the earlier subscription would leave
        // more than one listener here.
        for (var i = 0; i < 10; i++) world.updateHeroBagSlots();
        Assert.Equal(1, listeners(sword));

        sword.decreaseDurability(15f);
        // No refresh is called after the wear, so the new text can only come from the slot's own
        // listening.
        Assert.Equal("50%", slotOf(sword).slotText!.text);

        hero.removeItemFromBag(sword);
        Assert.Equal(0, listeners(sword));
    }
}
