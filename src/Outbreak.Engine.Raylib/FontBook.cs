using System.Numerics;
using System.Text;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// The window's text: a main font and a second one for the characters it lacks, each baked per pixel
/// size on first use, or raylib's own font when the system has none. Layout uses the advances of one
/// reference size scaled to the size drawn, so what <see cref="MeasureText"/> says is where glyphs land.
/// </summary>
internal sealed class FontBook : ITextMeasurer, IDisposable
{
    private const int ReferenceSize = 48;
    private const int MaxCodepoints = 8000;

    private readonly byte[]? primaryData;
    private readonly byte[]? fallbackData;
    private readonly SortedSet<int> codepoints;
    private readonly HashSet<int> pending = new();
    /// <summary>Characters met once the fonts were full: never baked, and never a reason to bake again.</summary>
    private readonly HashSet<int> refused = new();
    private readonly Dictionary<int, (FontFace main, FontFace? second)> facesBySize = new();
    private readonly Dictionary<int, float> advances = new();
    private FontFace? builtIn;

    public FontBook(string? primaryPath, string? fallbackPath, SortedSet<int> codepoints)
    {
        this.codepoints = codepoints;
        primaryData = Read(primaryPath);
        fallbackData = Read(fallbackPath);
        if (primaryData is null) Log.Warning("No TrueType font found; text uses raylib's built-in font (ASCII only)");
        else Log.Info($"Fonts: {primaryPath}{(fallbackData is null ? "" : ", then " + fallbackPath)}; {codepoints.Count} characters");
    }

    private static byte[]? Read(string? path)
    {
        if (path is null) return null;
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (!FontCollection.IsCollection(bytes)) return bytes;
            var first = FontCollection.FirstFont(bytes);
            if (first is null) Log.Warning($"Font collection '{path}' could not be read");
            return first;
        }
        catch (IOException e)
        {
            Log.Warning($"Font '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Characters met since the last frame that no baked font had are baked in now.</summary>
    public void BeginFrame()
    {
        if (pending.Count == 0) return;
        if (codepoints.Count + pending.Count <= MaxCodepoints)
        {
            codepoints.UnionWith(pending);
            DisposeFaces();
        }
        else
        {
            Log.WarnOnce("font-full", $"The fonts hold {codepoints.Count} characters; more are drawn as gaps");
            refused.UnionWith(pending);
        }
        pending.Clear();
    }

    public TextMetrics MeasureText(string text, float size)
    {
        if (string.IsNullOrEmpty(text)) return new TextMetrics(0f, size);
        var scale = size / ReferenceSize;
        float widest = 0f, line = 0f;
        var lines = 1;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                lines++;
                line = 0f;
                continue;
            }
            line += ReferenceAdvance(rune.Value) * scale;
            widest = MathF.Max(widest, line);
        }
        return new TextMetrics(widest, lines * size);
    }

    /// <summary>Draws plain text with its top-left at a screen pixel, <paramref name="pixelSize"/> high.</summary>
    public void Draw(string text, Vector2 topLeft, float pixelSize, Raylib_cs.Color color)
    {
        if (pixelSize < 1f || string.IsNullOrEmpty(text)) return;
        var (main, second) = Faces((int)MathF.Round(pixelSize));
        var scale = pixelSize / ReferenceSize;
        var x = topLeft.X;
        var y = topLeft.Y;
        foreach (var rune in text.EnumerateRunes())
        {
            var cp = rune.Value;
            if (cp == '\n')
            {
                x = topLeft.X;
                y += pixelSize;
                continue;
            }
            var face = main.Has(cp) ? main : second is not null && second.Has(cp) ? second : null;
            if (face is null && !Rune.IsWhiteSpace(rune)) Missing(cp);
            if (face is not null && !Rune.IsWhiteSpace(rune))
                Raylib_cs.Raylib.DrawTextCodepoint(face.font, cp, new Vector2(MathF.Round(x), MathF.Round(y)), pixelSize, color);
            x += ReferenceAdvance(cp) * scale;
        }
    }

    private float ReferenceAdvance(int cp)
    {
        if (advances.TryGetValue(cp, out var a)) return a;
        var (main, second) = Faces(ReferenceSize);
        var found = main.Advance(cp) ?? second?.Advance(cp);
        if (found is null)
        {
            Missing(cp);
            return main.Advance('?') ?? ReferenceSize / 2f;
        }
        // raylib's own font is 10 px high and drawn with a gap of a tenth of the size between letters.
        var advance = main == builtIn ? (found.Value + main.size / 10f) * ReferenceSize / main.size : found.Value * ReferenceSize / (float)main.size;
        advances[cp] = advance;
        return advance;
    }

    private void Missing(int cp)
    {
        if (codepoints.Contains(cp) || refused.Contains(cp)) return;
        pending.Add(cp);
    }

    private (FontFace main, FontFace? second) Faces(int pixelSize)
    {
        pixelSize = Math.Clamp(pixelSize, 6, 256);
        if (facesBySize.TryGetValue(pixelSize, out var f)) return f;
        var main = primaryData is null ? null : FontFace.Load(primaryData, pixelSize, codepoints);
        FontFace? second = null;
        if (main is null)
        {
            if (primaryData is not null) Log.WarnOnce("font-load", "The main font did not load; using raylib's built-in font");
            main = builtIn ??= FontFace.Default();
        }
        else if (fallbackData is not null)
        {
            var lacking = codepoints.Where(c => !main.Has(c)).ToList();
            if (lacking.Count > 0) second = FontFace.Load(fallbackData, pixelSize, lacking);
        }
        facesBySize[pixelSize] = (main, second);
        return (main, second);
    }

    private void DisposeFaces()
    {
        // Glyphs already drawn this frame still wait in raylib's batch with these textures.
        if (facesBySize.Count > 0) Raylib_cs.Rlgl.DrawRenderBatchActive();
        foreach (var (main, second) in facesBySize.Values)
        {
            if (main != builtIn) main.Dispose();
            second?.Dispose();
        }
        facesBySize.Clear();
        advances.Clear();
    }

    public void Dispose() => DisposeFaces();
}
