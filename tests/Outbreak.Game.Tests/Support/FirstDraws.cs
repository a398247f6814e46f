using Outbreak.Engine.Randomness;

namespace Outbreak.Game.Tests.Support;

/// <summary>
/// Answers the float draws a test queues first, then everything from a seeded generator: for a rule whose
/// first draw decides it, followed by the draws of whatever it makes.
/// </summary>
public sealed class FirstDraws(params float[] floats) : IRandomSource
{
    private readonly Queue<float> queued = new(floats);
    private readonly XoshiroRandomSource rest = new(7);

    public float Value() => queued.Count > 0 ? queued.Dequeue() : rest.Value();

    public int Range(int lo, int hi) => rest.Range(lo, hi);

    public static void Use(params float[] floats) => SharedRandom.Source = new FirstDraws(floats);
}
