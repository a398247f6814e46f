/*
 * Drives Dialogue.parse and scripts built through Scripted, then checks the pages, events and log
 * entries that come out. A script is JSON held under a localisation term: AddTerm sets the term's
 * text, Create reads it into nodes, and getContent or the goto calls pick a page. Placeholders are
 * expanded for the speaking mob, so tests give that mob its name, kill target and kill count
 * before asking for text. Tests of unusable scripts open a log recorder first, because such a
 * script shows up as a log entry and missing pages, not as an exception.
 */
using Outbreak.Engine.Diagnostics;
using QuestSystem;

namespace Outbreak.Game.Tests.Story;

/// <summary>Scripts read into nodes, placeholders expanded for the speaker, and scripts that cannot be used left out.</summary>
public class DialogueScriptTests : StoryFixture
{
    /// <summary>
    /// Builds expected values with the game's own formatter, so most checks here hold whatever
    /// colour the Important style has.
    /// </summary>
    private static string Orange(string value) => QuestLog.format(value, QuestLog.TextStyle.Important);

    [Fact]
    public void Without_a_speaker_the_speaker_keys_stay_as_written_and_the_gold_for_kills_is_minus_one()
    {
        // All but one of these keys survive a null speaker unchanged. The gold for kills is still
        // formatted, with -1 as its amount.
        var text = Dialogue.parse(null, "@NPC asks @EnemyNum for @NpcPrice, pays @RewardGoldByEnemiesKill to @KillTarget");

        Assert.Equal("@NPC asks @EnemyNum for @NpcPrice, pays " + Orange("$-1") + " to @KillTarget", text);
    }

    [Fact]
    public void A_key_with_punctuation_after_it_names_nothing_unless_the_same_key_stands_free_elsewhere()
    {
        var man = Spawn("Man");
        man.giveName();
        var name = Orange(Design.T(man.displayName));

        Assert.Equal("Hi @NPC, bye", Dialogue.parse(man, "Hi @NPC, bye"));
        Assert.Equal("Hi " + name, Dialogue.parse(man, "Hi @NPC"));
        Assert.Equal(name + " and " + name + ",", Dialogue.parse(man, "@NPC and @NPC,"));
    }

    [Fact]
    public void Two_random_items_in_one_text_name_the_same_item()
    {
        world.createItemInCharBag("Fruit", hero, 1);
        world.createItemInCharBag("Pill", hero, 1);
        world.createItemInCharBag("Brick", hero, 1);

        // A single pass could match by luck, so the comparison is repeated. Splitting at spaces
        // compares the two items only as long as a formatted item name has no space in it.
        for (var i = 0; i < 20; i++)
        {
            var words = Dialogue.parse(null, "@RandomItem @RandomItem").Split(' ');
            Assert.Equal(words[0], words[1]);
        }
    }

    [Fact]
    public void The_kill_placeholders_name_the_target_its_kind_its_bounty_and_the_count()
    {
        var hunter = Spawn("Man");
        var prey = Spawn("Zombie");
        hunter.setKillTarget(prey);
        hunter.QuestEnemiesKillNum = 3;
        // The expected amounts come from the prey's design. For kills the reward is the design's
        // gold times the count times two, so a gold of 10 with the count 3 would read $60.
        var design = (MobDesign)prey.DesignData!;

        Assert.Equal(Orange(prey.displayName) + " " + Orange(Design.T("Zombie")) + " " + Orange("$" + design.Bounty) + " " + Orange("3")
            + " " + Orange("$" + design.gold * 3 * 2) + " " + Orange("$" + hunter.getHirePrice()),
            Dialogue.parse(hunter, "@KillTarget @EnemyType @RewardGoldByKillTarget @EnemyNum @RewardGoldByEnemiesKill @NpcPrice"));
        // These two keys need no speaker: the hero's code name comes from the run data and the
        // price is a fixed text.
        Assert.Equal(Orange(GameRunData.Instance.GetHeroCodeName()) + " " + Orange(Dialogue.SOME_MONEY), Dialogue.parse(null, "@HeroCode @FixPrice"));
    }

