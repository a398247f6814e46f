namespace Outbreak.Engine.Randomness;

/// <summary>
/// xoshiro128** by Blackman and Vigna. Our own generator rather than System.Random so that a seed
/// given on the command line replays the same run on every runtime version.
/// </summary>
public sealed class XoshiroRandomSource : IRandomSource
{
    // 2^24 steps keep every value exactly representable in a float, and drawing over the closed
    // range [0, 2^24] is what lets Value() reach both 0 and 1.
    private const uint FloatSteps = 1u << 24;

    private uint s0, s1, s2, s3;

    public XoshiroRandomSource(int seed)
    {
        // splitmix64 spreads a small seed over the whole state; it never yields four zero words.
        var x = (ulong)(uint)seed;
        var a = SplitMix(ref x);
        var b = SplitMix(ref x);
        s0 = (uint)a;
        s1 = (uint)(a >> 32);
        s2 = (uint)b;
        s3 = (uint)(b >> 32);
    }

    /// <summary>Starts from a raw state, for checking against the reference sequence.</summary>
    internal XoshiroRandomSource(uint s0, uint s1, uint s2, uint s3)
    {
        if ((s0 | s1 | s2 | s3) == 0) throw new ArgumentException("xoshiro state must not be all zero");
        (this.s0, this.s1, this.s2, this.s3) = (s0, s1, s2, s3);
    }

    public float Value() => Below(FloatSteps + 1) / (float)FloatSteps;

    public int Range(int lo, int hi)
    {
        if (hi <= lo) return lo;
        var span = (uint)((long)hi - lo);
        return (int)(lo + (long)Below(span));
    }

    internal uint NextUInt()
    {
        var result = RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = RotateLeft(s3, 11);
        return result;
    }

    /// <summary>Uniform in [0, bound) without modulo bias (Lemire's multiply-and-reject).</summary>
    private uint Below(uint bound)
    {
        var m = (ulong)NextUInt() * bound;
        var low = (uint)m;
        if (low < bound)
        {
            var threshold = (0u - bound) % bound;
            while (low < threshold)
            {
                m = (ulong)NextUInt() * bound;
                low = (uint)m;
            }
        }
        return (uint)(m >> 32);
    }

    private static uint RotateLeft(uint x, int k) => (x << k) | (x >> (32 - k));

    private static ulong SplitMix(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
