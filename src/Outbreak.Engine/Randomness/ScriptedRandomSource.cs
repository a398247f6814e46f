namespace Outbreak.Engine.Randomness;

/// <summary>
/// Answers draws from queues a test fills in advance, so a test can force the extreme draws
/// (exactly 0, exactly 1, the last int of a range) that a real generator almost never gives.
/// Running dry or queueing a value the draw could never produce is a fault in the test.
/// </summary>
public sealed class ScriptedRandomSource : IRandomSource
{
    private readonly Queue<float> floats = new();
    private readonly Queue<int> ints = new();

    public int PendingFloats => floats.Count;
    public int PendingInts => ints.Count;

    public ScriptedRandomSource QueueFloats(params float[] values)
    {
        foreach (var v in values)
        {
            if (!(v >= 0f && v <= 1f))
                throw new ArgumentOutOfRangeException(nameof(values), v, "a float draw lies in [0, 1]");
            floats.Enqueue(v);
        }
        return this;
    }

    /// <summary>Each int is the answer of one Range(lo, hi) draw, not an offset from lo.</summary>
    public ScriptedRandomSource QueueInts(params int[] values)
    {
        foreach (var v in values) ints.Enqueue(v);
        return this;
    }

    public float Value()
    {
        if (floats.Count == 0)
            throw new InvalidOperationException("ScriptedRandomSource: a float draw was asked for but none is queued");
        return floats.Dequeue();
    }

    public int Range(int lo, int hi)
    {
        if (ints.Count == 0)
            throw new InvalidOperationException($"ScriptedRandomSource: an int draw in [{lo}, {hi}) was asked for but none is queued");
        var v = ints.Dequeue();
        if (v < lo || v >= hi)
            throw new InvalidOperationException($"ScriptedRandomSource: queued int {v} cannot come from a draw in [{lo}, {hi})");
        return v;
    }
}
