using System.Globalization;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// Weighted item names from a weight string ("Cleaver:10, Baseball Bat:20"): mobs' drop lists, the level
/// item generator's tier tables and vendors' stock. Each entry carries the tier of its item design.
/// </summary>
public class ItemDropList
{
    /// <summary>Null for a list made empty; in the order of the weight string otherwise.</summary>
    public List<ItemDropRate>? dropRateList;

    public ItemDropList()
    {
    }

    /// <summary>A bad entry stops the parse with one error; the entries before it stay usable.</summary>
    public ItemDropList(string? str)
    {
        if (string.IsNullOrEmpty(str))
        {
            dropRateList = new List<ItemDropRate>();
            return;
        }
        var parts = str.Split(',');
        dropRateList = new List<ItemDropRate>(parts.Length);
        foreach (var raw in parts)
        {
            if (raw.Trim().Length == 0) continue;
            var problem = parseEntry(raw, out var entry);
            if (problem != null)
            {
                Log.Error("Error parsing droplist:" + str + " (" + problem + ")");
                return;
            }
            dropRateList.Add(entry!);
        }
    }

    private static string? parseEntry(string part, out ItemDropRate? entry)
    {
        entry = null;
        var fields = part.Split(':');
        var name = fields[0].Trim();
        if (fields.Length < 2) return "entry \"" + part.Trim() + "\" has no colon";
        var design = Design.Instance.getItemDesign(name);
        if (design == null) return "no item design named \"" + name + "\"";
        if (!float.TryParse(fields[1].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var chance)
            || !float.IsFinite(chance))
            return "weight \"" + fields[1].Trim() + "\" of " + name + " is not a number";
        entry = new ItemDropRate(name, design.tire - 1, chance);
        return null;
    }

    public void Add(ItemDropList? list)
    {
        dropRateList ??= new List<ItemDropRate>();
        if (list?.dropRateList != null) dropRateList.AddRange(list.dropRateList);
    }

    /// <summary>Every entry's name in order; null when there are none.</summary>
    public List<string>? getAll()
    {
        if (dropRateList == null || dropRateList.Count == 0) return null;
        return dropRateList.Select(e => e.itemName).ToList();
    }

    /// <summary>Each entry rolled on its own against its chance; null rather than an empty list.</summary>
    public List<string>? dropAll()
    {
        if (dropRateList == null) return null;
        List<string>? dropped = null;
        foreach (var entry in dropRateList)
            if (RandomExt.Float() < entry.chance) (dropped ??= new List<string>()).Add(entry.itemName);
        return dropped;
    }

    /// <summary>Entries of any tier and those whose tier lies in [minTire, maxTire], in order.</summary>
    public List<ItemDropRate> getTempList(int minTire, int maxTire)
    {
        var list = new List<ItemDropRate>();
        if (dropRateList == null) return list;
        foreach (var entry in dropRateList)
            if (entry.tire < 0 || (entry.tire >= minTire && entry.tire <= maxTire)) list.Add(entry);
        return list;
    }

    public ItemDropRate? dropOne(float rateToDrop, int minTire, int maxTire)
    {
        if (dropRateList == null) return null;
        if (RandomExt.Float() > rateToDrop) return null;
        minTire = Math.Clamp(minTire, 0, Design.MaxTire);
        maxTire = Math.Clamp(maxTire, 0, Design.MaxTire);
        var candidates = getTempList(minTire, maxTire);
        var index = RandomExt.chances(candidates.Select(e => e.chance).ToArray());
        if (index < 0)
        {
            Log.Warning("empty drop list.");
            return null;
        }
        return candidates[index];
    }

    public string? dropOne(float rateToDrop) => dropOne(rateToDrop, 0, Design.MaxTire)?.itemName;

    public ItemDropRate? dropOneDesc(float rateToDrop) => dropOne(rateToDrop, 0, Design.MaxTire);
}
