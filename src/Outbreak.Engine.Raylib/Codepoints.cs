using System.Text;
using Outbreak.Engine.Content;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// The characters the fonts are baked with: printable ASCII and Latin-1, common punctuation, the Greek
/// letters and signs the game's names use, and every character of the localisation files. Baking a
/// whole script would cost a big atlas and a slow start; anything else met while drawing is added later.
/// </summary>
public static class Codepoints
{
    private const string Extra = "αβγδθπΑΒΓΔΘΠ√口…–—‘’“”•×÷±°←↑→↓★☆♥";

    public static SortedSet<int> Collect()
    {
        var set = new SortedSet<int>();
        for (var c = 32; c < 127; c++) set.Add(c);
        for (var c = 160; c < 256; c++) set.Add(c);
        Add(set, Extra);
        foreach (var file in Assets.List("Localization", "*.json", recursive: true))
            Add(set, Assets.ReadText(file) ?? "");
        return set;
    }

    public static void Add(SortedSet<int> set, string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 32 && !Rune.IsControl(rune)) set.Add(rune.Value);
    }
}
