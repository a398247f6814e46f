using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// One entry of a floor's global loot lists: an item name with its stack size, or an empty placeholder
/// (amount 0 or less) that a draw uses up without giving anything.
/// </summary>
public class ItemDropper : ISaveRecord
{
    public const string NoItem = "null";

    public string itemName = NoItem;
    public int amount = -1;
    public ItemDropCategory category;

    public ItemDropper()
    {
    }

    public ItemDropper(ItemDropCategory category, string? name, int num)
    {
        this.category = category;
        itemName = string.IsNullOrEmpty(name) ? NoItem : name;
        amount = num;
    }

    public bool IsEmpty => amount <= 0;

    public void save(SaveWriter writer)
    {
        writer.WriteEnum(category);
        writer.Write(itemName);
        writer.Write(amount);
    }

    public void load(SaveReader reader)
    {
        category = reader.ReadEnum<ItemDropCategory>();
        itemName = reader.ReadString();
        amount = reader.ReadInt();
    }
}
