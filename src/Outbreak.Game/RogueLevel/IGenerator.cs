using Outbreak.Game;

namespace RogueLevel;

/// <summary>The world as the level generator sees it: chances for the current depth, and a way to make mobs.</summary>
public interface IGenerator
{
    float[] standardRoomChances();

    float[] connectionRoomChances();

    /// <summary>A percentage.</summary>
    int zombieCampChance();

    int humanCampChance();

    int mobNumToSpawn();

    /// <summary>The camp is only a hint; the spawn list decides the mob.</summary>
    Mob? spawnMob(MobSpawnList spawnList, int cell, Camp camp, bool hasEffect);

    void addObject(BaseObject actor, bool isLoading);

    T? findInCell<T>(int cell) where T : class;

    bool useLinearBuilder();
}
