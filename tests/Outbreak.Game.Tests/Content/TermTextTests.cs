using System.Text.Json;
using System.Text.RegularExpressions;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Content;

public class TermTextTests
{
    /// <summary>A term written into the code without English text would show the player its key.</summary>
    [Fact]
    public void Every_term_written_into_the_game_code_has_English_text()
    {
        var english = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(GameSources.RepoRoot(), "assets", "Localization", "English.json")))!;
        var call = new Regex("""(?:Design\.T|Localization\.Get)\("([^"]+)"\)""");
        var missing = new List<string>();
        var seen = 0;
        foreach (var file in GameSources.Files())
            foreach (Match m in call.Matches(File.ReadAllText(file)))
            {
                seen++;
                if (!english.ContainsKey(m.Groups[1].Value)) missing.Add($"{Path.GetFileName(file)}: {m.Groups[1].Value}");
            }
        Assert.True(seen > 0);
        Assert.Empty(missing);
    }
}
