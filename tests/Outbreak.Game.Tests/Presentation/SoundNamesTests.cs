/*
 * Checks that sound names used by the game are known to the AudioManager, taking them from three
 * sources: the SoundNames lists, literals found by a pattern in the game's source text, and
 * strings in the design JSON. Each test collects the unknown names and asserts at the end that
 * there are none, so one run gathers them all instead of stopping at the first.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Outbreak.Engine;
using Outbreak.Engine.Content;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Presentation;

public class SoundNamesTests : PresentationFixture
{
    private readonly AudioManager audio = new GameObject("AudioManager").AddComponent<AudioManager>();

    [Fact]
    public void Every_clip_the_code_names_has_a_recipe()
    {
        var missing = SoundNames.AllMusic.Where(n => !audio.HasBgm(n)).Concat(SoundNames.AllEffects.Where(n => !audio.HasSE(n))).ToList();
        Assert.Empty(missing);
    }

    /// <summary>Catches names written straight into calls by anyone, not only the ones listed above.</summary>
    [Fact]
    public void Every_clip_written_into_the_game_code_has_a_recipe()
    {
        // A name built at run time ("mood sting " + n) is left to the list above.
        var call = new Regex("""(PlaySE|PlaySEonObject|PlayBGM|StopSE|IsPlayingSE)\((?:[^"(),]*,\s*)?"([^"]+)"(?=\s*[,)])|soundName\s*=\s*"([^"]+)"\s*;""");
        var missing = new List<string>();
        var seen = 0;
        foreach (var file in GameSources.Files())
        {
            foreach (Match m in call.Matches(File.ReadAllText(file)))
            {
                seen++;
                var music = m.Groups[1].Value == "PlayBGM";
                // Group 2 holds a name passed to a call, group 3 one assigned to soundName. Group
                // 1 is empty for an assignment, so such a name is checked as an effect, not as
                // music.
                var name = m.Groups[2].Success ? m.Groups[2].Value : m.Groups[3].Value;
                if (!(music ? audio.HasBgm(name) : audio.HasSE(name))) missing.Add($"{Path.GetFileName(file)}: {name}");
            }
        }
        // Without this, a pattern or file list that matched nothing would leave the missing list
        // empty and pass.
        Assert.True(seen > 0);
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_sound_the_design_data_names_has_a_recipe()
    {
        using var design = JsonDocument.Parse(Assets.ReadText("Design/Roguelike Design.json")!,
            new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var names = new SortedSet<string>(StringComparer.Ordinal);
        Collect(design.RootElement, names);
        Assert.NotEmpty(names);
        var missing = names.Where(n => !audio.HasSE(n)).ToList();
        Assert.Empty(missing);
    }

    private static void Collect(JsonElement e, SortedSet<string> names)
    {
        if (e.ValueKind == JsonValueKind.Array)
            foreach (var item in e.EnumerateArray()) Collect(item, names);
        if (e.ValueKind != JsonValueKind.Object) return;
        foreach (var p in e.EnumerateObject())
        {
            // Both property names must hold a non-empty string to count. Anything else goes to the
            // recursive call, which searches objects and arrays and adds nothing for plain values.
            if (p.Name is "sound" or "fireSound" && p.Value.ValueKind == JsonValueKind.String && p.Value.GetString() is { Length: > 0 } s) names.Add(s);
            else Collect(p.Value, names);
        }
    }
}
