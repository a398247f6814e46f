/*
 * Drives conversations through the dialogue panel as a player would, by talking, choosing answers
 * and tapping pages, and checks the page text, the answers on offer and the effects of events.
 * UI.ClickBlockCount is the shared state to watch: an open panel holds one block, and each way of
 * closing must give back exactly that one. Some tests use shipped dialogues by design number or by
 * named base characters, while others attach small JSON scripts to a spawned mob to reach one
 * event or branch. Effects that the panel notices only in its update need a host step before they
 * are checked.
 */
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game.Tests.Story;

/// <summary>Running a dialogue in the panel: pages, answers, events, and the click block handed back however it ends.</summary>
public class DialoguePanelTests : StoryFixture
{
    /// <summary>
    /// One whole conversation: opening takes the block, a side page returns to the same three
    /// answers, and declining closes the panel and gives the block back.
    /// </summary>
    [Fact]
    public void Talking_opens_the_first_page_holds_the_taps_and_the_last_page_gives_them_back()
    {
        var trader = Talker(1004);

        Talk(trader);

        Assert.True(panel.isShown);
        Assert.Equal(1, UI.ClickBlockCount);
        Assert.StartsWith("<color=orange>" + Design.T(trader.displayName) + "</color> : Psst.", PageText);
        Assert.Equal(new[] { "Show me what you've got.", "Heard anything useful?", "No thanks." }, Answers);
        Assert.Contains(UI.SOUND_POPUP, Feedback.sounds);

        Answer("Heard anything useful?");
        // The tip page has no answers, so only a tap leads on from it, back to the page with
        // three.
        Assert.Empty(Answers);
        TapPage();
        Assert.Equal(3, Answers.Count);
        Answer("No thanks.");

        Assert.False(panel.isShown);
        Assert.Equal(0, UI.ClickBlockCount);
        // The refusal sound must be the last one played, whereas the popup sound above only has to
        // be among those heard.
        Assert.Equal(UI.SOUND_NO, Feedback.sounds[^1]);
    }

    [Fact]
    public void A_tap_outside_the_panel_goes_on_from_a_page_without_answers_and_does_nothing_on_one_with()
    {
        var trader = Talker(1004);
        Talk(trader);
        var outside = new System.Numerics.Vector2(4f, 4f);

        // This page is waiting for a choice, so the tap must leave its three answers in place.
        panel.onMouseClick(outside);
        Assert.Equal(3, Answers.Count);

        Answer("Heard anything useful?");
        var tip = PageText;
        // The tip page has nothing to choose, so the same outside tap now moves on to the page
        // with answers.
        panel.onMouseClick(outside);
        Assert.NotEqual(tip, PageText);
        Assert.Equal(3, Answers.Count);
    }

    [Fact]
    public void A_page_with_more_answers_than_buttons_shows_the_first_ones_and_one_with_fewer_hides_the_rest()
    {
        // The old doctor's hub has four answers; his first page has as many.
        var doctor = world.allChars.OfType<Mob>().First(m => m.name == "Old Dr. Carl");
        Talk(doctor);
        TapPage();
        Assert.Equal(DialoguePanelBuilder.AnswerButtons, Answers.Count);

        // Taking one button out of the list makes a page with as many answers as there were
        // buttons overflow by one. The first answers keep their order and the last is left out.
        var buttons = panel.choiceButtonList.Count;
        panel.choiceButtonList.RemoveAt(buttons - 1);
        try
        {
            Answer("Why me?");
            TapPage();
            Assert.Equal(buttons - 1, Answers.Count);
            Assert.Equal("Why me?", Answers[0]);
        }
        finally
        {
            // Runs even when an assertion fails, so neither the shortened list nor the open panel
            // outlives this block.
            panel.choiceButtonList.Clear();
            panel.ClosePanel();
        }
        Assert.Equal(0, UI.ClickBlockCount);
    }

