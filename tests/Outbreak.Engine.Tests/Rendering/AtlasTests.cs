/*
 * Checks that AtlasPacker places rectangles without overlap in a small enough square, and that
 * SpriteLibrary copies art into its atlas unchanged. The packing tests work on sizes alone; the
 * baking test loads the static library, reads texels back through the sprite's region and unloads
 * it again.
 */
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.Tests.Rendering;

public class AtlasTests
{
    [Fact]
    public void Packs_without_overlap_inside_the_atlas()
    {
        // A fixed seed makes a failure repeatable. The upper bound is exclusive, so sides run from
        // 1 to 69.
        var random = new Random(7);
        var sizes = Enumerable.Range(0, 300).Select(_ => (random.Next(1, 70), random.Next(1, 70))).ToList();
        var (places, side) = AtlasPacker.Pack(sizes)!.Value;
        for (var i = 0; i < places.Length; i++)
        {
            var p = places[i];
            // Places come back in input order, whatever order they were packed in.
            Assert.Equal(sizes[i], (p.width, p.height));
            Assert.True(p.x >= 0 && p.y >= 0 && p.xMax <= side && p.yMax <= side, $"{p} leaves the {side}px atlas");
            // Starting at i + 1 tests each pair once: 44850 pairs for 300 pieces.
            for (var j = i + 1; j < places.Length; j++)
                Assert.False(p.Overlaps(places[j]), $"{p} overlaps {places[j]}");
        }
    }

    [Fact]
    public void Picks_the_smallest_side_and_refuses_what_cannot_fit()
    {
        Assert.Equal(AtlasPacker.MinSide, AtlasPacker.Pack(new[] { (16, 16) })!.Value.side);
        Assert.Equal(128, AtlasPacker.Pack(new[] { (100, 10) })!.Value.side);
        // A piece as wide as the largest atlas is refused, so the usable width is less than the
        // full side.
        Assert.Null(AtlasPacker.Pack(new[] { (AtlasPacker.MaxSide, 1) }));
        // An empty list is no failure: it still gives a layout.
        Assert.NotNull(AtlasPacker.Pack(Array.Empty<(int, int)>()));
    }

    [Fact]
    public void Baked_sprites_keep_their_pixels()
    {
        var red = new Color32(255, 0, 0, 255);
        var blue = new Color32(0, 0, 255, 255);
        var art = new PixelArt("T/Flag", 2, 1, new[] { red, blue }, 100f, new(0.5f, 0.5f));
        try
        {
            SpriteLibrary.Load(new[] { art });
            var sprite = SpriteLibrary.Get("T/Flag");
            // The Sprites/ prefix is optional in a lookup; both names give the same object.
            Assert.Same(sprite, SpriteLibrary.Get("Sprites/T/Flag"));
            Assert.Equal(red, sprite.atlas.GetPixel(sprite.region.x, sprite.region.y));
            Assert.Equal(blue, sprite.atlas.GetPixel(sprite.region.x + 1, sprite.region.y));
            Assert.False(sprite.region.Overlaps(SpriteLibrary.Placeholder.region));
        }
        finally
        {
            // Runs even when an assertion fails, so the loaded art does not reach other tests.
            SpriteLibrary.Unload();
        }
    }
}
