/*
 * Turns colour text into a Color: a leading '#' goes straight to Color.TryParseHex, while a name
 * is looked up, ignoring case, as a hex string for that same parser.
 */
namespace Outbreak.Engine.Rendering;

/// <summary>The colour names rich text understands, as in HTML.</summary>
public static class NamedColors
{
    private static readonly Dictionary<string, string> hex = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "#00ffff", ["black"] = "#000000", ["blue"] = "#0000ff", ["brown"] = "#a52a2a",
        ["cyan"] = "#00ffff", ["darkblue"] = "#0000a0", ["fuchsia"] = "#ff00ff", ["green"] = "#008000",
        ["grey"] = "#808080", ["gray"] = "#808080", ["lightblue"] = "#add8e6", ["lime"] = "#00ff00",
        ["magenta"] = "#ff00ff", ["maroon"] = "#800000", ["navy"] = "#000080", ["olive"] = "#808000",
        ["orange"] = "#ffa500", ["purple"] = "#800080", ["red"] = "#ff0000", ["silver"] = "#c0c0c0",
        ["teal"] = "#008080", ["white"] = "#ffffff", ["yellow"] = "#ffff00",
    };

    /// <summary>A colour name or "#rrggbb" / "#rrggbbaa".</summary>
    public static bool TryParse(string? value, out Color color)
    {
        // An empty value or unknown name returns false with this white, as the && below then skips
        // TryParseHex; once that runs, its own result replaces it.
        color = Color.white;
        if (string.IsNullOrEmpty(value)) return false;
        if (value[0] == '#') return Color.TryParseHex(value, out color);
        return hex.TryGetValue(value, out var h) && Color.TryParseHex(h, out color);
    }
}
