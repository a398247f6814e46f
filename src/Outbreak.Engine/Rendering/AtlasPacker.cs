namespace Outbreak.Engine.Rendering;

/// <summary>
/// Places pictures in an atlas: shelves, tallest first, in the smallest square power-of-two side that
/// holds them all. Pictures keep a pixel of space around them so neighbours never bleed into each other.
/// </summary>
public static class AtlasPacker
{
    public const int Padding = 1;
    public const int MinSide = 64;
    public const int MaxSide = 4096;

    /// <summary>
    /// The top-left of each picture, in input order, and the atlas side; null when they do not fit in
    /// <see cref="MaxSide"/>.
    /// </summary>
    public static (RectInt[] places, int side)? Pack(IReadOnlyList<(int width, int height)> sizes)
    {
        for (var side = MinSide; side <= MaxSide; side *= 2)
        {
            var places = TryPack(sizes, side);
            if (places is not null) return (places, side);
        }
        return null;
    }

    private static RectInt[]? TryPack(IReadOnlyList<(int width, int height)> sizes, int side)
    {
        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].height)
            .ThenByDescending(i => sizes[i].width)
            .ToArray();
        var places = new RectInt[sizes.Count];
        int x = Padding, y = Padding, shelf = 0;
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            if (w + 2 * Padding > side || h + 2 * Padding > side) return null;
            if (x + w + Padding > side)
            {
                y += shelf + Padding;
                x = Padding;
                shelf = 0;
            }
            if (y + h + Padding > side) return null;
            places[i] = new RectInt(x, y, w, h);
            x += w + Padding;
            shelf = Math.Max(shelf, h);
        }
        return places;
    }
}
