namespace Outbreak.Engine.Rendering;

/// <summary>
/// A picture the game writes texel by texel (the fog of war is one). (0,0) is the bottom-left texel, so
/// map cells index it directly. Writes set <see cref="dirty"/>; the backend uploads and clears it.
/// </summary>
public sealed class DynamicTexture
{
    private readonly Color32[] pixels;

    public int width { get; }
    public int height { get; }
    public bool dirty { get; private set; } = true;
    /// <summary>Goes up with every change of a texel; unlike <see cref="dirty"/> the upload leaves it.</summary>
    public long version { get; private set; }
    /// <summary>Blend between texels when drawn larger (the fog's soft edges); otherwise nearest texel.</summary>
    public bool smooth { get; init; }

    public DynamicTexture(int width, int height)
    {
        if (width <= 0 || height <= 0 || (long)width * height > 4096L * 4096L)
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture size {width}x{height} is not usable");
        this.width = width;
        this.height = height;
        pixels = new Color32[width * height];
    }

    /// <summary>Texels row by row, bottom row first.</summary>
    public ReadOnlySpan<Color32> Texels => pixels;

    public Color GetPixel(int x, int y) => InRange(x, y) ? pixels[y * width + x] : Color.clear;

    /// <summary>Writes one texel; writes outside the texture are ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (!InRange(x, y)) return;
        Color32 c = color;
        ref var slot = ref pixels[y * width + x];
        if (slot == c) return;
        slot = c;
        dirty = true;
        version++;
    }

    public void Fill(Color color)
    {
        Array.Fill(pixels, (Color32)color);
        dirty = true;
        version++;
    }

    /// <summary>Called by the backend once it has the current texels.</summary>
    public void MarkUploaded() => dirty = false;

    private bool InRange(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;
}
