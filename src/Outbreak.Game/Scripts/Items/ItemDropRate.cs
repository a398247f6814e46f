using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>One weighted entry of an item list.</summary>
public class ItemDropRate : ISaveRecord
{
    public string itemName = "";
    /// <summary>The design's tier minus 1 (0 to 5); below 0 the entry belongs to every tier.</summary>
    public int tire;
    /// <summary>A relative weight for one pick, an absolute probability for <see cref="ItemDropList.dropAll"/>.</summary>
    public float chance;

    public ItemDropRate()
    {
    }

    public ItemDropRate(string name, int tire, float chance)
    {
        itemName = name;
        this.tire = tire;
        this.chance = chance;
    }

    public void save(SaveWriter writer)
    {
        writer.Write(itemName);
        writer.Write(tire);
        writer.Write(chance);
    }

    public void load(SaveReader reader)
    {
        itemName = reader.ReadString();
        tire = reader.ReadInt();
        chance = reader.ReadFloat();
    }
}
