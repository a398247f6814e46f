using Raylib_cs;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// One font baked at one pixel size, with a table from character to glyph. A character the font file
/// does not have is baked as its "missing" box; those are left out of the table, so a second font can
/// supply them.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    /// <summary>A character no font has: what it bakes to is the font's "missing" box.</summary>
    private const int Probe = 0x10FFFD;

    private readonly Dictionary<int, int> glyphs = new();
    private readonly bool owned;

    public Font font { get; }
    public int size => font.BaseSize;

    private FontFace(Font font, bool owned)
    {
        this.font = font;
        this.owned = owned;
    }

    public static FontFace? Load(byte[] data, int pixelSize, IReadOnlyCollection<int> codepoints)
    {
        var cps = codepoints.Append(Probe).ToArray();
        if (FontAtlas.Load(data, pixelSize, cps) is not { } font) return null;
        Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var face = new FontFace(font, owned: true);
        var missing = FindIndex(font, Probe);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var g = font.Glyphs[i];
            if (g.Value == Probe) continue;
            if (missing >= 0 && !System.Text.Rune.IsWhiteSpace(new System.Text.Rune(g.Value)) && SameGlyph(g, font.Glyphs[missing])) continue;
            face.glyphs[g.Value] = i;
        }
        return face;
    }

    /// <summary>raylib's built-in font: ASCII only, small, but always there.</summary>
    public static FontFace Default()
    {
        var font = Raylib_cs.Raylib.GetFontDefault();
        var face = new FontFace(font, owned: false);
        for (var i = 0; i < font.GlyphCount; i++) face.glyphs[font.Glyphs[i].Value] = i;
        return face;
    }

    public bool Has(int codepoint) => glyphs.ContainsKey(codepoint);

    /// <summary>Horizontal advance in pixels at this face's size, or null when the glyph is missing.</summary>
    public float? Advance(int codepoint)
    {
        if (!glyphs.TryGetValue(codepoint, out var i)) return null;
        var g = font.Glyphs[i];
        return g.AdvanceX != 0 ? g.AdvanceX : font.Recs[i].Width;
    }

    private static int FindIndex(Font font, int codepoint)
    {
        for (var i = 0; i < font.GlyphCount; i++)
            if (font.Glyphs[i].Value == codepoint) return i;
        return -1;
    }

    private static bool SameGlyph(GlyphInfo a, GlyphInfo b)
    {
        if (a.AdvanceX != b.AdvanceX || a.Image.Width != b.Image.Width || a.Image.Height != b.Image.Height) return false;
        if (a.Image.Data == null || b.Image.Data == null) return a.Image.Data == b.Image.Data;
        // Glyph images are one byte per pixel (grayscale).
        var n = a.Image.Width * a.Image.Height;
        return new ReadOnlySpan<byte>(a.Image.Data, n).SequenceEqual(new ReadOnlySpan<byte>(b.Image.Data, n));
    }

    public void Dispose()
    {
        if (owned) Raylib_cs.Raylib.UnloadFont(font);
    }
}
