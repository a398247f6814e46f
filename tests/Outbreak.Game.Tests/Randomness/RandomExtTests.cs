/*
 * Pins down the edge behaviour of the RandomExt helpers and the Brenlo.Utils choosers: range ends,
 * weighted picks, triangular ranges, shuffles and empty collections. Script() supplies exact
 * draws, so an expected value follows by arithmetic from the numbers in its row. The two tests
 * that need many draws seed SharedRandom instead and check a distribution or an alignment.
 */
using Outbreak.Engine.Randomness;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Randomness;

/// <summary>
/// Scripted draws force the extremes a real generator almost never gives. A case that queues nothing
/// also proves that no draw was made: the scripted source throws when it runs dry.
/// </summary>
public class RandomExtTests : GameFixture
{
    /// <summary>
    /// Attribute arguments cannot hold delegates, so each row names the overload to call with this
    /// enum.
    /// </summary>
    public enum IntCase { Int, IntMinMax, IntRange }

    [Theory]
    [InlineData(IntCase.IntRange, 3, 3, new int[] { 0 }, 3)]
    [InlineData(IntCase.IntRange, 5, 4, new int[0], 5)]
    [InlineData(IntCase.IntRange, 1, 6, new[] { 5 }, 6)]      // the upper end is reachable
    [InlineData(IntCase.IntRange, 1, 6, new[] { 0 }, 1)]
    [InlineData(IntCase.Int, 0, 0, new int[0], 0)]
    [InlineData(IntCase.Int, -2, 0, new int[0], 0)]
    [InlineData(IntCase.Int, 4, 0, new[] { 3 }, 3)]            // never 4
    [InlineData(IntCase.IntMinMax, 7, 7, new int[0], 7)]
    [InlineData(IntCase.IntMinMax, 2, 5, new[] { 2 }, 4)]      // the draw is an offset from min
    [InlineData(IntCase.IntMinMax, 5, 2, new int[0], 5)]
    public void Int_ranges_hold_their_ends(IntCase op, int a, int b, int[] draws, int expected)
    {
        Script().QueueInts(draws);

        // Int uses only a, so b is filler in its rows. Both two-ended forms add the draw to the
        // lower end: IntRange(1, 6) with draw 5 gives 6, and Int(2, 5) with draw 2 gives 4.
        // Reversed ends answer the first argument without a draw.
        var result = op switch
        {
            IntCase.Int => RandomExt.Int(a),
            IntCase.IntMinMax => RandomExt.Int(a, b),
            _ => RandomExt.IntRange(a, b),
        };

        Assert.Equal(expected, result);
    }

    [Theory]
    [InlineData(2f, 5f, 0f, 2f)]
    [InlineData(2f, 5f, 1f, 5f)]
    [InlineData(5f, 2f, 0f, 5f)]
    [InlineData(5f, 2f, 1f, 2f)]
    public void Float_ranges_include_both_ends_in_either_order(float min, float max, float draw, float expected)
    {
        // The draw moves from the first argument towards the second without sorting them: 5 to 2
        // with draw 1 gives 5 + 1 * (2 - 5) = 2.
        Script().QueueFloats(draw);

        Assert.Equal(expected, RandomExt.Float(min, max));
    }

    [Theory]
    [InlineData(new[] { 0f, 0f }, 0.5f, -1)]
    [InlineData(new[] { 1f, 0f, 2f }, 0f, 0)]
    [InlineData(new[] { 1f, 0f, 2f }, 0.3334f, 2)] // a zero weight is never chosen, even at its boundary
    [InlineData(new[] { 1f, 0f, 2f }, 1f, 2)]      // the draw exactly 1 belongs to the last weighted entry
    public void Weighted_index(float[] weights, float draw, int expected)
    {
        // The draw counts as a share of the weight sum. With weights 1, 0, 2 the sum is 3, and
        // 0.3334 * 3 = 1.0002 lies just past the first weight, so the pick skips the zero and
        // lands on index 2. Weights that sum to zero answer -1.
        Script().QueueFloats(draw);

        Assert.Equal(expected, RandomExt.chances(weights));
    }