    [Fact]
    public void Pages_expand_their_speaker_and_text_but_answers_are_taken_as_written()
    {
        var man = Spawn("Man");
        var d = Scripted(man, """
            { "id": 1, "speaker": "@NPC", "text": "Hello @HERO", "choices": [ { "toID": 1, "text": "I am @HERO" } ] }
            """);
        var page = d.getContent(1)!;

        // Speaker() and Text() hand out expanded strings, while a choice's Text keeps its
        // placeholder, so a script author cannot rely on keys in answers.
        Assert.Contains("<color=orange>", page.Speaker());
        Assert.DoesNotContain("@HERO", page.Text());
        Assert.Equal("I am @HERO", page.Choices![0].Text);
    }

    [Fact]
    public void A_script_without_a_quest_or_a_first_node_has_none_and_a_missing_target_leaves_the_node()
    {
        // The only node has the id 2, so there is no node 1 to start from and CurrentContent stays
        // null until gotoContent is called. Its next node, 7, does not exist, and gotoNextContent
        // must then stay on node 2 rather than clear the page.
        var d = Scripted(null, """{ "id": 2, "speaker": "A", "text": "b", "next": 7 }""");
        Assert.Equal(ObjRef.InvalidID, d.QuestID);
        Assert.Null(d.CurrentContent);

        d.gotoContent(2);
        d.gotoNextContent();
        Assert.Equal(2, d.CurrentContent!.Id);

        // DesignID is the number written in the script, shared by its dialogues, whereas
        // DialogueID is a separate 36-character string.
        var withQuest = Scripted(null, """{ "id": 1, "speaker": "A", "text": "b" }""", "\"dialogueID\": 98, \"questID\": 1003");
        Assert.Equal("1003", withQuest.QuestID);
        Assert.Equal(98, withQuest.DesignID);
        Assert.Equal(36, withQuest.DialogueID.Length);
    }

    /// <summary>
    /// Each row breaks one rule: a page needs a speaker, an id must be a whole number, a condition
    /// needs both branches, an answer needs a target, and the last row lacks its closing brace. The
    /// second value is a fragment of the expected log entry; nodes are named there by id, answers
    /// by their index from 0.
    /// </summary>
    [Theory]
    [InlineData("{ \"id\": 1, \"text\": \"no speaker\" }", "node 1 has no \"speaker\"")]
    [InlineData("{ \"id\": \"one\", \"speaker\": \"A\", \"text\": \"b\" }", "\"id\" is not a whole number")]
    [InlineData("{ \"id\": 1, \"condition\": \"isQuestAccepted\", \"yes\": 2 }", "node 1 has no \"no\"")]
    [InlineData("{ \"id\": 1, \"speaker\": \"A\", \"text\": \"b\", \"choices\": [ { \"text\": \"go\" } ] }", "answer 0 has no \"toID\"")]
    [InlineData("{ \"id\": 1, \"speaker\": \"A\", \"text\": \"b\" ", "not valid JSON")]
    public void A_script_that_cannot_be_read_is_reported_and_leaves_the_dialogue_without_pages(string nodes, string problem)
    {
        using var log = Log.Record();
        var d = Scripted(null, nodes);

        Assert.Empty(d.Contents);
        Assert.Null(d.CurrentContent);
        // On failure the message lists everything that was logged, which shows what was reported
        // instead.
        Assert.True(log.Contains(problem), string.Join("\n", log.Entries.Select(e => e.text)));
    }

