namespace Outbreak.Engine.Rendering;

/// <summary>
/// One picture holding many sprites, rows top first. Built on the CPU at start-up; a backend uploads it
/// once (and again whenever <see cref="version"/> changes).
/// </summary>
public sealed class SpriteAtlas
{
    public int width { get; }
    public int height { get; }
    public Color32[] pixels { get; }
    public int version { get; private set; }

    public SpriteAtlas(int width, int height)
    {
        if (width <= 0 || height <= 0 || (long)width * height > 16384L * 16384L)
            throw new ArgumentOutOfRangeException(nameof(width), $"Atlas size {width}x{height} is not usable");
        this.width = width;
        this.height = height;
        pixels = new Color32[width * height];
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
