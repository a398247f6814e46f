namespace Outbreak.Game;

/// <summary>The hero's side of the bag: panels kept in step, quests told of what was collected, keys counted.</summary>
public partial class Hero
{
    public const float BagRefreshDelay = 0.2f;

    public override bool addItemToBag(Item item, bool isPickingUp)
    {
        var itemName = item.name;
        var itemAmount = item.amount;
        if (!base.addItemToBag(item, isPickingUp)) return false;
        onCollectItem(itemName, itemAmount);
        world?.updateHeroBagSlots();
        if (itemName == "Key") Feedback.updateKeysText(getKeysNum());
        return true;
    }

    public override bool removeItemFromBag(Item item)
    {
        if (!base.removeItemFromBag(item)) return false;
        world?.updateHeroBagSlots();
        return true;
    }

    public override bool changeEquipment(Equipment equipment, bool isFromBag)
    {
        clearAction();
        base.changeEquipment(equipment, isFromBag);
        Feedback.updateStatistics();
        return false;
    }

    public override bool takeOffEquipment(Equipment equipment)
    {
        clearAction();
        var result = base.takeOffEquipment(equipment);
        Feedback.updateStatistics();
        return result;
    }

    /// <summary>Moves the item to the front of the bag; the panel follows a moment later.</summary>
    public virtual bool setBagItemToTop(Item item, bool top)
    {
        if (!bagItems.Remove(item)) return false;
        bagItems.Insert(0, item);
        if (world != null) world.StartCoroutine(world.DelayedBagRefresh(BagRefreshDelay, true));
        return true;
    }

    /// <summary>Only "Key" counts; zombie keys open other doors.</summary>
    public int getKeysNum() => findItemInBag("Key")?.amount ?? 0;
}