    [Fact]
    public void An_event_of_a_kind_the_game_does_not_know_makes_no_event()
    {
        using var log = Log.Record();
        // Only the unknown event is dropped: the node and its other event still load, with the
        // event's own settings read.
        var d = Scripted(null, """{ "id": 1, "speaker": "A", "text": "b", "ExitEvent": { "type": "tradeWithMe" }, "EnterEvent": { "type": "ShowScore", "failedToId": 4 } }""");

        Assert.Null(d.getContent(1)!.ExitEvent);
        Assert.Equal(4, d.getContent(1)!.EnterEvent!.FailedToId);
        Assert.True(log.Contains("no event of the type 'tradeWithMe'"));
    }

    [Fact]
    public void Dialogues_of_one_script_each_get_their_own_speaker_texts_answers_and_events()
    {
        const string nodes = """
            { "id": 1, "speaker": "@NPC", "text": "b", "EnterEvent": { "type": "ShowScore" },
              "choices": [ { "toID": 1, "text": "give", "ExitEvent": { "type": "GiveItem", "item": "Fruit" } } ] }
            """;
        // Both mobs are of one kind and use the same script text, so only their display names can
        // make the expanded speakers differ.
        var first = Spawn("Man");
        first.displayName = "Anna";
        var second = Spawn("Man");
        second.displayName = "Bruno";
        var a = Scripted(first, nodes).getContent(1)!;
        var b = Scripted(second, nodes).getContent(1)!;

        Assert.Equal(Orange(Design.T("Anna")), a.Speaker());
        Assert.Equal(Orange(Design.T("Bruno")), b.Speaker());
        Assert.NotSame(a.Choices![0], b.Choices![0]);
        Assert.NotSame(a.EnterEvent, b.EnterEvent);
        // An event's settings belong to its dialogue: changing them reaches no other dialogue of the script.
        ((EventGiveItem)a.Choices[0].ExitEvent!).itemType = "Pill";
        Assert.Equal("Fruit", ((EventGiveItem)b.Choices[0].ExitEvent!).itemType);
        // A third dialogue made after the change still gets Fruit, so the edit has not leaked into
        // whatever later dialogues are built from.
        Assert.Equal("Fruit", ((EventGiveItem)Scripted(null, nodes).getContent(1)!.Choices![0].ExitEvent!).itemType);
    }

    [Fact]
    public void A_script_is_read_from_the_text_its_term_holds_now()
    {
        var d = Scripted(null, """{ "id": 1, "speaker": "A", "text": "old" }""");
        // jsonString is the name of the term, not the JSON itself. Giving the term a new text and
        // calling Create again is enough for the same dialogue to show the new page.
        AddTerm(d.jsonString, "{ \"array\": [ { \"dialogueID\": 99, \"contents\": [ { \"id\": 1, \"speaker\": \"A\", \"text\": \"new\" } ] } ] }");
        d.Create(null);
        Assert.Equal("new", d.getContent(1)!.Text());

        // A text that cannot be read fails each time it is used, not only the first.
        AddTerm(d.jsonString, "{ not a script");
        for (var i = 0; i < 2; i++)
        {
            // A fresh recorder for each round keeps the second from passing on the entry left by
            // the first.
            using var log = Log.Record();
            d.Create(null);
            Assert.Empty(d.Contents);
            Assert.True(log.Contains("not valid JSON"));
        }
    }

    [Fact]
    public void One_broken_template_is_left_out_and_every_other_still_loads()
    {
        // The count is taken before the term is spoilt, as Init rebuilds parsedCopies and the
        // result is compared with the earlier number.
        var good = dialogues.parsedCopies.Count;
        var broken = dialogues.parsedCopies[0].jsonString;
        AddTerm(broken, "{ not a script");

        using var log = Log.Record();
        dialogues.Init();

        Assert.Equal(good - 1, dialogues.parsedCopies.Count);
        Assert.True(log.Contains("is left out"));
        // An intro from another template can still be created, so loading went on past the broken
        // one.
        Assert.NotNull(dialogues.createDialogue(null, FloorTravel.INTRO_DIALOGUE_BASE_ID + 3));
    }
}