    [Fact]
    public void Every_way_in_returns_the_click_block_count_to_where_it_was_and_it_never_goes_below_zero()
    {
        // Starting from 2 tells a count that was restored from one that was merely set to zero.
        UI.ClickBlockCount = 2;
        var mob = Spawn("Man");

        // An unknown dialogue opens nothing and takes nothing.
        using (var log = Log.Record())
        {
            ui.showDialogue(mob, "no-such-dialogue");
            Assert.True(log.Contains("can't find dialogue, id: no-such-dialogue"));
        }
        Assert.Equal(2, UI.ClickBlockCount);

        // A dialogue without pages, one whose condition leads nowhere, and one whose first page closes it.
        foreach (var nodes in new[]
                 {
                     "{ \"id\": 2, \"speaker\": \"A\", \"text\": \"never shown\" }",
                     "{ \"id\": 1, \"condition\": \"isQuestAccepted\", \"yes\": 5, \"no\": 6 }",
                     "{ \"id\": 1, \"speaker\": \"A\", \"text\": \"score\", \"EnterEvent\": { \"type\": \"ShowScore\" } }",
                 })
        {
            // A mob that has a dialogue keeps it, so the last round's ID is cleared before the
            // next script is attached.
            mob.dialogueID = ObjRef.InvalidID;
            Scripted(mob, nodes);
            Talk(mob);
            Assert.False(panel.isShown);
            Assert.Equal(2, UI.ClickBlockCount);
        }

        // Closing a panel that is not open hands nothing back; the count never drops below 0.
        panel.ClosePanel();
        Assert.Equal(2, UI.ClickBlockCount);
        UI.ClickBlockCount = 0;
        ui.onModalPanelClosed();
        Assert.Equal(0, UI.ClickBlockCount);
    }

    [Fact]
    public void An_enter_event_that_opens_the_shop_closes_the_panel_unseen_and_does_so_again_next_time()
    {
        var mob = Spawn("Man");
        var d = Scripted(mob, "{ \"id\": 1, \"speaker\": \"A\", \"text\": \"shop\", \"EnterEvent\": { \"type\": \"TradeWithMe\" } }");

        // The second round shows that the first left the dialogue at page 1, so its enter event
        // fires again.
        for (var i = 0; i < 2; i++)
        {
            Talk(mob);
            Assert.False(panel.isShown);
            // The shop holds the taps now, until its own close.
            Assert.True(ui.shopUI!.gameObject.activeSelf);
            // The single block is the shop's. A count of 2 would mean that the panel had closed
            // without giving back its own.
            Assert.Equal(1, UI.ClickBlockCount);
            Assert.Equal(1, d.CurrentContent!.Id);
            ui.shopUI.closeButton!.onClick.Invoke();
            Assert.Equal(0, UI.ClickBlockCount);
        }
    }

    [Fact]
    public void A_failing_answer_goes_to_its_failure_page_and_a_handed_in_quest_that_is_not_done_says_so()
    {
        // The repair robot cannot mend what the hero does not hold.
        var robot = world.allChars.OfType<Mob>().First(m => m.name == "γ-GO");
        Talk(robot);
        Answer("Repair my weapon.");
        Assert.Contains("ERROR", PageText);
        TapPage();

        // A bounty not yet earned: the hand-in fails and the conversation says so, not "thank you".
        var hunter = Spawn("Man");
        // The target is set by hand before the dialogue is assigned, so the bounty has its foe
        // without a search of the floor.
        hunter.setKillTarget(Spawn("Zombie"));
        Assert.True(hunter.assignDialogue(1005));
        var d = dialogues.findDialogue(hunter.dialogueID)!;
        // Jumps to the hand-in page, so that the talk starts there with the zombie still alive.
        d.gotoContent(20);
        Talk(hunter);
        Answer("Here you go.");
        Assert.Contains("still out there", PageText);
        // A failed hand-in must leave the quest open, so it can still be finished later.
        Assert.NotNull(QuestOf(hunter));
    }

    [Fact]
    public void An_npc_that_turns_while_it_talks_or_a_hero_that_changes_sides_ends_the_conversation()
    {
        var man = Talker(1004);
        Talk(man);
        man.turnForm(false);
        // The panel finds out about the change during its update, so it closes only after a step.
        // The same holds for the hero's change of camp below.
        host.Step();
        Assert.False(panel.isShown);
        Assert.Equal(0, UI.ClickBlockCount);

        var other = Talker(1004);
        Talk(other);
        hero.setCamp(Camp.Zombie);
        host.Step();
        Assert.False(panel.isShown);
        Assert.Equal(0, UI.ClickBlockCount);
    }

