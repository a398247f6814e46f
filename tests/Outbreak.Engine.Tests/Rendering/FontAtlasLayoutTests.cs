using System.Globalization;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.Tests.Rendering;

/// <summary>The font atlas layout: every glyph inside, padded, apart from the others.</summary>
public class FontAtlasLayoutTests
{
    private const int Padding = 4;

    private static (int width, int height)[] Glyphs(string spec) =>
        spec.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(part =>
        {
            // "WxH" or "WxH*N" for N glyphs alike.
            var (size, times) = part.Split('*') is [var s, var n] ? (s, int.Parse(n, CultureInfo.InvariantCulture)) : (part, 1);
            var wh = size.Split('x').Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            return Enumerable.Repeat((wh[0], wh[1]), times);
        }).ToArray();

    /// <summary>Each glyph keeps its size, lies with its padding inside the atlas, and no two padded cells meet.</summary>
    private static void AssertLayout((int width, int height)[] glyphs, int padding, (int width, int height, RectInt[] slots) layout)
    {
        var (width, height, slots) = layout;
        Assert.True(width > 0 && (width & (width - 1)) == 0, $"width {width}");
        Assert.True(height > 0 && (height & (height - 1)) == 0, $"height {height}");
        Assert.Equal(glyphs.Length, slots.Length);
        var cells = new RectInt[slots.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            var s = slots[i];
            Assert.Equal(glyphs[i], (s.width, s.height));
            cells[i] = new RectInt(s.x - padding, s.y - padding, s.width + 2 * padding, s.height + 2 * padding);
            Assert.True(cells[i].x >= 0 && cells[i].y >= 0 && cells[i].xMax <= width && cells[i].yMax <= height,
                $"glyph {i} ({s}) is not inside the {width}x{height} atlas");
        }
        for (var i = 0; i < cells.Length; i++)
            for (var j = i + 1; j < cells.Length; j++)
                if (cells[i].width > 0 && cells[i].height > 0 && cells[j].width > 0 && cells[j].height > 0)
                    Assert.False(cells[i].Overlaps(cells[j]), $"glyphs {i} and {j} overlap: {cells[i]} and {cells[j]}");
    }

    [Theory]
    // A fallback font of two characters, one of them taller than the font size.
    [InlineData("15x15 12x62 0x0")]
    // A row filled to the edge, then the empty probe glyph that ends every font.
    [InlineData("20x20*12 0x0")]
    // One glyph far wider than the rest, and one far taller.
    [InlineData("5x9*40 300x9 5x9*3")]
    [InlineData("5x9*40 5x200")]
    [InlineData("0x0*30")]
    [InlineData("1x1")]
    [InlineData("")]
    public void Every_glyph_gets_a_padded_place_of_its_own_inside_the_atlas(string spec)
    {
        var glyphs = Glyphs(spec);
        var layout = AtlasPacker.Pack(glyphs, Padding, 8192);
        Assert.NotNull(layout);
        AssertLayout(glyphs, Padding, layout.Value);
    }

    [Fact]
    public void Random_glyph_sets_always_fit_as_promised()
    {
        var random = new Random(5);
        for (var round = 0; round < 300; round++)
        {
            var count = random.Next(0, 250);
            var size = random.Next(6, 120);
            var glyphs = new (int, int)[count];
            for (var i = 0; i < count; i++)
            {
                // Most glyphs are about the font size; some are empty, some overshoot it.
                var w = random.Next(8) == 0 ? 0 : random.Next(1, size * 3 / 2);
                var h = w == 0 ? 0 : random.Next(1, size + size / 3 + 2);
                glyphs[i] = (w, h);
            }
            var padding = random.Next(0, 5);
            var layout = AtlasPacker.Pack(glyphs, padding, 8192);
            Assert.NotNull(layout);
            AssertLayout(glyphs, padding, layout.Value);
        }
    }

    [Theory]
    [InlineData("100x100", 64, false)]
    [InlineData("56x56", 64, true)]
    [InlineData("60x10*200", 512, false)]
    [InlineData("60x10*200", 1024, true)]
    public void An_atlas_over_the_largest_side_is_refused(string spec, int maxSide, bool fits)
    {
        var glyphs = Glyphs(spec);
        var layout = AtlasPacker.Pack(glyphs, Padding, maxSide);
        Assert.Equal(fits, layout is not null);
        if (layout is { } l)
        {
            Assert.True(l.width <= maxSide && l.height <= maxSide);
            AssertLayout(glyphs, Padding, l);
        }
    }
}