    [Fact]
    public void Weighted_index_of_nothing_draws_nothing()
    {
        Script();

        Assert.Equal(-1, RandomExt.chances(Array.Empty<float>()));
        Assert.Equal(-1, Brenlo.Utils.randomChoose(Array.Empty<float>()));
        // The cast selects the float overload, since a bare null would fit the int one just as
        // well.
        Assert.Equal(-1, Brenlo.Utils.randomChoose((float[]?)null));
    }

    [Theory]
    [InlineData(0.5f, "b")]
    [InlineData(0.2f, "a")]
    [InlineData(1f, null)]
    public void Weighted_key_follows_the_map_order(float draw, string? expected)
    {
        // The sum is 4. Draw 0.2 gives 0.8, inside a's weight of 1; draw 0.5 gives 2, inside b's.
        // Draw 1 gives 4, which hits no key and answers null, unlike the array version, which
        // falls back to the last weighted entry.
        Script().QueueFloats(draw);
        var map = new Dictionary<string, float> { ["a"] = 1f, ["b"] = 3f };

        Assert.Equal(expected, RandomExt.chances<string>(map));
    }

    [Fact]
    public void Weighted_key_of_weights_adding_to_nothing_is_the_default()
    {
        Script();

        // The default for an int key is 0, which is not a key of this map, so a caller cannot tell
        // "nothing chosen" from a real key 0.
        Assert.Equal(0, RandomExt.chances(new Dictionary<int, float> { [4] = 0f, [5] = -1f }));
        Assert.Null(RandomExt.chances(new Dictionary<string, float>()));
    }

    [Theory]
    [InlineData(new[] { 0f, 0f }, 0.7f, 0)]   // nothing hit: 0, not -1
    [InlineData(new[] { 1f, 1f }, 1f, 0)]     // the draw equal to the sum hits nothing either
    [InlineData(new[] { 1f, 1f }, 0.75f, 1)]
    public void Float_chooser_answers_0_when_nothing_is_hit(float[] weights, float draw, int expected)
    {
        // With weights 1 and 1, draw 0.75 becomes 1.5 and lands on index 1, while draw 1 becomes
        // 2, the whole sum, and hits nothing. An empty array answers -1 instead, as the test
        // further up shows.
        Script().QueueFloats(draw);

        Assert.Equal(expected, Brenlo.Utils.randomChoose(weights));
    }

    [Theory]
    [InlineData(new int[0], new int[0], 0)]
    [InlineData(new[] { 0, 0 }, new int[0], 0)]
    [InlineData(new[] { 2, 0, 3 }, new[] { 1 }, 0)]
    [InlineData(new[] { 2, 0, 3 }, new[] { 2 }, 2)]
    [InlineData(new[] { 2, 0, 3 }, new[] { 4 }, 2)]
    public void Int_chooser(int[] weights, int[] draws, int expected)
    {
        // Weights 2, 0, 3 sum to 5. Draw 1 is below 2 and picks index 0; draw 2 has used up the
        // first weight, passes the zero and picks index 2. A sum of zero answers 0 without a draw.
        Script().QueueInts(draws);

        Assert.Equal(expected, Brenlo.Utils.randomChoose(weights));
    }

    [Theory]
    [InlineData(10f, 0.2f, 0f, 8f)]
    [InlineData(10f, 0.2f, 1f, 12f)]
    [InlineData(-10f, 0.2f, 0f, -12f)]
    [InlineData(-10f, 0.2f, 1f, -8f)]
    [InlineData(0f, 0.5f, 1f, 0f)]
    public void Variation_spreads_around_the_origin(float origin, float percentage, float draw, float expected)
    {
        // The spread is the size of the origin times the percentage, here 2, and draw 0 is the
        // numerically lower end for either sign: 8 for 10, and -12 for -10.
        Script().QueueFloats(draw);

        Assert.Equal(expected, RandomExt.variation(origin, percentage), 5);
    }

    [Fact]
    public void A_negative_variation_keeps_the_origin_without_drawing()
    {
        Script();

        Assert.Equal(10f, RandomExt.variation(10f, -1f));
    }

