using System.Text.Json;
using System.Text.RegularExpressions;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Text;
using Outbreak.Game.Tests.Hud;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Content;

/// <summary>
/// Every term the game can put on screen has English text: those written into the code (whole, or as the
/// first part of a term the code completes), those the design data names, and those that only come
/// together at run time, which a game session that opens every panel and fights a little must never miss.
/// </summary>
public class TermTextTests : HudSceneFixture
{
    private static readonly Dictionary<string, string> english = JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllText(Path.Combine(GameSources.RepoRoot(), "assets", "Localization", "English.json")))!;

    /// <summary>Terms the code builds from a first part and a number or a name, with every way it completes them.</summary>
    private static readonly Dictionary<string, IEnumerable<string>> completions = new()
    {
        ["GameOverTip"] = Enumerable.Range(1, UI.GAME_OVER_TIPS).Select(k => k.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        ["TireName"] = Enumerable.Range(1, Design.TotalLevel / 3).Select(k => k.ToString(System.Globalization.CultureInfo.InvariantCulture)),
    };

    /// <summary>The text inside each call to the translation, parentheses balanced, strings skipped over.</summary>
    private static IEnumerable<(string file, string argument)> translationCalls()
    {
        var call = new Regex(@"(?:Design\.T|Localization\.Get)\(");
        foreach (var file in GameSources.Files())
        {
            var code = File.ReadAllText(file);
            foreach (Match m in call.Matches(code))
            {
                var depth = 1;
                var i = m.Index + m.Length;
                var start = i;
                for (; i < code.Length && depth > 0; i++)
                {
                    if (code[i] == '"') i = endOfString(code, i);
                    else if (code[i] == '(') depth++;
                    else if (code[i] == ')') depth--;
                }
                yield return (Path.GetFileName(file), code[start..(i - 1)]);
            }
        }
    }

    /// <summary>The index of the quote that closes the string opened at <paramref name="open"/>.</summary>
    private static int endOfString(string code, int open)
    {
        var i = open + 1;
        while (i < code.Length && code[i] != '"') i += code[i] == '\\' ? 2 : 1;
        return i;
    }

    [Fact]
    public void The_English_file_gives_each_term_once()
    {
        // A term written twice silently keeps its last text, which hides the one a feature meant.
        var path = Path.Combine(GameSources.RepoRoot(), "assets", "Localization", "English.json");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var twice = doc.RootElement.EnumerateObject().GroupBy(p => p.Name, StringComparer.Ordinal)
            .Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(twice);
    }

    [Fact]
    public void Every_term_written_into_the_game_code_has_English_text_including_the_terms_it_completes()
    {
        var literal = new Regex("\"((?:[^\"\\\\]|\\\\.)*)\"(\\s*\\+)?");
        var missing = new List<string>();
        var seen = new HashSet<string>();
        foreach (var (file, argument) in translationCalls())
            foreach (Match m in literal.Matches(argument))
            {
                var term = m.Groups[1].Value;
                // A string after a plus ends a term begun elsewhere (an item's name and ".d"): the design data's test covers it.
                if (term.Length == 0 || argument[..m.Index].TrimEnd().EndsWith('+')) continue;
                seen.Add(term);
                if (m.Groups[2].Success)
                {
                    if (!completions.TryGetValue(term, out var endings)) missing.Add($"{file}: {term}… is completed in a way no test knows");
                    else missing.AddRange(endings.Select(e => term + e).Where(t => !english.ContainsKey(t)).Select(t => $"{file}: {t}"));
                }
                else if (!english.ContainsKey(term)) missing.Add($"{file}: {term}");
            }
        // Both arms of a choice count: the hero's attack line is one of two terms picked in place.
        Assert.Contains("MeleeAttackMsg", seen);
        Assert.Contains("RangedAttackMsg", seen);
        Assert.Contains("GameOverTip", seen);
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_design_names_its_thing_in_English_and_every_item_has_its_description()
    {
        StartRun();
        var design = Design.Instance;
        var missing = new List<string>();
        foreach (var item in design.getItemDesignDB().Values)
        {
            if (!english.ContainsKey(item.name)) missing.Add(item.name);
            // Power-ups act as they are picked up and never sit in the bag, where descriptions are read.
            if (item is not PowerupDesign && !english.ContainsKey(item.name + ".d")) missing.Add(item.name + ".d");
        }
        missing.AddRange(design.getActorDesignDB().Values.Select(a => a.name).Where(n => !english.ContainsKey(n)));
        var enumTerms = Enum.GetNames<Hero.Traits>()
            .Concat(Enum.GetValues<Hero.RandomAttribute>().Where(a => a != Hero.RandomAttribute.Count).Select(a => a.ToString()))
            .Concat(new[] { nameof(Hero.RandomAttributeQuality.Rare), nameof(Hero.RandomAttributeQuality.Epic) });
        missing.AddRange(enumTerms.Where(t => !english.ContainsKey(t)));
        Assert.Empty(missing);
    }

    [Fact]
    public void A_named_person_shows_by_name_and_no_text_is_missed_for_it()
    {
        // A warning told once in this process, by an earlier test, would not be told here again.
        Log.ResetOnce();
        using var log = Log.Record();
        StartRun();
        var man = world.createMob("Man", hero.pos + 1, false)!;
        man.giveName();

        Assert.NotEqual("Man", man.displayName);
        Assert.Equal(man.displayName, Design.T(man.displayName));
        Assert.DoesNotContain(log.Entries, e => e.text.StartsWith("Missing ", StringComparison.Ordinal));
        // A term that has no text is still told.
        Assert.Equal("NoSuchTermAnywhere", Design.T("NoSuchTermAnywhere"));
        Assert.Contains(log.Entries, e => e.text.Contains("'NoSuchTermAnywhere'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_session_that_opens_every_panel_and_fights_never_meets_a_term_without_English_text()
    {
        using var log = Log.Record();
        StartRun();
        foreach (var open in new Action[]
                 {
                     ui.switchHeroStatistics, ui.switchBagPanel, ui.showOptionsPanel, ui.showHelpPanel, ui.showCredits,
                     ui.showFullLogsPanel, ui.showLastRunScore, () => ui.showBodySelect(null), ui.switchDebugPanel,
                     () => ui.showLevelIntroText(4), ui.showGameOverPanel, () => ui.showGameWin("Neo"), ui.bossSlainEffect,
                 })
        {
            open();
            host.Step(2);
        }
        world.createItemInCharBag("Medikit", hero, 1);
        ui.bagUI!.slots[0].button!.onClick.Invoke();
        var zombie = world.createMob("Zombie", hero.pos + 1, false)!;
        zombie.setBaseMaxHP(500);
        zombie.hp = 500;
        hero.setBaseMaxHP(500);
        hero.hp = 500;
        for (var i = 0; i < 12; i++)
        {
            host.RunUntil(() => hero.isReadyForInput(), 300);
            hero.handle(zombie.pos);
            host.RunUntil(() => hero.isReadyForInput() && hero.curAction == null, 300);
        }
        world.descend();
        host.Step(5);

        var missing = log.Entries.Where(e => e.text.StartsWith("Missing " + Localization.CurrentLanguage + " text", StringComparison.Ordinal)).Select(e => e.text).ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Where a placeholder opens a sentence, the hero's "You" may stand there: the verb after it must suit
    /// "You" ("You come down", not "You comes down"). Mobs alone fill {MOB}.
    /// </summary>
    [Fact]
    public void Lines_whose_subject_may_be_the_hero_read_as_English_with_You()
    {
        var opening = new Regex(@"(?:^|[.!?]\s+)\{(?!MOB\})[A-Z0-9]+\}");
        var thirdPerson = new Regex(@"^You (?:(?:now|then|also|still|just|never|always) )?(?:is|has|was|does|[a-z]*[^s\W]s)\b");
        var wrong = new List<string>();
        foreach (var (term, text) in english)
            foreach (Match m in opening.Matches(text))
            {
                var placeholder = m.Value.TrimStart('.', '!', '?', ' ');
                var sentence = "You" + text[(m.Index + m.Length)..];
                if (thirdPerson.IsMatch(sentence)) wrong.Add($"{term}: {text} (with {placeholder} as You)");
            }
        Assert.Empty(wrong);
        Assert.Equal("You come down to floor 2.", string.Format(english["EnteredLevel"], english["You"], 2));
    }
}
