namespace Outbreak.Engine.Rendering;

/// <summary>
/// Places pictures in an atlas with power-of-two sides: on shelves, tallest first, each picture with
/// <c>padding</c> empty pixels on every side of its own, so neighbours never bleed into each other and a
/// font's glyphs keep the border their renderer samples. Every picture gets a place inside the atlas,
/// or there is no layout at all. The sprite atlas and the font atlases both lay out through here.
/// </summary>
public static class AtlasPacker
{
    /// <summary>The sprite atlas: square, a pixel of space around each sprite.</summary>
    public const int Padding = 1;
    public const int MinSide = 64;
    public const int MaxSide = 4096;

    /// <summary>
    /// The sprite atlas: the top-left of each picture, in input order, and the side of the smallest square
    /// that holds them all; null when they do not fit in <see cref="MaxSide"/>.
    /// </summary>
    public static (RectInt[] places, int side)? Pack(IReadOnlyList<(int width, int height)> sizes) =>
        Pack(sizes, Padding, MaxSide, MinSide, square: true) is { } layout ? (layout.places, layout.width) : null;

    /// <summary>
    /// Where each picture of the given sizes goes (its own rectangle, in input order, padding outside it),
    /// in an atlas whose sides are powers of two from <paramref name="minSide"/> up; null when that would
    /// take a side longer than <paramref name="maxSide"/>.
    /// </summary>
    public static (int width, int height, RectInt[] places)? Pack(IReadOnlyList<(int width, int height)> sizes, int padding, int maxSide,
        int minSide = 1, bool square = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(padding);
        long area = 0;
        var widest = 0;
        foreach (var (w, h) in sizes)
        {
            if (w < 0 || h < 0) throw new ArgumentOutOfRangeException(nameof(sizes), $"A picture of {w}x{h} pixels");
            area += (long)(w + 2 * padding) * (h + 2 * padding);
            widest = Math.Max(widest, w + 2 * padding);
        }
        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].height)
            .ThenByDescending(i => sizes[i].width)
            .ToArray();
        // No atlas narrower than the widest picture, nor smaller than their area, can hold them.
        var width = PowerOfTwo(Math.Max(Math.Max(minSide, widest), (long)Math.Ceiling(Math.Sqrt(area))));
        for (; width <= maxSide; width *= 2)
        {
            var places = new RectInt[sizes.Count];
            var used = Shelves(sizes, order, padding, width, places);
            if (square)
            {
                if (used <= width) return (width, width, places);
                continue;
            }
            var height = PowerOfTwo(Math.Max(used, minSide));
            // A strip far taller than wide packs better one width up.
            if (height > 2 * width && width * 2 <= maxSide) continue;
            if (height <= maxSide) return (width, height, places);
        }
        return null;
    }

    /// <summary>Fills shelves at this width, pictures in the given order; the height the shelves take.</summary>
    private static long Shelves(IReadOnlyList<(int width, int height)> sizes, int[] order, int padding, int width, RectInt[] places)
    {
        long top = 0;
        int x = 0, shelfHeight = 0;
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            var cellWidth = w + 2 * padding;
            if (x > 0 && x + cellWidth > width)
            {
                top += shelfHeight;
                x = 0;
                shelfHeight = 0;
            }
            places[i] = new RectInt(x + padding, (int)Math.Min(int.MaxValue, top + padding), w, h);
            x += cellWidth;
            shelfHeight = Math.Max(shelfHeight, h + 2 * padding);
        }
        return top + shelfHeight;
    }

    private static int PowerOfTwo(long atLeast)
    {
        var p = 1L;
        while (p < atLeast) p *= 2;
        return (int)Math.Min(p, 1 << 30);
    }
}
