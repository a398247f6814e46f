namespace Outbreak.Engine.Rendering;

/// <summary>
/// One picture holding many sprites, rows top first. Built on the CPU at start-up; a backend uploads it
/// once (and again whenever <see cref="version"/> changes). A backend that keeps its own copy may let go
/// of the pixels here (<see cref="ReleasePixels"/>): 4 MB that nothing reads again.
/// </summary>
public sealed class SpriteAtlas
{
    private Color32[]? data;

    public int width { get; }
    public int height { get; }
    public int version { get; private set; }

    /// <summary>The pixels; asking after <see cref="ReleasePixels"/> is a fault of the caller.</summary>
    public Color32[] pixels => data ?? throw new InvalidOperationException("The atlas's pixels were let go once it was uploaded");

    public bool hasPixels => data is not null;

    /// <summary>Drops the CPU copy of the pixels, for good.</summary>
    public void ReleasePixels() => data = null;

    public SpriteAtlas(int width, int height)
    {
        if (width <= 0 || height <= 0 || (long)width * height > 16384L * 16384L)
            throw new ArgumentOutOfRangeException(nameof(width), $"Atlas size {width}x{height} is not usable");
        this.width = width;
        this.height = height;
        data = new Color32[width * height];
    }

    /// <summary>Copies a picture (rows top first) into the atlas with its top-left at (x, y).</summary>
    public void Blit(int x, int y, int w, int h, ReadOnlySpan<Color32> source)
    {
        if (x < 0 || y < 0 || x + w > width || y + h > height || source.Length < w * h)
            throw new ArgumentOutOfRangeException(nameof(source), $"A {w}x{h} picture does not fit at ({x},{y})");
        for (var row = 0; row < h; row++)
            source.Slice(row * w, w).CopyTo(pixels.AsSpan((y + row) * width + x, w));
        version++;
    }

    public Color32 GetPixel(int x, int y) => pixels[y * width + x];
}
