namespace Outbreak.Game;

/// <summary>Floors come in tiers of three, with a boss on the third floor of each.</summary>
public partial class Design
{
    public static int getLevelTire(int levelIndex) => levelIndex / LevelPerTire;

    /// <summary>The current floor's tier; the base counts as tier 0.</summary>
    public static int CurrentTire() => getLevelTire(World.instance?.LevelIndex ?? 0);

    /// <summary>True at depths 3, 6, ..., 18, and at the base.</summary>
    public static bool isBossLevel() => ((World.instance?.LevelIndex ?? 0) + 1) % LevelPerTire == 0;
}
