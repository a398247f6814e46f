namespace Outbreak.Engine.Randomness;

/// <summary>
/// The one uniform generator every chance in the game goes through. Unseeded it starts from the
/// clock, so runs differ; <c>--seed N</c> and tests make it repeatable.
/// </summary>
public static class SharedRandom
{
    private static IRandomSource generator = FromClock();

    /// <summary>Swapped for a <see cref="ScriptedRandomSource"/> in tests; null restores a clock-seeded generator.</summary>
    public static IRandomSource Source
    {
        get => generator;
        set => generator = value ?? FromClock();
    }

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public static float Value() => generator.Value();

    /// <summary>Uniform in [lo, hi); hi at or below lo gives lo and draws nothing.</summary>
    public static int Range(int lo, int hi) => hi <= lo ? lo : generator.Range(lo, hi);

    /// <summary>Same seed, same sequence, on any machine and runtime.</summary>
    public static void Seed(int seed) => generator = new XoshiroRandomSource(seed);

    private static XoshiroRandomSource FromClock() =>
        new((int)(DateTime.UtcNow.Ticks ^ (Environment.TickCount64 << 20)));
}