    [Theory]
    [InlineData(0, 0, 1f, 1f, 0)]
    [InlineData(1, 3, 0f, 0f, 1)]
    [InlineData(1, 3, 1f, 1f, 3)]    // both draws exactly 1 would reach 4; folded onto the top
    [InlineData(1, 3, 0.5f, 0.5f, 2)]
    [InlineData(-3, -1, 0.2f, 0.1f, -3)]
    public void Triangular_range_stays_within_its_ends(int min, int max, float r1, float r2, int expected)
    {
        // The two draws are averaged, scaled by the number of values and added to min. For 1 to 3,
        // draws of 0.5 give 1.5, cut to 1, so 2. For -3 to -1, draws 0.2 and 0.1 give 0.45, which
        // must round down to -3; cutting -2.55 towards zero would give -2.
        Script().QueueFloats(r1, r2);

        Assert.Equal(expected, RandomExt.NormalIntRange(min, max));
    }

    [Fact]
    public void Triangular_range_favours_the_middle()
    {
        SharedRandom.Seed(1234);
        var counts = new int[4];
        const int n = 90_000;
        for (var i = 0; i < n; i++) counts[RandomExt.NormalIntRange(1, 3)]++;

        // The average of two uniform draws falls in the middle third with chance 5/9 and in each
        // outer third with 2/9.
        Assert.InRange(counts[2] / (double)n, 5 / 9.0 - 0.01, 5 / 9.0 + 0.01);
        Assert.InRange(counts[1] / (double)n, 2 / 9.0 - 0.01, 2 / 9.0 + 0.01);
        Assert.InRange(counts[3] / (double)n, 2 / 9.0 - 0.01, 2 / 9.0 + 0.01);
    }

    [Fact]
    public void Picks_from_empty_collections_are_the_default()
    {
        Script();

        Assert.Null(RandomExt.element(new List<string>()));
        Assert.Equal(0, RandomExt.element(new List<int>()));
        Assert.Null(RandomExt.element(Array.Empty<string>()));
        // 0 is no valid index into an empty list, so a caller has to check for emptiness before
        // using it.
        Assert.Equal(0, RandomExt.index(new List<int>()));
    }

    [Fact]
    public void Array_pick_stays_within_the_first_max_elements()
    {
        Script().QueueInts(1);

        Assert.Equal("b", RandomExt.element(new[] { "a", "b", "c" }, 2));
    }

    [Theory]
    [InlineData(1, "ba")]
    [InlineData(0, "ab")]
    public void Shuffle_of_two_is_one_exchange(int draw, string expected)
    {
        // One draw settles a pair: 0 leaves it and 1 swaps it. Only one is queued, so a second
        // draw would throw.
        Script().QueueInts(draw);
        var list = new List<char> { 'a', 'b' };

        RandomExt.shuffle(list);

        Assert.Equal(expected, new string(list.ToArray()));
    }

    [Fact]
    public void Shuffle_of_one_element_draws_nothing()
    {
        Script();
        var list = new List<int> { 7 };
        var array = new[] { 7 };

        RandomExt.shuffle(list);
        RandomExt.shuffle(array);

        Assert.Equal(7, list[0]);
        Assert.Equal(7, array[0]);
    }

    [Fact]
    public void Parallel_shuffle_keeps_the_arrays_aligned()
    {
        SharedRandom.Seed(99);
        var keys = Enumerable.Range(0, 50).ToArray();
        var names = keys.Select(k => "n" + k).ToArray();

        RandomExt.shuffle(keys, names);

        // Rules out a shuffle that moved nothing, which would pass the alignment check below.
        Assert.NotEqual(Enumerable.Range(0, 50), keys);
        for (var i = 0; i < keys.Length; i++) Assert.Equal("n" + keys[i], names[i]);
    }

    [Fact]
    public void Random_enum_draws_over_the_declared_values()
    {
        Script().QueueInts(2, 0);

        Assert.Equal(CollisionType.Chest, Brenlo.Utils.randomEnum<CollisionType>());
        Assert.Equal(CollisionType.Object, Brenlo.Utils.randomEnum<CollisionType>());
    }

    [Fact]
    public void Fill_sets_every_element_and_leaves_an_empty_array_alone()
    {
        var flags = new bool[5];
        flags.Fill(true);
        Array.Empty<int>().Fill(int.MaxValue);

        Assert.All(flags, Assert.True);
    }
}
