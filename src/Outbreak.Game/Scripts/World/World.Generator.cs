using Outbreak.Engine.Diagnostics;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>The world's answers to the level generator, all for the current depth.</summary>
public partial class World : IGenerator
{
    public float[] standardRoomChances() => (float[])perFloor(Design.standardRoomChances).Clone();

    public float[] connectionRoomChances() => (float[])perFloor(Design.connectionRoomChances).Clone();

    /// <summary>A percentage.</summary>
    public int zombieCampChance() => perFloor(Design.zombieCampChance);

    public int humanCampChance() => 100 - zombieCampChance();

    public int mobNumToSpawn() => Design.mobNumToSpawn(depth);

    /// <summary>One mob drawn from the list, whatever the camp asked for; null, and a log line, when it cannot be made.</summary>
    public Mob? spawnMob(MobSpawnList spawnList, int cell, Camp camp, bool hasEffect)
    {
        try
        {
            var mob = createMob(spawnList.spawnOne(), cell, hasEffect);
            if (mob != null) mob.rarity = Mob.Rarity.Regular;
            return mob;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error("spawnMob failed in cell " + cell + ": " + e);
            return null;
        }
    }

    /// <summary>Always on boss floors, else on a coin toss; every floor is a loop whatever this says.</summary>
    public bool useLinearBuilder() => (depth - 1) % 3 == 2 || RandomExt.Float() < 0.5f;

    /// <summary>The row of a per-floor table; the base and anything past the last floor take the nearest row.</summary>
    private T perFloor<T>(T[] table) => table[Math.Clamp(depth - 1, 0, table.Length - 1)];
}
