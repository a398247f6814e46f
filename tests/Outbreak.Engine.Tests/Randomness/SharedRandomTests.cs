/*
 * Checks the random draws that game code takes through SharedRandom, with two sources behind them:
 * a scripted one that hands out queued values and a seeded xoshiro generator. SharedRandom holds
 * one static source, so tests that assign Source or call Seed change shared state, and Dispose
 * puts the earlier source back. Tests of a source's own behaviour use a local instance instead.
 */
using Outbreak.Engine.Randomness;

namespace Outbreak.Engine.Tests.Randomness;

public sealed class SharedRandomTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this captures the source before the test body
    /// can replace it.
    /// </summary>
    private readonly IRandomSource previous = SharedRandom.Source;

    public void Dispose() => SharedRandom.Source = previous;

    [Fact]
    public void Both_ends_of_the_float_draw_can_come_up()
    {
        SharedRandom.Source = new ScriptedRandomSource().QueueFloats(0f, 1f);
        Assert.Equal(0f, SharedRandom.Value());
        Assert.Equal(1f, SharedRandom.Value());
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 4)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void An_empty_int_range_gives_its_low_end_without_a_draw(int lo, int hi)
    {
        // Nothing is queued, so any draw would throw; returning lo shows that none was taken.
        SharedRandom.Source = new ScriptedRandomSource();
        Assert.Equal(lo, SharedRandom.Range(lo, hi));
    }

    [Fact]
    public void A_scripted_source_refuses_what_no_draw_could_give()
    {
        // Queueing 4 succeeds because the range is known only at the draw. Range(0, 4) allows 0 to
        // 3, so it refuses the 4 and also uses it up: the second call finds nothing queued.
        var source = new ScriptedRandomSource().QueueInts(4);
        Assert.Throws<ArgumentOutOfRangeException>(() => source.QueueFloats(1.0001f));
        Assert.Throws<ArgumentOutOfRangeException>(() => source.QueueFloats(float.NaN));
        Assert.Contains("cannot come from a draw in [0, 4)", Assert.Throws<InvalidOperationException>(() => source.Range(0, 4)).Message);
        Assert.Contains("none is queued", Assert.Throws<InvalidOperationException>(() => source.Range(0, 4)).Message);
        Assert.Contains("none is queued", Assert.Throws<InvalidOperationException>(() => source.Value()).Message);
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        SharedRandom.Seed(2024);
        var first = Draws();
        SharedRandom.Seed(2024);
        Assert.Equal(first, Draws());
        SharedRandom.Seed(2025);
        Assert.NotEqual(first, Draws());
    }

    [Fact]
    public void A_seed_replays_the_same_run_on_every_machine_and_version()
    {
        // Pinned: changing the generator or its seeding would silently break every recorded --seed.
        SharedRandom.Seed(12345);
        Assert.Equal(new[] { 538, 581, 478, 941, 295 }, Enumerable.Range(0, 5).Select(_ => SharedRandom.Range(0, 1000)));
    }

    [Fact]
    public void The_generator_is_xoshiro128_starstar()
    {
        // The first outputs of the reference implementation from the state {1, 2, 3, 4}.
        var g = new XoshiroRandomSource(1, 2, 3, 4);
        var expected = new uint[] { 11520, 0, 5927040, 70819200, 2031721883, 1637235492, 1287239034, 3734860849, 3729100597, 4258142804 };
        // The expected array only sets the count here: each of its ten elements pulls one
        // NextUInt, in order.
        Assert.Equal(expected, expected.Select(_ => g.NextUInt()));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 4)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    public void Seeded_draws_stay_in_range(int lo, int hi)
    {
        var g = new XoshiroRandomSource(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
        {
            var v = g.Range(lo, hi);
            // The upper end of Range is exclusive and that of InRange inclusive, hence hi - 1.
            Assert.InRange(v, lo, hi - 1);
            seen.Add(v);
            Assert.InRange(g.Value(), 0f, 1f);
        }
        // With at most 7 possible values, 2000 draws must hit them all, as the 7 values from -3 to
        // 3. The difference is taken in long because int.MaxValue - int.MinValue overflows an int.
        if ((long)hi - lo <= 7) Assert.Equal((int)((long)hi - lo), seen.Count);
    }

    /// <summary>
    /// Alternates int and float draws so that a sequence covers both kinds. Floats are scaled by
    /// 2^24 and cut to int, which lets one int array hold and compare everything exactly.
    /// </summary>
    private static int[] Draws() =>
        Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? SharedRandom.Range(0, 1 << 30) : (int)(SharedRandom.Value() * (1 << 24))).ToArray();
}
