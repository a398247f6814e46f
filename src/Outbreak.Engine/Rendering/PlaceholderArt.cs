using System.Numerics;

namespace Outbreak.Engine.Rendering;

/// <summary>What a missing sprite shows: a magenta and black checker nobody can mistake for art.</summary>
public static class PlaceholderArt
{
    public const string Name = "(missing)";
    private const int Side = 16;
    private const int Square = 4;

    public static PixelArt Create()
    {
        var magenta = new Color32(255, 0, 255, 255);
        var black = new Color32(0, 0, 0, 255);
        var pixels = new Color32[Side * Side];
        for (var y = 0; y < Side; y++)
            for (var x = 0; x < Side; x++)
                pixels[y * Side + x] = ((x / Square + y / Square) & 1) == 0 ? magenta : black;
        // 16 texels over a whole 0.32-unit cell.
        return new PixelArt(Name, Side, Side, pixels, 50f, new Vector2(0.5f, 0.5f));
    }
}
