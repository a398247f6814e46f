using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The mummy's coffin: a mob that lets out its waves while the hero can see it, the first at once, each
/// next one when the previous wave's delay has run down (a thousand for each of its turns in sight).
/// </summary>
public class MobSpawner : Mob
{
    public const int MaxWaves = 64;

    public List<MobSpawnerWave> waves = new();
    public List<string> currentMobIds = new();
    public int timeToSpawn;

    public void AddWave(MobSpawnerWave wave) => waves.Add(wave);

    /// <summary>Forgets the mobs it let out that are dead or gone, last first.</summary>
    public void UpdateCurrentMobIds()
    {
        for (var i = currentMobIds.Count - 1; i >= 0; i--)
            if (ObjRef.FindObj<Mob>(currentMobIds[i]) is not { } mob || !Alive.Is(mob) || mob.isDead()) currentMobIds.RemoveAt(i);
    }

    public override bool doTurn()
    {
        if (!base.doTurn()) return false;
        if (!IsHeroInSight()) return true;
        if (waves.Count > 0 && timeToSpawn <= 0)
        {
            var wave = waves[0];
            currentMobIds.AddRange(wave.Spawn(pos));
            timeToSpawn = wave.maxDelay;
            waves.RemoveAt(0);
        }
        timeToSpawn -= Design.TICK;
        return true;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.WriteCount(waves.Count);
        foreach (var wave in waves) wave.save(writer);
        writer.WriteList(currentMobIds, (w, s) => w.Write(s));
        writer.Write(timeToSpawn);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        waves.Clear();
        var n = reader.ReadCount(MaxWaves);
        for (var i = 0; i < n; i++)
        {
            var wave = new MobSpawnerWave();
            wave.load(reader);
            waves.Add(wave);
        }
        currentMobIds = reader.ReadList(r => r.ReadString(), MaxWaves * MobSpawnerWave.MaxMobs);
        timeToSpawn = reader.ReadInt();
    }
}
