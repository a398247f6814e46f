using System.Globalization;
using System.Text;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// A bag of mob design names, one per mob to spawn, filled in proportion to the weights of a weight
/// string; the floor's spawner takes random names out of it.
/// </summary>
public class MobSpawnList
{
    public List<string>? mobNames;

    public MobSpawnList()
    {
    }

    public MobSpawnList(int totalMobNum, string? str)
    {
        mobNames = new List<string>();
        if (string.IsNullOrEmpty(str)) return;
        var parts = str.Split(',');
        var names = new string?[parts.Length];
        var weights = new float[parts.Length];
        var sum = 0f;
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i].Trim();
            if (part.Length == 0) continue;
            var fields = part.Split(':');
            names[i] = fields[0].Trim();
            // The tables are built in; a bad weight there counts as 0 so the rest of the list still spawns.
            if (fields.Length < 2 || !float.TryParse(fields[1].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out weights[i])
                || !(weights[i] >= 0f) || float.IsInfinity(weights[i]))
            {
                Log.Error("Error parsing mob list entry \"" + part + "\" in \"" + str + "\"");
                weights[i] = 0f;
            }
            sum += weights[i];
        }
        // With nothing to share out every share would be 0/0: no bag, rather than NaN counts.
        if (!(sum > 0f)) return;
        var logLine = new StringBuilder("Created Mob List:");
        for (var i = 0; i < parts.Length; i++)
        {
            if (names[i] == null) continue;
            var share = weights[i] / sum * totalMobNum;
            var count = share < 1f ? (RandomExt.Float() < share ? 1 : 0) : Rounding.ToInt(share);
            for (var k = 0; k < count; k++)
            {
                mobNames.Add(names[i]!);
                logLine.Append(names[i]).Append(',');
            }
        }
        Log.Info(logLine.ToString());
    }

    /// <summary>A random name taken out of the bag; "" (with a warning) from an empty bag.</summary>
    public string spawnOne()
    {
        if (mobNames == null || mobNames.Count == 0)
        {
            Log.Warning("empty drop list.");
            return "";
        }
        var index = RandomExt.Int(mobNames.Count);
        var name = mobNames[index];
        mobNames.RemoveAt(index);
        return name;
    }

    /// <summary>Each occurrence of <paramref name="srcName"/> rolls on its own.</summary>
    public void Replace(string srcName, string destName, float chance)
    {
        if (mobNames == null) return;
        for (var i = 0; i < mobNames.Count; i++)
            if (mobNames[i] == srcName && chance > RandomExt.Float()) mobNames[i] = destName;
    }

    public void Shuffle()
    {
        if (mobNames != null) RandomExt.shuffle(mobNames);
    }

    public void Add(string mobName) => (mobNames ??= new List<string>()).Add(mobName);

    public bool Contains(string mobName) => mobNames != null && mobNames.Contains(mobName);

    public bool IsEmpty() => mobNames == null || mobNames.Count == 0;
}
