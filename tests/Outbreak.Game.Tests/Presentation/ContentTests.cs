/*
 * Checks content on disk against the code that relies on it. Template files are listed from two
 * prefab folders, validated, and searched for sprite names that the sprite library must know.
 * Template paths held by Effects and a few other classes are then looked up the other way round.
 * Failures are gathered into lists, so a failed assertion shows the offending names.
 */
using System.Text.RegularExpressions;
using Outbreak.Engine;
using Outbreak.Engine.Content;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game.Tests.Presentation;

/// <summary>The presentation's templates build, and every picture they name exists.</summary>
public class ContentTests : PresentationFixture
{
    public static TheoryData<string> Paths()
    {
        var data = new TheoryData<string>();
        // A template file added to these folders becomes a test case by itself. The extension is
        // cut off because template paths are written without it.
        foreach (var folder in new[] { "Prefabs/Effects", "Prefabs/UI" })
            foreach (var file in Assets.List(folder, "*.json")) data.Add(file[..^".json".Length]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_template_passes_its_checks_and_names_only_sprites_that_exist(string path)
    {
        Assert.True(Templates.Validate(path, out var errors), string.Join("\n", errors));
        // Matches whole quoted strings that begin with Effects/ or UI/, so a path such as
        // "Prefabs/UI/HeadDisplay" is not taken for a sprite.
        var named = Regex.Matches(Assets.ReadText(path + ".json")!, "\"((?:Effects|UI)/[A-Za-z0-9]+)\"").Select(m => m.Groups[1].Value).ToList();
        var missing = named.Where(n => !SpriteLibrary.Contains(n)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void The_effect_and_head_display_pictures_read_cleanly()
    {
        var mine = SpriteLibrary.Errors.Where(e => e.ToString().Contains("Sprites/Effects", StringComparison.Ordinal)
            || e.ToString().Contains("Sprites/UI", StringComparison.Ordinal)).ToList();
        Assert.Empty(mine);
    }

    [Fact]
    public void Every_effect_the_service_spawns_has_a_template()
    {
        var effects = new Effects();
        var paths = typeof(Effects).GetFields().Where(f => f.FieldType == typeof(string) && f.Name.EndsWith("Template", StringComparison.Ordinal))
            .Select(f => (string)f.GetValue(effects)!).ToList();
        // The count guards the reflection filter: a field renamed away from the Template suffix
        // fails here instead of quietly dropping out of the check.
        Assert.Equal(20, paths.Count);
        var missing = paths.Concat(new[] { SpeakBubbleManager.DefaultTextBubbleTemplate, SpeakBubbleManager.DefaultEquipBrokenBubbleTemplate, new DieEffect().bloodTemplate })
            .Where(p => !Templates.Exists(p)).ToList();
        Assert.Empty(missing);
    }
}
