using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// Lays glyph bitmaps out in a font atlas, in rows as tall as their tallest glyph, each glyph with
/// <c>padding</c> empty pixels on every side (raylib samples that border when it draws a glyph).
/// raylib's own packer guesses the atlas from the font size, and when the guess is short it leaves
/// the glyphs that did not fit with unset rectangles, or writes a glyph taller than the font size past
/// the end of the atlas; fonts baked with a handful of characters hit both. Here every glyph gets a
/// place inside the atlas, or there is no layout at all.
/// </summary>
public static class GlyphPacker
{
    /// <summary>
    /// Where each glyph of the given sizes goes (its bitmap's rectangle, padding outside it), in an
    /// atlas with power-of-two sides; null when that would take a side longer than <paramref name="maxSide"/>.
    /// </summary>
    public static (int width, int height, RectInt[] slots)? Pack(IReadOnlyList<(int width, int height)> glyphs, int padding, int maxSide)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(padding);
        long area = 0;
        var widest = 0;
        foreach (var (w, h) in glyphs)
        {
            if (w < 0 || h < 0) throw new ArgumentOutOfRangeException(nameof(glyphs), $"A glyph of {w}x{h} pixels");
            area += (long)(w + 2 * padding) * (h + 2 * padding);
            widest = Math.Max(widest, w + 2 * padding);
        }
        var width = PowerOfTwo(Math.Max(widest, (long)Math.Ceiling(Math.Sqrt(area))));
        for (; width <= maxSide; width *= 2)
        {
            var slots = new RectInt[glyphs.Count];
            var used = Rows(glyphs, padding, width, slots);
            var height = PowerOfTwo(used);
            // A strip far taller than wide packs better one width up.
            if (height > 2 * width && width * 2 <= maxSide) continue;
            if (height <= maxSide) return (width, height, slots);
        }
        return null;
    }

    /// <summary>Fills the slots row by row at this width; the height the rows take.</summary>
    private static long Rows(IReadOnlyList<(int width, int height)> glyphs, int padding, int width, RectInt[] slots)
    {
        long top = 0;
        int x = 0, rowHeight = 0;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var (w, h) = glyphs[i];
            var cellWidth = w + 2 * padding;
            if (x > 0 && x + cellWidth > width)
            {
                top += rowHeight;
                x = 0;
                rowHeight = 0;
            }
            slots[i] = new RectInt(x + padding, (int)Math.Min(int.MaxValue, top + padding), w, h);
            x += cellWidth;
            rowHeight = Math.Max(rowHeight, h + 2 * padding);
        }
        return top + rowHeight;
    }

    private static int PowerOfTwo(long atLeast)
    {
        var p = 1L;
        while (p < atLeast) p *= 2;
        return (int)Math.Min(p, 1 << 30);
    }
}