    [Fact]
    public void An_answer_that_turns_the_npc_closes_the_panel_at_once()
    {
        var man = Spawn("Man");
        // Page 2 exists so that the answer has somewhere to go; if the turning did not close the
        // panel, that page would appear.
        Scripted(man, """
            { "id": 1, "speaker": "A", "text": "Drink it?", "choices": [ { "toID": 2, "text": "Drink.", "ExitEvent": { "type": "ChangeToZombie" } } ] },
            { "id": 2, "speaker": "A", "text": "never shown" }
            """);
        Talk(man);
        Answer("Drink.");

        // No host step comes between the answer and this check, so the answer itself must close
        // the panel. For the same reason the old mob is still only marked for destruction.
        Assert.False(panel.isShown);
        Assert.Equal(0, UI.ClickBlockCount);
        Assert.True(man.gameObject.IsDestroyPending);
    }

    /// <summary>
    /// "Pirates" stands for any unknown name and ends as Hybrid. The Human row asks for the camp
    /// that a man would be expected to have already.
    /// </summary>
    [Theory]
    [InlineData("Human", Camp.Human)]
    [InlineData("Zombie", Camp.Zombie)]
    [InlineData("NeutralFriendly", Camp.NeutralFriendly)]
    [InlineData("Hybrid", Camp.Hybrid)]
    [InlineData("Pirates", Camp.Hybrid)]
    public void A_camp_change_takes_the_four_names_and_anything_else_turns_the_npc_hybrid(string camp, Camp expected)
    {
        var man = Spawn("Man");
        // With two dollar signs only double braces insert a value, so the single braces of the
        // JSON stay as they are. The exit event fires when the tap leaves this end page.
        Scripted(man, $$"""{ "id": 1, "speaker": "A", "text": "?", "isEnd": true, "ExitEvent": { "type": "ChangeCamp", "camp": "{{camp}}" } }""");
        Talk(man);
        TapPage();
        Assert.Equal(expected, man.Camp);
    }

    [Fact]
    public void A_link_goes_on_in_the_open_panel_with_the_other_dialogue_and_its_quest()
    {
        var robot = world.allChars.OfType<Mob>().First(m => m.name == "θ-GO");
        var before = robot.dialogueID;
        Talk(robot);
        Assert.Contains("Lesson one", PageText);

        Answer("Next lesson.");

        Assert.True(panel.isShown);
        Assert.Contains("Lesson two", PageText);
        Assert.NotEqual(before, robot.dialogueID);
        // Following the link replaces the dialogue: the old instance is gone from the manager and
        // the robot holds a new ID.
        Assert.Null(dialogues.findDialogue(before));
        Assert.Equal(1109, dialogues.findDialogue(robot.dialogueID)!.DesignID);
        // The panel stays open across the link, so no second block is taken and one close is
        // enough to reach zero.
        Assert.Equal(1, UI.ClickBlockCount);
        Answer("Got it.");
        Assert.Equal(0, UI.ClickBlockCount);
    }

    [Fact]
    public void Items_change_hands_as_the_event_says_and_a_use_nobody_can_make_fails_and_does_nothing()
    {
        var man = Spawn("Man");
        // Each answer leads back to page 1, so all three can be tried in one conversation. The
        // failure page returns there too, through its "next".
        var give = Scripted(man, """
            { "id": 1, "speaker": "A", "text": "?", "choices": [
              { "toID": 1, "text": "Gift", "ExitEvent": { "type": "GiveItem", "item": "Fruit", "num": 2, "to": "Hero", "use": false } },
              { "toID": 1, "text": "Use", "ExitEvent": { "type": "GiveItem", "item": "Fruit", "num": 1, "use": true, "failedToId": 2 } },
              { "toID": 1, "text": "Pay", "ExitEvent": { "type": "GiveItem", "item": "Fruit", "num": 5, "failedToId": 2 } } ] },
            { "id": 2, "speaker": "A", "text": "failed", "next": 1 }
            """);
        // Reads the parsed events directly, to show that "use" is taken from the JSON before any
        // of them runs.
        var events = give.getContent(1)!.Choices!.Select(c => (EventGiveItem)c.ExitEvent!).ToList();
        Assert.False(events[0].useItemNow);
        Assert.True(events[1].useItemNow);
        Talk(man);

        Answer("Gift");
        host.Step(120);
        // Amounts are summed, so the two fruits may lie as one stack or as two.
        Assert.Equal(2, world.allItemsOnGround.Where(i => i.name == "Fruit").Sum(i => i.amount));

        Answer("Use");
        // Failure is seen by the page reached: failedToId leads to page 2, where success would
        // have stayed on page 1.
        Assert.Equal("A : failed", PageText);
        TapPage();
        Answer("Pay");
        Assert.Equal("A : failed", PageText);
    }
}
