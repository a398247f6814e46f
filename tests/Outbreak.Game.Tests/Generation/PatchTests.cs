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
        Assert.True(next[0]);
    }
}
