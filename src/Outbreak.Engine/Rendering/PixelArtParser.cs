using System.Globalization;
using System.Numerics;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// Reads pixel art written as text. A file holds a palette and any number of sprites:
/// <code>
/// # a comment
/// ppu 100                 (texels per world unit for the file's sprites; 100 by default)
/// palette                 (starts a fresh palette; '.' is always transparent)
/// g #3e7a35
/// d #2d5a27cc             (#rrggbb or #rrggbbaa)
/// sprite Grass            (the sprite's name within its folder)
/// pivot 0.5 0             (optional; normalised, (0,0) the bottom-left; the centre by default)
/// ppu 50                  (optional, this sprite only)
/// gggd
/// gdgg                    (rows, top first, all the same length)
/// </code>
/// A line with a space is a setting, a palette entry or a sprite header; a line without one is a row.
/// Mistakes are collected with file and line; a sprite with a mistake is left out, the others load.
/// </summary>
public static class PixelArtParser
{
    public const int MaxSide = 1024;

    public static List<PixelArt> Parse(string text, string file, List<PixelArtError> errors)
    {
        var state = new State(file, errors);
        var lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNo++;
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            state.line = lineNo;
            var space = line.IndexOfAny(new[] { ' ', '\t' });
            if (space < 0 && line != "palette") state.Row(line);
            else state.Directive(line);
        }
        state.FinishSprite();
        return state.done;
    }

    private sealed class State(string file, List<PixelArtError> errors)
    {
        public readonly List<PixelArt> done = new();
        public int line;
        private readonly Dictionary<char, Color32> palette = new();
        private float filePpu = CameraView.DefaultPixelsPerUnit;
        private string? sprite;
        private int spriteLine;
        private float ppu;
        private Vector2 pivot;
        private bool broken;
        private readonly List<string> rows = new();

        private void Error(string message)
        {
            errors.Add(new PixelArtError(file, line, message));
            if (sprite is not null) broken = true;
        }

        public void Directive(string line)
        {
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts[0].Length == 1 && parts[0] != "." && parts.Length == 2) { PaletteEntry(parts[0][0], parts[1]); return; }
            switch (parts[0])
            {
                case "palette" when parts.Length == 1:
                    if (sprite is not null) FinishSprite();
                    palette.Clear();
                    return;
                case "sprite" when parts.Length >= 2:
                    FinishSprite();
                    sprite = string.Join(' ', parts.Skip(1));
                    spriteLine = this.line;
                    ppu = filePpu;
                    pivot = new Vector2(0.5f, 0.5f);
                    return;
                case "ppu" when parts.Length == 2:
                    if (!TryNumber(parts[1], out var p) || p <= 0f) { Error($"ppu needs a positive number, not '{parts[1]}'"); return; }
                    if (sprite is null) filePpu = p;
                    else ppu = p;
                    return;
                case "pivot" when parts.Length == 3 && sprite is not null:
                    if (!TryNumber(parts[1], out var px) || !TryNumber(parts[2], out var py)) { Error("pivot needs two numbers"); return; }
                    pivot = new Vector2(px, py);
                    return;
                default:
                    Error($"cannot read '{line}'");
                    return;
            }
        }

        private void PaletteEntry(char key, string value)
        {
            if (key == '#') { Error("'#' cannot be a palette character; it starts a comment"); return; }
            if (!Color.TryParseHex(value, out var color) || value[0] != '#') { Error($"'{value}' is not a #rrggbb or #rrggbbaa colour"); return; }
            if (!palette.TryAdd(key, color)) Error($"palette character '{key}' is defined twice");
        }

        public void Row(string row)
        {
            if (sprite is null) { Error("a row of pixels outside any sprite"); return; }
            if (rows.Count > 0 && row.Length != rows[0].Length) { Error($"row is {row.Length} wide, the rows above are {rows[0].Length}"); return; }
            if (row.Length > MaxSide || rows.Count >= MaxSide) { Error($"sprites are at most {MaxSide} pixels a side"); return; }
            foreach (var c in row)
                if (c != '.' && !palette.ContainsKey(c)) { Error($"'{c}' is not in the palette"); return; }
            rows.Add(row);
        }

        public void FinishSprite()
        {
            if (sprite is null) return;
            if (rows.Count == 0 && !broken)
            {
                line = spriteLine;
                Error($"sprite '{sprite}' has no rows");
            }
            if (!broken) done.Add(Build());
            sprite = null;
            broken = false;
            rows.Clear();
        }

        private PixelArt Build()
        {
            var w = rows[0].Length;
            var pixels = new Color32[w * rows.Count];
            for (var y = 0; y < rows.Count; y++)
                for (var x = 0; x < w; x++)
                    pixels[y * w + x] = rows[y][x] == '.' ? Color32.clear : palette[rows[y][x]];
            return new PixelArt(sprite!, w, rows.Count, pixels, ppu, pivot);
        }
    }

    private static bool TryNumber(string s, out float value) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
