using Outbreak.Engine.Hosting;

namespace Outbreak.Engine.Tests.Hosting;

public class RestingCollectorTests
{
    private const long Mb = 1L << 20;

    /// <summary>
    /// Each turn: megabytes allocated since the turn before, whether the game rests on it, and whether a
    /// collection is expected there.
    /// </summary>
    [Theory]
    // Coming to rest after a floor's worth of garbage collects, once: staying at rest does not again.
    [InlineData(new[] { 20, 0, 0 }, new[] { false, true, true }, new[] { false, true, false })]
    // A long rest making garbage slowly collects again once it has made enough.
    [InlineData(new[] { 9, 3, 3, 3 }, new[] { true, true, true, true }, new[] { true, false, false, true })]
    // Too little garbage: no pause for it, even at rest; it counts towards the next rest.
    [InlineData(new[] { 3, 0, 6, 0 }, new[] { false, true, false, true }, new[] { false, false, false, true })]
    // Busy, however much is allocated: never while the game moves.
    [InlineData(new[] { 50, 50, 50 }, new[] { false, false, false }, new[] { false, false, false })]
    // Garbage made after a collection is counted from it, not from the start.
    [InlineData(new[] { 10, 0, 4, 0, 5, 0 }, new[] { false, true, false, true, false, true }, new[] { false, true, false, false, false, true })]
    public void A_collection_comes_at_rest_after_enough_garbage(int[] mbAllocated, bool[] resting, bool[] collects)
    {
        long total = 0;
        var collected = false;
        var collector = new RestingCollector(() => total, () => collected = true);
        for (var turn = 0; turn < resting.Length; turn++)
        {
            total += mbAllocated[turn] * Mb;
            collected = false;
            collector.Turn(resting[turn]);
            Assert.True(collects[turn] == collected, $"turn {turn}: collected {collected}");
        }
    }
}
