using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// The bag: at most <see cref="Design.BagCapacity"/> entries, stackable items merged by name into one entry.
/// An item in the bag has the carrier as owner, no cell, and is hidden.
/// </summary>
public partial class Character
{
    /// <summary>Takes every item lying on the cell; power-ups are used at once and not counted.</summary>
    public virtual int pickUpItems(int cell)
    {
        var items = world?.getItemsAtPos(cell);
        if (items == null) return 0;
        var count = 0;
        foreach (var item in items)
        {
            if (item is PowerupItem powerup)
            {
                pickUpPowerup(powerup);
                continue;
            }
            if (addItemToBag(item, true))
            {
                count++;
                Feedback.playSE(item.name is "Key" or "Zombie Key" ? "pickup_key" : "pickup_item");
            }
            else Log.Info("Can't pickup item, failed to add it into bag");
        }
        return count;
    }

    public void pickUpPowerup(Item item)
    {
        onCollectItem(item.name, item.amount);
        if (item is PowerupItem powerup) world?.onPowerupPickUp(this, powerup);
    }

    public virtual bool removeItemFromBag(Item item) => bagItems.Remove(item);

    /// <summary>The quests hear of what was collected and how much.</summary>
    protected void onCollectItem(string itemName, int amount) => world?.QuestMgr.onCollectItem(itemName, amount);

    /// <summary>
    /// A same-named stackable merges into its stack even in a full bag; anything else is refused when the bag
    /// is full and lies on the carrier's cell instead, so nothing is ever lost.
    /// </summary>
    public virtual bool addItemToBag(Item item, bool showPickupLog)
    {
        var itemName = item.name;
        var itemAmount = item.amount;
        var same = findItemInBag(itemName);
        item.setAndMoveToPos(pos);
        if (item is IStackable && same != null && same != item)
        {
            item.onPickup(this);
            same.addAmount(item.amount);
            world?.removeItem(item);
            item.DestroyGO();
        }
        else if (bagItems.Count >= Design.BagCapacity)
        {
            item.setOwner(null);
            item.showHideSelf(true);
            world?.onItemThrowToCell(item, this, false);
            item.bounceOnGround();
            Log.Warning("Charactor bag is full, can't put equipment into bag");
            return false;
        }
        else
        {
            item.onPickup(this);
            if (!bagItems.Contains(item)) bagItems.Add(item);
            world?.removeItem(item);
        }
        if (showPickupLog)
            Feedback.write(Feedback.Style.Info, string.Format(CultureInfo.InvariantCulture, Design.T("PickUpItem"),
                Design.T(displayName), Design.T(itemName), itemAmount));
        return true;
    }

    public virtual List<Item> getBagItems() => bagItems;

    public Item? findItemInBag(string itemName)
    {
        foreach (var item in bagItems)
            if (item.name == itemName) return item;
        return null;
    }

    public bool isItemInBag(Item item) => bagItems.Contains(item);

    /// <summary>Puts the item down on the character's own cell.</summary>
    public virtual void dropItemFromBag(Item item)
    {
        if (!bagItems.Contains(item)) return;
        removeItemFromBag(item);
        item.drop(pos, interact: false, playAnim: true);
    }

    /// <summary>Higher type priority first, then names in descending order.</summary>
    public void sortBagItems() =>
        bagItems.Sort((a, b) =>
        {
            var byType = b.getTypePriority().CompareTo(a.getTypePriority());
            return byType != 0 ? byType : string.CompareOrdinal(b.name, a.name);
        });

    /// <summary>
    /// What a character still carries goes with it: the bag and the worn pieces of a mob whose floor is left
    /// would otherwise stay alive, unseen, for the rest of the run. Anything it has let go of (dropped, given,
    /// lying on the ground) has another owner or none and is left alone.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (var item in bagItems) destroyIfCarried(item);
        foreach (var piece in wearingSlots.Values) destroyIfCarried(piece);
        base.OnDestroy();
    }

    private void destroyIfCarried(Item? item)
    {
        if (item == null || !Alive.Is(item) || item.owner != this) return;
        if (world != null && world.allItemsOnGround.Contains(item)) return;
        GameObject.Destroy(item.gameObject);
    }
}
