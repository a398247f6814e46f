using Raylib_cs;

namespace Outbreak.WindowTests;

/// <summary>
/// A screenshot's pixels, read by raylib's own image loader (which needs no window) and copied out,
/// so a test can count colours without holding raylib's memory.
/// </summary>
public sealed class Picture
{
    private readonly uint[] pixels;

    private Picture(int width, int height, uint[] pixels)
    {
        this.width = width;
        this.height = height;
        this.pixels = pixels;
    }

    public int width { get; }
    public int height { get; }

    /// <summary>The pixel as 0xRRGGBBAA, rows counted from the top.</summary>
    public uint Pixel(int x, int y) => pixels[y * width + x];

    public static Picture Read(string path)
    {
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image)) throw new InvalidDataException($"{path} is not a picture raylib can read");
        try
        {
            var (width, height) = (image.Width, image.Height);
            var pixels = new uint[width * height];
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    pixels[y * width + x] = (uint)c.R << 24 | (uint)c.G << 16 | (uint)c.B << 8 | c.A;
                }
            return new Picture(width, height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
