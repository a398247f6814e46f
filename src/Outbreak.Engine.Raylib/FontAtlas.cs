using System.Runtime.InteropServices;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;
using Raylib_cs;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// Bakes a TrueType font at one pixel size into a raylib <see cref="Font"/>: raylib renders the glyph
/// bitmaps, <see cref="AtlasPacker"/> places them and the atlas is assembled here, in raylib's own heap
/// so that <c>UnloadFont</c> frees it as if raylib had made it. raylib's LoadFontFromMemory is not used:
/// its packer can leave glyph rectangles unset and then copies glyph images out of the atlas through
/// them, reading and writing far outside it (the "malloc(): invalid next size" aborts).
/// </summary>
internal static unsafe class FontAtlas
{
    /// <summary>Empty pixels around each glyph, as raylib pads the fonts it bakes.</summary>
    public const int Padding = 4;
    /// <summary>8192² gray and alpha bytes are 128 MB; a bigger font is refused.</summary>
    public const int MaxSide = 8192;

    /// <summary>The font with one glyph per codepoint, in order; null (logged) when it cannot be baked.</summary>
    public static Font? Load(byte[] data, int pixelSize, int[] codepoints)
    {
        if (codepoints.Length == 0) return null;
        GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* cps = codepoints)
            glyphs = Raylib_cs.Raylib.LoadFontData(file, data.Length, pixelSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        var count = codepoints.Length;
        var sizes = new (int, int)[count];
        for (var i = 0; i < count; i++) sizes[i] = (glyphs[i].Image.Width, glyphs[i].Image.Height);
        if (AtlasPacker.Pack(sizes, Padding, MaxSide) is not { } layout)
        {
            Log.WarnOnce($"font-atlas:{pixelSize}", $"{count} characters at {pixelSize} px do not fit in a {MaxSide}² font atlas");
            Raylib_cs.Raylib.UnloadFontData(glyphs, count);
            return null;
        }

        var (width, height, slots) = layout;
        var texture = Upload(glyphs, slots, width, height);
        if (texture.Id == 0)
        {
            Raylib_cs.Raylib.UnloadFontData(glyphs, count);
            return null;
        }
        var recs = (Rectangle*)Raylib_cs.Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        for (var i = 0; i < count; i++) recs[i] = new Rectangle(slots[i].x, slots[i].y, slots[i].width, slots[i].height);
        return new Font
        {
            BaseSize = pixelSize,
            GlyphCount = count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    /// <summary>
    /// Copies the glyphs' coverage into a gray-and-alpha picture (white, so tints show true) and hands
    /// it to the GPU; the picture itself is freed at once. The writes go through spans, so a slot off
    /// the picture would throw rather than scribble over raylib's heap.
    /// </summary>
    private static Texture2D Upload(GlyphInfo* glyphs, RectInt[] slots, int width, int height)
    {
        var bytes = (long)width * height * 2;
        var pixels = (byte*)Raylib_cs.Raylib.MemAlloc((uint)bytes);
        if (pixels == null) return default;
        try
        {
            var atlas = new Span<byte>(pixels, (int)bytes);
            // White and clear: gray 255 then alpha 0, as little-endian pairs.
            MemoryMarshal.Cast<byte, ushort>(atlas).Fill(0x00FF);
            for (var i = 0; i < slots.Length; i++)
            {
                var image = glyphs[i].Image;
                if (image.Data == null || image.Format != PixelFormat.UncompressedGrayscale) continue;
                var s = slots[i];
                var source = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
                for (var y = 0; y < s.height; y++)
                {
                    var row = source.Slice(y * s.width, s.width);
                    var at = ((s.y + y) * width + s.x) * 2;
                    for (var x = 0; x < row.Length; x++) atlas[at + 2 * x + 1] = row[x];
                }
            }
            var picture = new Image
            {
                Data = pixels,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            };
            return Raylib_cs.Raylib.LoadTextureFromImage(picture);
        }
        finally
        {
            Raylib_cs.Raylib.MemFree(pixels);
        }
    }
}
