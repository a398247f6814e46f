namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// White noise from a small generator of our own, so a recipe renders the same clip on every machine
/// and run, independent of the game's shared random stream.
/// </summary>
internal struct NoiseSource
{
    private uint state;

    public NoiseSource(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Uniform in [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / (1 << 24)) - 1f;
    }

    /// <summary>Uniform in [0, max).</summary>
    public int NextInt(int max) => max <= 0 ? 0 : (int)((Next() + 1f) * 0.5f * max) % max;

    /// <summary>A seed that differs per part of a recipe but does not depend on the platform's string hashing.</summary>
    public static uint Mix(int seed, int part) => unchecked((uint)seed * 2654435761u ^ (uint)(part + 1) * 40503u + 0x6A09E667u);
}
