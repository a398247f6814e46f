using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The loot of a chest, corpse, can, figure or box. It holds no items in advance: when it is made it draws
/// how many of the floor's global items it will take and tells the item generator, which sets them aside;
/// when it is opened or broken it scatters its hidden items, then direct draws by its size, then its
/// global items. It pays out once: a chest that was opened and is later broken gives nothing more.
/// </summary>
public class ItemContainer : Component, IComponentSaver
{
    /// <summary>More hidden items than this in a floor file means the file is damaged.</summary>
    public const int MaxHiddenItems = 64;

    public List<Item> itemList = new();
    public ChestSize size;
    public int globalItemNum;
    public ItemContainerType containerType;
    /// <summary>Set once the contents are out; saved, so a reload does not refill it.</summary>
    public bool itemsDropped;
    public InteractOpenable? interactOpenable;
    public BaseObject? baseObject;

    private ReleaseHooks? hooks;

    protected override void Awake()
    {
        baseObject = GetComponentInParent<BaseObject>();
        hooks = new ReleaseHooks(this, OnOpened, dropItems);
        interactOpenable = hooks.Openable;
    }

    protected override void OnDestroy() => hooks?.Unhook();

    public void Create(ChestSize s)
    {
        size = s;
        Create();
    }

    /// <summary>Draws the global count for the size and has the floor's generator set that many items aside.</summary>
    public void Create()
    {
        switch (size)
        {
            case ChestSize.Grass:
                globalItemNum = Design.globalItemNumForGrass();
                break;
            case ChestSize.Small or ChestSize.BaseSupply:
                globalItemNum = Design.globalItemNumForSmallChest();
                containerType = ItemContainerType.SmallChest;
                break;
            case ChestSize.Mid or ChestSize.BaseSupplyMid:
                globalItemNum = Design.globalItemNumForMidChest();
                containerType = ItemContainerType.MidChest;
                break;
            case ChestSize.Big:
                globalItemNum = Design.globalItemNumForBigChest();
                containerType = ItemContainerType.BigChest;
                break;
            case ChestSize.Trashcan:
                globalItemNum = Design.globalItemNumForTrashcan();
                break;
        }
        generator()?.addTotalDropperNum(LevelItemGenerator.rowOf(containerType), globalItemNum);
    }

    public bool OnOpened(BaseObject src)
    {
        dropItems();
        return true;
    }

    /// <summary>Everything out, once: hidden items, the draws by size, then the global items.</summary>
    public void dropItems()
    {
        if (itemsDropped || baseObject == null) return;
        itemsDropped = true;
        var cell = baseObject.pos;
        // The object about to vanish lets the loot land in its own cell; a chest that stays open does not.
        var vanishing = hooks == null || hooks.ObjectGoes ? baseObject : null;
        foreach (var item in itemList)
            if (Alive.Is(item)) item.dropAround(cell, false, true, vanishing);
        var tier = Design.CurrentTire();
        var gen = generator();
        gen?.chestDropRandomItems(size, tier, cell, vanishing);
        Log.Info("open container of size " + size);
        gen?.chestDropFromGloalList(LevelItemGenerator.rowOf(containerType), tier, globalItemNum, cell, vanishing);
    }

    /// <summary>An item lying hidden in the container's cell until the container gives it up.</summary>
    public void addSpecialItem(string itemName, int amount)
    {
        if (baseObject?.getWorld()?.createItemInCell(itemName, baseObject.pos, amount) is not { } item) return;
        item.setAndMoveToPos(baseObject.pos);
        item.showHideSelf(false);
        itemList.Add(item);
    }

    private LevelItemGenerator? generator() => (baseObject?.getWorld() ?? World.instance)?.itemGenerator;

    public void save(SaveWriter writer)
    {
        writer.Write(globalItemNum);
        writer.WriteEnum(containerType);
        writer.WriteCount(itemList.Count);
        foreach (var item in itemList)
        {
            writer.Write(item.itemDesign?.name ?? item.name);
            writer.Write(item.amount);
        }
        writer.Write(itemsDropped);
    }

    public void load(SaveReader reader)
    {
        globalItemNum = reader.ReadInt();
        containerType = reader.ReadEnum<ItemContainerType>();
        var n = reader.ReadCount(MaxHiddenItems);
        for (var i = 0; i < n; i++)
        {
            var itemName = reader.ReadString();
            addSpecialItem(itemName, reader.ReadInt());
        }
        itemsDropped = reader.ReadBool();
    }
}
