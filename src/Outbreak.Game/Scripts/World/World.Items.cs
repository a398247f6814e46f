using System.Collections;
using Outbreak.Engine.Routines;

namespace Outbreak.Game;

/// <summary>
/// The exchange of items between the ground, bags and bodies, and the item factory's members on the world;
/// <see cref="ItemFactory"/> makes the items.
/// </summary>
public partial class World
{
    /// <summary>An item of that design with exactly <paramref name="amount"/> in its stack, registered nowhere yet.</summary>
    public Item? initItem(string? itemName, int amount) => ItemFactory.InitItem(itemName, amount);

    /// <summary>Made for play (its numbers rolled) and put on the cell without flight or landing rules.</summary>
    public Item? createItemInCell(string itemName, int cell, int amount) => ItemFactory.CreateItemInCell(itemName, cell, amount);

    public Item? createItemInCharBag(string itemName, Character ch, int amount) => ItemFactory.CreateItemInCharBag(itemName, ch, amount);

    public void onPowerupPickUp(Character ch, PowerupItem powerup)
    {
        removeItem(powerup);
        powerup.use(null, ch, 1);
    }

    public void onPutOnEquipment(Equipment equipment, Character.BodyPart bodyPart) => Feedback.updateStatistics();

    public void onTakeOffEquipment(Character.BodyPart bodyPart) => Feedback.updateStatistics();

    public void updateHeroBagSlots() => Feedback.updateHeroBagSlots();

    /// <summary>
    /// The bag panel a moment after an item was pinned to the front: a sound at once, then the slots and a
    /// shake of the first one, which draws the eye to where the item went. The flag changes nothing.
    /// </summary>
    public IEnumerator DelayedBagRefresh(float delay, bool rotateFirstItem)
    {
        Feedback.playSE("Gun_Weapon_Pickup14");
        yield return new WaitForSeconds(delay);
        updateHeroBagSlots();
        BagUI.Instance()?.playFirstItemAnim();
    }

    /// <summary>Trades an item in for a third of its cost in gold, dropped beside the one who took it.</summary>
    public void recycleItemToGold(Character recycler, Item item, bool speak)
    {
        var gold = Rounding.ToInt(Math.Max((item.itemDesign?.cost ?? 0) * 0.33f, 1f));
        if (createItemInCell(Design.GoldName, recycler.pos, 1) is Gold pile)
        {
            pile.setGoldAmount(gold);
            pile.dropAround(recycler.pos, interact: false, playAnim: true, centerObjToBeDestroy: null);
        }
        removeItem(item);
        item.DestroyGO();
        if (speak) Feedback.speak(recycler.transform, Design.T("Thank you!"), 2f);
        Feedback.playSE("buy");
    }
}
