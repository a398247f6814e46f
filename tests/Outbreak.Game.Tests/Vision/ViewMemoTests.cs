using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Vision;

public class ViewMemoTests : GameFixture
{
    private static string randomPicture(Random random, int width, int height)
    {
        var rows = new List<string>();
        for (var y = 0; y < height; y++)
        {
            var row = new char[width];
            for (var x = 0; x < width; x++) row[x] = random.Next(5) == 0 ? '#' : '.';
            rows.Add(new string(row));
        }
        return string.Join("\n", rows);
    }

    /// <summary>The floor's own caster keeps the views it cast; a caster made for each look works every one out afresh.</summary>
    [Theory]
    [InlineData(1, 20, 14)]
    [InlineData(2, 9, 30)]
    [InlineData(3, 40, 25)]
    public void a_view_seen_again_is_the_view_cast_afresh_however_the_floor_changed_between(int seed, int width, int height)
    {
        var random = new Random(seed);
        var text = randomPicture(random, width, height);
        var kept = new LevelPicture(text);
        var afresh = new LevelPicture(text);
        // Few places and distances, so most looks are from somewhere looked from before.
        var origins = Enumerable.Range(0, 6).Select(_ => random.Next(kept.map.Count)).ToArray();
        var distances = new[] { -3, 0, 1, 5, 8, 16, 40 };
        for (var look = 0; look < 600; look++)
        {
            switch (random.Next(12))
            {
                case 0:
                    // A door opens or shuts somewhere: every view kept before may be stale.
                    var cell = random.Next(kept.map.Count);
                    var blocks = !kept.map[cell].losBlocking;
                    kept.map[cell].losBlocking = afresh.map[cell].losBlocking = blocks;
                    break;
                case 1:
                    // Someone sets a view flag by hand.
                    var flagged = random.Next(kept.map.Count);
                    kept.map[flagged].fieldOfView = afresh.map[flagged].fieldOfView = true;
                    break;
            }
            var origin = origins[random.Next(origins.Length)];
            var distance = distances[random.Next(distances.Length)];
            var isAdd = random.Next(8) == 0;
            var (x, y) = (origin % width, origin / width);
            kept.level.shadowCaster.castShadow(x, y, kept.map, distance, kept.level, isAdd);
            var fresh = new ShadowCaster();
            fresh.castShadow(x, y, afresh.map, distance, afresh.level, isAdd);

            Assert.Equal(afresh.map.Select(c => c.fieldOfView), kept.map.Select(c => c.fieldOfView));
            // A look that adds to the view lists what the caster lit before too, which a new caster never knew.
            if (isAdd) continue;
            var freshLit = Assert.IsAssignableFrom<IReadOnlyList<int>>(fresh.litCellsOf(afresh.map));
            Assert.Equal(freshLit, Assert.IsAssignableFrom<IReadOnlyList<int>>(kept.level.shadowCaster.litCellsOf(kept.map)));
        }
    }
}
