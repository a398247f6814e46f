using System.Globalization;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>One wave of a coffin: the mobs it lets out together, and the wait before the next wave.</summary>
public class MobSpawnerWave : ISaveRecord
{
    /// <summary>More names than this in a floor file means the file is damaged.</summary>
    public const int MaxMobs = 64;

    public List<string> mobNames = new();
    public int maxDelay;

    /// <summary>The wave's mobs out hunting around <paramref name="pos"/>, each on a cell of its own; their ids.</summary>
    public List<string> Spawn(int pos)
    {
        var ids = new List<string>();
        if (World.instance is not { } world) return ids;
        foreach (var name in mobNames)
        {
            var mob = world.createMob(name, world.FindFreeCellForMob(pos, null), true);
            if (mob == null) continue;
            mob.state = MobAiState.Hunting;
            ids.Add(mob.ECSID);
        }
        if (ids.Count > 0) Feedback.playSE("zombie_rebirth" + RandomExt.IntRange(1, 2).ToString(CultureInfo.InvariantCulture));
        return ids;
    }

    public void save(SaveWriter writer)
    {
        writer.WriteList(mobNames, (w, s) => w.Write(s));
        writer.Write(maxDelay);
    }

    public void load(SaveReader reader)
    {
        mobNames = reader.ReadList(r => r.ReadString(), MaxMobs);
        maxDelay = reader.ReadInt();
    }
}
