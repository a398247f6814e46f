namespace Outbreak.Game;

/// <summary>The bag of mobs a new floor is filled from: the depth's table, alternates swapped in, rare mobs added.</summary>
public partial class Design
{
    /// <summary>The mobs of one camp for a floor of <paramref name="depth"/>, shuffled. Only the zombie and human camps have tables.</summary>
    public static MobSpawnList getMobSpawnList(int depth, Camp camp, bool includeRareMobs, bool includeUniqueMobs)
    {
        MobSpawnList list;
        if (camp == Camp.Zombie)
        {
            list = standardZombies1(depth, mobNumToSpawn(depth));
            swapZombieAlts(list);
        }
        else
        {
            list = standardHumans1(depth, mobNumToSpawn(depth));
            swapAltsHuman(list);
        }
        if (includeRareMobs) addRareMobs(CurrentTire(), list);
        if (includeUniqueMobs) addLevelUniqueRareMobs(CurrentTire(), list);
        list.Shuffle();
        return list;
    }

    /// <summary>With chance 0.1, one of the tier's two rare mobs joins the list.</summary>
    public static void addRareMobs(int tire, MobSpawnList list)
    {
        var candidates = rareMobsOfTier(tire);
        if (candidates.Length < 2 || !(RandomExt.Float() < 0.1f)) return;
        list.Add(RandomExt.IntRange(1, 2) == 1 ? candidates[0] : candidates[1]);
    }

    /// <summary>With chance 0.2, the treasure goblin joins the list, whatever the tier.</summary>
    public static void addLevelUniqueRareMobs(int tire, MobSpawnList list)
    {
        if (RandomExt.Float() < 0.2f) list.Add(UniqueRareMob);
    }

    private static MobSpawnList ML(int mobNum, string content) => new(mobNum, content);

    private static MobSpawnList standardZombies1(int depth, int mobNum) => ML(mobNum, zombieSpawnEntry(depth));

    private static MobSpawnList standardHumans1(int depth, int num) => ML(num, humanSpawnEntry(depth));

    /// <summary>Deeper floors turn more plain zombies into their stronger variants.</summary>
    private static void swapZombieAlts(MobSpawnList rotation)
    {
        var c = (World.instance?.LevelIndex ?? 0) * 0.01f + 0.025f;
        rotation.Replace("Zombie", ZombieAltA, c);
        rotation.Replace("Zombie", ZombieAltB, c);
    }

    private static void swapAltsHuman(MobSpawnList rotation) => rotation.Replace("Man", HumanAlt, 0.025f);
}
