/*
 * Checks the random patches used for cell growth: the exact number of set cells in a forced patch,
 * and the majority pass that smooths one map into another. The pass is tried on small maps worked
 * out by hand and then against a slow count of each block on random maps of several sizes.
 */
using Outbreak.Engine.Randomness;
using RogueLevel;

namespace Outbreak.Game.Tests.Generation;

public class PatchTests
{
    [Theory]
    [InlineData(10, 10, 0.25f, 3, 25)]
    [InlineData(5, 5, 0.1f, 2, 2)]     // 2.5 cells rounds half to even
    [InlineData(40, 30, 0.4f, 5, 480)]
    [InlineData(20, 20, 0.9f, 4, 360)]
    [InlineData(12, 9, 0.02f, 0, 2)]
    public void A_forced_patch_has_exactly_the_asked_share(int w, int h, float fill, int clustering, int expected)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            SharedRandom.Seed(seed);
            // The share is of the whole map, so 12 * 9 * 0.02 = 2.16 gives 2 cells. It must hold
            // for each seed, with or without smoothing passes.
            Assert.Equal(expected, Patch.generate(w, h, fill, clustering, true).Count(b => b));
        }
    }

    [Fact]
    public void A_majority_pass_keeps_an_empty_map_empty_and_clears_a_lone_cell()
    {
        var empty = new bool[25];
        var next = new bool[25];
        Assert.Equal(0, Patch.smooth(empty, next, 5, 5));
        Assert.DoesNotContain(true, next);

        var lone = new bool[25];
        lone[12] = true;
        // The answer is the change in the number of set cells. The lone centre cell is 1 of 9 in
        // its block, less than half, so it is cleared and the change is -1.
        Assert.Equal(-1, Patch.smooth(lone, next, 5, 5));
        Assert.DoesNotContain(true, next);
    }

    [Fact]
    public void A_majority_pass_counts_only_the_cells_inside_the_map()
    {
        // A corner cell sees 4 cells; two set of them is half, which sets it.
        var map = new bool[9];
        map[1] = map[3] = true;
        var next = new bool[9];
        Patch.smooth(map, next, 3, 3);
        // The corner's block is cells 0, 1, 3 and 4, with 1 and 3 set. Counting cells beyond the
        // edge as clear would make it 2 of 9 and leave the corner clear.
        Assert.True(next[0]);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 7)]
    [InlineData(7, 1)]
    [InlineData(2, 2)]
    [InlineData(13, 9)]
    [InlineData(300, 3)] // wider than the pass keeps on the stack
    public void A_majority_pass_sets_each_cell_by_the_majority_of_the_block_around_it_on_the_map(int w, int h)
    {
        // A separate generator seeded from the size makes the same maps on each run without
        // touching SharedRandom.
        var random = new Random(w * 31 + h);
        for (var round = 0; round < 20; round++)
        {
            var map = new bool[w * h];
            // The density rises from 0 in the first round to 0.95 in the last, so empty, mixed and
            // nearly full maps are covered.
            for (var i = 0; i < map.Length; i++) map[i] = random.NextDouble() < round / 20.0;
            var next = new bool[w * h];
            var change = Patch.smooth(map, next, w, h);

            var expected = new bool[w * h];
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                {
                    int n = 0, set = 0;
                    for (var yy = y - 1; yy <= y + 1; yy++)
                        for (var xx = x - 1; xx <= x + 1; xx++)
                        {
                            if (xx < 0 || yy < 0 || xx >= w || yy >= h) continue;
                            n++;
                            if (map[xx + yy * w]) set++;
                        }
                    // Exactly half is enough to set a cell. The count reads map and not next, so a
                    // pass that used its own fresh results would differ.
                    expected[x + y * w] = 2 * set >= n;
                }
            Assert.Equal(expected, next);
            // This is a net figure: one cell set and another cleared give 0, so a change of 0 does
            // not mean that the map stayed the same.
            Assert.Equal(expected.Count(b => b) - map.Count(b => b), change);
        }
    }
}
