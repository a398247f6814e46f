/*
 * Checks the quest log both as entries in QuestLog.logs and as the text the screen shows. Starting
 * a quest puts its entry at the front, and the text is built from the entries that belong near the
 * current floor. The entries are static and so shared by all code that touches the log, which is
 * why one test can fill them by hand and pass them to updateQuestLogText.
 */
using QuestSystem;

namespace Outbreak.Game.Tests.Story;

/// <summary>The quest log's eight lines: which quests, in which order, in which colour.</summary>
public class QuestLogTests : StoryFixture
{
    /// <summary>
    /// Splits the current text on every read. An empty log still gives one empty string, so the
    /// test for an empty log looks at the text's length instead.
    /// </summary>
    private string[] Lines => ui.questLogText!.text.Split('\n');

    [Fact]
    public void Nine_started_quests_show_eight_lines_the_newest_first_without_a_trailing_line_break()
    {
        // One quest more than the log holds: made[8] comes first, made[1] takes the last slot and
        // made[0], the oldest, drops out.
        var made = new List<Quest>();
        for (var i = 0; i < 9; i++)
        {
            var quest = QuestOf(Talker(1003));
            quests.StartQuest(quest.QuestID);
            made.Add(quest);
        }

        Assert.Equal(QuestLog.LINES, Lines.Length);
        Assert.Equal(made[8].QuestID, QuestLog.logs[0].questId);
        Assert.Equal(made[1].QuestID, QuestLog.logs[7].questId);
        Assert.DoesNotContain(QuestLog.logs, e => e.questId == made[0].QuestID);
        Assert.False(ui.questLogText!.text.EndsWith('\n'));
    }

    [Fact]
    public void A_quest_shows_on_its_own_floor_and_the_floors_right_above_and_below()
    {
        var quest = QuestOf(Talker(1003));
        world.depth = 4;
        quests.StartQuest(quest.QuestID);

        foreach (var (depth, shown) in new[] { (3, true), (4, true), (5, true), (6, false), (2, false) })
        {
            world.depth = depth;
            // The depth is set by hand here, so the text has to be rebuilt before it is read.
            QuestLog.updateAll();
            Assert.True(shown == (ui.questLogText!.text.Length > 0), "depth " + depth);
        }
    }

    [Fact]
    public void An_open_line_is_marked_as_open_and_a_done_one_is_ticked_and_green_as_a_whole()
    {
        var quest = QuestOf(Talker(1003));
        quests.StartQuest(quest.QuestID);
        var wants = quest.objectives.OfType<ObjectiveCollection>().Single();

        Assert.Equal(QuestLog.OPEN_MARK + quest.description + " " + wants.CheckProgress(), Lines[0]);
        Assert.Contains("<color=orange>", Lines[0]);

        // Picking up the items is enough to refresh the line; no call to updateAll is needed. The
        // expected text reads CheckProgress again because the count has changed.
        world.createItemInCharBag(wants.ItemTypeName, hero, wants.CollectionAmount);
        Assert.Equal("<color=lime>" + QuestLog.DONE_MARK + quest.description + " " + wants.CheckProgress() + "</color>", Lines[0]);
        Assert.Contains(Design.T(wants.ItemTypeName), wants.CheckProgress());
    }

    [Fact]
    public void The_text_stops_at_the_first_line_not_in_use()
    {
        QuestLog.logs[0].questId = "a";
        QuestLog.logs[0].log = "first";
        // An invalid id marks a slot as unused and ends the text there, so the filled slot after
        // it is not shown.
        QuestLog.logs[1].questId = ObjRef.InvalidID;
        QuestLog.logs[2].questId = "c";
        QuestLog.logs[2].log = "third";

        ui.updateQuestLogText(QuestLog.logs);

        Assert.Equal("first", ui.questLogText!.text);
    }

    /// <summary>
    /// The last row casts a number that is none of the styles above it, which must leave the text
    /// bare like Normal.
    /// </summary>
    [Theory]
    [InlineData(QuestLog.TextStyle.Normal, "x")]
    [InlineData(QuestLog.TextStyle.Important, "<color=orange>x</color>")]
    [InlineData(QuestLog.TextStyle.Highlight, "<color=magenta>x</color>")]
    [InlineData(QuestLog.TextStyle.Negetive, "<color=red>x</color>")]
    [InlineData(QuestLog.TextStyle.Warning, "<color=yellow>x</color>")]
    [InlineData(QuestLog.TextStyle.Positive, "<color=lime>x</color>")]
    [InlineData((QuestLog.TextStyle)6, "x")]
    public void Each_style_has_its_colour_and_anything_else_leaves_the_text_as_it_is(QuestLog.TextStyle style, string expected) =>
        Assert.Equal(expected, QuestLog.format("x", style));
}
