/*
 * Checks the story data from both ends: the ids that code, tables and scripts ask for, and the
 * scripts and quest templates that must answer them. NamedIds gathers the ids, partly by running
 * patterns over the game's source text, and the first test creates a dialogue for each. Other
 * tests take dialogues.parsedCopies as the fixture's started run left it, and walk each script as
 * a graph, play it through the panel or read its raw JSON. QuestTemplates loads the templates on
 * first need for the two tests that use them.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Text;
using Outbreak.Game.Tests.Support;
using QuestSystem;

namespace Outbreak.Game.Tests.Story;

/// <summary>
/// Every dialogue and quest the game can ask for exists and works: the ids the code, the design tables and
/// the scripts name; every script read without a complaint, every page reachable from the start leading on
/// to an end; every quest template with its text and its parts.
/// </summary>
public class StoryContentTests : StoryFixture
{
    /// <summary>The placeholder keys that expand; anything else written after "@" would show as written.</summary>
    private static readonly string[] Keys =
    {
        "NpcPrice", "RewardGoldByEnemiesKill", "EnemyNum", "RewardGoldByKillTarget", "FixPrice", "HeroCode", "HERO", "NPC",
        "RandomItem", "EnemyType", "KillTarget",
    };

    /// <summary>The protection bosses build their own talk with these when they are made.</summary>
    private static readonly int[] ProtectionBossDialogues = { 1002, 1010, 1011, 1012, 1013 };

    /// <summary>
    /// Works on source text, so it finds only ids written as plain numbers in one of three shapes;
    /// ids that are computed have to be added in NamedIds.
    /// </summary>
    private static IEnumerable<int> NamedInCode()
    {
        // Allows at most one argument before the id: assignDialogue(1006) and
        // tryAssignDialogue(npc, 1006) both give 1006, while a variable or a number under four
        // digits gives nothing.
        var call = new Regex(@"(?:assignDialogue|tryAssignDialogue|TryAssignDialogue)\((?:[^(),]*,\s*)?(\d{4,})\)");
        var resident = new Regex(@"resident\(world, ""[^""]+"", \d+, (?:ads \? (\d+) : (\d+)|(\d+))\)");
        // Case matters here: a constant spelled in capitals, such as INTRO_DIALOGUE_BASE_ID, is
        // not matched.
        var constant = new Regex(@"const int \w*Dialogue\w* = (\d+);");
        foreach (var file in GameSources.Files())
        {
            var text = File.ReadAllText(file);
            foreach (var m in call.Matches(text).Concat(constant.Matches(text))) yield return int.Parse(m.Groups[1].Value);
            // Group 0 is the whole match and is skipped. "ads ? 1104 : 1105" fills groups 1 and 2,
            // a plain number fills group 3, and the unfilled groups are dropped because int.Parse
            // would throw on their empty text.
            foreach (Match m in resident.Matches(text))
                foreach (var g in m.Groups.Values.Skip(1).Where(g => g.Success))
                    yield return int.Parse(g.Value);
        }
    }

    private IEnumerable<int> NamedIds()
    {
        var ids = new HashSet<int>(NamedInCode());
        // Constants of 1000 or less are not taken for dialogue ids. The type test stands before
        // the cast, since unboxing a constant of another type to int would throw.
        ids.UnionWith(typeof(DialogueAssignment).GetFields().Where(f => f.IsLiteral && f.FieldType == typeof(int) && (int)f.GetValue(null)! > 1000)
            .Select(f => (int)f.GetValue(null)!));
        ids.UnionWith(Design.BossTalkIds.Values.Where(v => v > 0));
        // Range takes a count, so the + 1 covers depth 0 up to and including TotalLevel: a total
        // of 3 gives four ids, base + 0 to base + 3.
        ids.UnionWith(Enumerable.Range(0, Design.TotalLevel + 1).Select(d => FloorTravel.INTRO_DIALOGUE_BASE_ID + d));
        ids.UnionWith(ProtectionBossDialogues);
        // A dialogue may be named only by a link inside another script, so the links of each
        // page's events count as well.
        foreach (var copy in dialogues.parsedCopies)
            ids.UnionWith(copy.Contents.SelectMany(events).OfType<EventLinkToDialogue>().Select(e => e.dialogId));
        return ids.Order();
    }

    /// <summary>
    /// Events and the list of choices may be null; OfType drops the null events, so callers get
    /// only real ones.
    /// </summary>
    private static IEnumerable<GameEvent> events(DialogueContent node) =>
        new[] { node.EnterEvent, node.ExitEvent }.Concat(node.Choices?.Select(c => c.ExitEvent) ?? Enumerable.Empty<GameEvent?>())
            .OfType<GameEvent>();

    [Fact]
    public void Every_dialogue_the_game_names_has_a_script_that_reads_without_a_complaint()
    {
        var ids = NamedIds().ToList();
        // A pattern that stopped matching would merely shorten the list and let the loop below
        // pass, so a few known ids must be in it.
        Assert.Contains(1104, ids);
        Assert.Contains(1105, ids);
        Assert.Contains(1107, ids);
        Assert.Contains(1102, ids);
        Assert.Contains(8000024, ids);

        // Recording starts before Init, so complaints made while the scripts are read are counted;
        // the second count further down adds those made while dialogues are created.
        using var log = Log.Record();
        dialogues.Init();
        Assert.Equal(0, log.Count(LogLevel.Error) + log.Count(LogLevel.Warning));
        foreach (var id in ids)
        {
            var d = dialogues.createDialogue(null, id);
            Assert.True(d != null, "no dialogue " + id);
            Assert.NotEmpty(d!.Contents);
            Assert.NotNull(d.CurrentContent);
        }
        Assert.Equal(0, log.Count(LogLevel.Error) + log.Count(LogLevel.Warning));
        // Fails when two scripts share a design id, or when a repeated Init appends copies instead
        // of replacing them.
        Assert.Equal(dialogues.parsedCopies.Count, dialogues.parsedCopies.Select(c => c.DesignID).Distinct().Count());
    }

    /// <summary>
    /// Collects the pages reachable from page 1 with their edges, then searches from each for an
    /// end. Pages 1 and 2 that only lead to each other fail; if page 1 also has an ending answer,
    /// both pass, because 2 gets there through 1.
    /// </summary>
    [Fact]
    public void From_the_start_every_page_of_every_script_leads_to_an_end_through_nodes_that_exist()
    {
        foreach (var script in dialogues.parsedCopies)
        {
            var name = "dialogue " + script.DesignID;
            var reachable = new HashSet<int>();
            var edges = new Dictionary<int, List<int>>();
            var ends = new HashSet<int>();
            var todo = new Stack<int>(new[] { 1 });
            while (todo.Count > 0)
            {
                var id = todo.Pop();
                // Scripts may loop back, so a page already visited is skipped; without this the
                // walk would not finish.
                if (!reachable.Add(id)) continue;
                var node = script.getContent(id);
                Assert.True(node != null, name + " leads to the missing node " + id);
                // The same list is stored in edges and filled below, so what is added to next
                // becomes the page's edges.
                var next = edges[id] = new List<int>();
                // Both branches are followed, whatever the condition would yield in play.
                if (node!.IsCondition) next.AddRange(new[] { node.YesBranchId, node.NoBranchId });
                else if (node.Choices is { Count: > 0 } choices)
                    foreach (var choice in choices)
                    {
                        // One ending answer makes the whole page an end, even if its other answers
                        // lead on.
                        if (choice.IsEnd) ends.Add(id);
                        else next.Add(choice.ToID);
                        // An event that fails sends the talk to another page, so that page counts
                        // as reachable; a negative id means there is none.
                        if (choice.ExitEvent is { FailedToId: >= 0 } failing) next.Add(failing.FailedToId);
                        Assert.True(script.getContent(choice.ToID) != null, name + " node " + id + " answers into nothing");
                    }
                else if (node.IsEnd) ends.Add(id);
                else next.Add(node.NextId);
                // Where the next conversation resumes after an end page.
                if (node.IsEnd && node.NextId >= 0) Assert.True(script.getContent(node.NextId) != null, name + " node " + id + " resumes into nothing");
                foreach (var n in next) todo.Push(n);
            }
            foreach (var id in reachable) Assert.True(leadsToAnEnd(id, edges, ends), name + " node " + id + " never ends");
        }
    }

    private static bool leadsToAnEnd(int from, Dictionary<int, List<int>> edges, HashSet<int> ends)
    {
        var seen = new HashSet<int>();
        var todo = new Stack<int>(new[] { from });
        while (todo.Count > 0)
        {
            var id = todo.Pop();
            if (ends.Contains(id)) return true;
            if (!seen.Add(id) || !edges.TryGetValue(id, out var next)) continue;
            foreach (var n in next) todo.Push(n);
        }
        return false;
    }

    /// <summary>
    /// Plays each script below BOSS_TALK_ID through the real panel, with a fresh npc that gets a
    /// kill target, a count and a destination before the dialogue is assigned, so one set-up serves
    /// scripts with different quests.
    /// </summary>
    [Fact]
    public void Every_talk_with_an_npc_taken_first_answer_after_first_answer_comes_to_a_close()
    {
        foreach (var copy in dialogues.parsedCopies.Where(c => c.DesignID < Design.BOSS_TALK_ID))
        {
            var npc = Spawn("Man");
            var target = Spawn("Zombie");
            npc.setKillTarget(target);
            npc.QuestEnemiesKillNum = 1;
            npc.questTargetPos = world.level!.findEmptyCellAround(hero.pos, null);
            Assert.True(npc.assignDialogue(copy.DesignID), "dialogue " + copy.DesignID);
            Talk(npc);
            // The limit stops a conversation that goes round in circles, and the check after the
            // loop then reports it.
            for (var page = 0; page < 20 && panel.isShown; page++)
            {
                // After ten pages the last answer is taken instead of the first, which leaves a
                // question whose first answer keeps returning to it.
                if (panel.shownAnswers.Count == 0) TapPage();
                else panel.shownAnswers[page < 10 ? 0 : ^1].onClick.Invoke();
            }
            Assert.False(panel.isShown, "dialogue " + copy.DesignID + " never closed");
            // A trader's first answer opens the shop, which holds the taps until it is closed.
            if (ui.shopUI!.gameObject.activeSelf) ui.shopUI.closeButton!.onClick.Invoke();
            // Panel and shop must both have released their block on taps, or it would carry over
            // into the next script's talk.
            Assert.Equal(0, UI.ClickBlockCount);
            foreach (var m in new[] { npc, target }.Where(Alive.Is)) m.die(null);
            host.Step();
        }
    }

    [Fact]
    public void Placeholders_in_the_scripts_all_expand_and_answers_hold_none()
    {
        foreach (var copy in dialogues.parsedCopies)
        {
            using var doc = JsonDocument.Parse(Localization.Get(copy.jsonString), Json.DocumentOptions);
            // The term's text wraps the dialogue in an "array", of which the first object is read.
            var dialogue = doc.RootElement.GetProperty("array")[0];
            foreach (var node in dialogue.GetProperty("contents").EnumerateArray())
            {
                foreach (var key in new[] { "speaker", "text" })
                    if (node.TryGetProperty(key, out var text)) AssertKeys(text.GetString()!, copy.DesignID);
                if (!node.TryGetProperty("choices", out var choices)) continue;
                foreach (var choice in choices.EnumerateArray())
                    Assert.DoesNotContain("@", choice.GetProperty("text").GetString()!);
            }
        }
        // Quest texts belong to no dialogue, so a failure among them is reported as dialogue 0.
        foreach (var term in QuestTemplates().Select(q => q.localDescription)) AssertKeys(Design.T(term), 0);
    }

    private static void AssertKeys(string text, int dialogue)
    {
        foreach (var word in text.Split(' ').Where(w => w.Contains('@')))
            Assert.True(Keys.Contains(word[(word.IndexOf('@') + 1)..]), "dialogue " + dialogue + ": '" + word + "' does not expand");
    }

    private List<Quest> QuestTemplates()
    {
        if (quests.templates.Count == 0) quests.loadTemplates();
        return quests.templates;
    }

    [Fact]
    public void Every_quest_a_script_names_has_a_template_with_its_text_its_objectives_and_rewards()
    {
        // Scripts without a valid quest id are left out, and a quest named by several scripts is
        // checked once.
        var named = dialogues.parsedCopies.Select(d => d.QuestID).Where(ObjRef.IsIdValid).Distinct().ToList();
        Assert.NotEmpty(named);
        foreach (var id in named)
        {
            var template = QuestTemplates().FirstOrDefault(q => q.designID == id);
            Assert.True(template != null, "no quest template " + id);
            Assert.True(Localization.Has(template!.localDescription), template.localDescription);
            Assert.NotEmpty(template.objectives);
            Assert.NotEmpty(template.rewards);
        }
        foreach (var term in new[] { "Quest1002.d", "Quest1005.d", "Quest1006.d", "Quest1007.d", "Quest1013.d", RewardExperience.TERM, RewardGold.TERM })
            Assert.True(Localization.Has(term), term);
    }

    [Fact]
    public void Every_resident_of_the_base_stands_on_it_and_talks()
    {
        var residents = world.allChars.OfType<Mob>().ToList();
        // The count must match exactly, so a resident placed twice fails as a missing one does.
        foreach (var (name, count) in new[] { ("Old Dr. Carl", 1), ("θ-GO", 4), ("Lady of Myth", 1), ("π-GO", 1), ("γ-GO", 1), ("Peppa", 1) })
        {
            var found = residents.Where(m => m.name == name).ToList();
            Assert.True(found.Count == count, name);
            Assert.All(found, m => Assert.True(m.canInteract(), name));
        }
        // A mob's dialogueID is that of its live dialogue, so findDialogue is needed to get the
        // script's design id. Sorting makes the order of the characters irrelevant.
        Assert.Equal(new[] { 1108, 1109, 1110, 1111 },
            residents.Where(m => m.name == "θ-GO").Select(m => dialogues.findDialogue(m.dialogueID)!.DesignID).Order());
    }

    [Fact]
    public void The_modal_themes_and_the_story_messages_have_english_texts()
    {
        foreach (var term in new[] { "EQUIP", "TAKEOFF", "THROW", "USE", "CAST", "To Menu", "Restart", "Activate", "GiveItemToChar", "NotEnoughItem", "UseItemOnChar", "someone" })
            Assert.True(Localization.Has(term), term);
    }
}
