/*
 * Covers the game log from writing a line to showing, formatting, saving and loading it. GLog
 * keeps its lines in static state, and the tests count on finding it empty at the start. Screen
 * builds the objects through which the last lines reach a Text, and tests without it check the
 * stored lines alone. Saved and the in-memory writer carry a log through its save format without
 * touching the disk.
 */
using System.Text;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.UI;

namespace Outbreak.Game.Tests.Presentation;

public class GameLogTests : PresentationFixture
{
    /// <summary>A game screen with a world, its UI and the log text under the map.</summary>
    private static Text Screen()
    {
        var world = new GameObject("World").AddComponent<World>();
        // The log text is reached from the world through its UI and the GameLogView on it, so the
        // whole chain is needed for a line to appear.
        world.ui = new GameObject("UI").AddComponent<UI>();
        var view = world.ui.gameObject.AddComponent<GameLogView>();
        view.gameLogText = new GameObject("GameLog").AddComponent<Text>();
        view.gameLogText.transform.SetParent(world.ui.transform);
        return view.gameLogText;
    }

    private static void Lines(params string[] lines)
    {
        foreach (var line in lines) GLog.i(line);
    }

    /// <summary>
    /// Writes the current log to memory and returns a reader placed at its start, so the log can be
    /// cleared or changed before loading.
    /// </summary>
    private static SaveReader Saved()
    {
        var writer = SaveWriter.InMemory("level1.txt");
        GLog.save(writer);
        return new SaveReader(writer.ToBytes(), "level1.txt");
    }

    [Fact]
    public void The_301st_line_pushes_out_the_first_and_the_screen_shows_the_last_four()
    {
        var screen = Screen();
        for (var k = 1; k <= 301; k++) GLog.i("line " + k);
        var logs = GLog.getFullLogs();
        Assert.Equal(300, logs.Count);
        Assert.Equal("line 2", logs[0]);
        Assert.Equal("line 301", logs[^1]);
        Assert.Equal("line 298\nline 299\nline 300\nline 301", screen.text);
    }

    /// <summary>
    /// Asking for more lines than there are gives all of them, and zero or a negative number gives
    /// an empty string instead of an error.
    /// </summary>
    [Theory]
    [InlineData(6, "a\nb")]
    [InlineData(2, "a\nb")]
    [InlineData(1, "b")]
    [InlineData(0, "")]
    [InlineData(-1, "")]
    public void The_last_lines_come_oldest_first_without_a_trailing_newline(int number, string expected)
    {
        Lines("a", "b");
        Assert.Equal(expected, GLog.getLogs(number));
    }

    [Fact]
    public void The_full_log_lists_the_newest_line_first_numbered_from_the_oldest()
    {
        Lines("a", "b", "c");
        // Unlike getLogs, each row here ends with a newline, the last one included. The number is
        // the line's place counted from the oldest, starting at 1.
        Assert.Equal("[3]c\n[2]b\n[1]a\n", GameLogView.getFullLogsString(GLog.getFullLogs()));
        Assert.Equal("", GameLogView.getFullLogsString(new List<string>()));
    }

    /// <summary>
    /// Values outside the enum, such as 7 and -1, must fall back to plain text and not fail on a
    /// lookup.
    /// </summary>
    [Theory]
    [InlineData(GLog.TextStyle.Normal, "x")]
    [InlineData((GLog.TextStyle)7, "x")]
    [InlineData((GLog.TextStyle)(-1), "x")]
    [InlineData(GLog.TextStyle.Important, "<color=orange>x</color>")]
    [InlineData(GLog.TextStyle.Negetive, "<color=red>x</color>")]
    [InlineData(GLog.TextStyle.CalmDown, "<color=#2a95e7>x</color>")]
    public void Styles_wrap_the_text_in_their_colour(GLog.TextStyle style, string expected) =>
        Assert.Equal(expected, GLog.format("x", style));

    [Fact]
    public void The_shortcuts_write_in_their_styles()
    {
        GLog.h("h");
        GLog.n("n");
        GLog.w("w");
        GLog.p("p");
        GLog.c("c");
        Assert.Equal(new[]
        {
            "<color=magenta>h</color>", "<color=red>n</color>", "<color=yellow>w</color>",
            "<color=lime>p</color>", "<color=#2a95e7>c</color>",
        }, GLog.getFullLogs());
    }

    [Fact]
    public void Debug_lines_stay_out_of_builds_that_hide_debug_information()
    {
        // A precondition: the test says something only while the running flavour hides debug
        // information.
        Assert.False(Build.currentFlavour.showDebugInfo);
        GLog.debug("secret");
        Assert.Empty(GLog.getFullLogs());
    }

    [Fact]
    public void Lines_written_without_a_game_screen_are_kept_unseen()
    {
        GLog.i("from the menu");
        var screen = Screen();
        // A new screen does not fetch earlier lines by itself. The next line redraws the text from
        // the stored log, which is why both then appear.
        Assert.Equal("", screen.text);
        GLog.i("on the floor");
        Assert.Equal("from the menu\non the floor", screen.text);
    }

    [Fact]
    public void Clearing_leaves_the_old_lines_on_screen_until_the_next_line()
    {
        var screen = Screen();
        Lines("a", "b");
        // Clearing empties the stored lines but does not redraw, so the screen changes with the
        // next line written.
        GLog.clear();
        Assert.Equal("a\nb", screen.text);
        GLog.i("c");
        Assert.Equal("c", screen.text);
    }

    [Fact]
    public void A_saved_log_comes_back_line_for_line_and_replaces_the_current_one()
    {
        var screen = Screen();
        // Picked to strain the save format: markup, a line break inside a line, and an empty line
        // must each come back as one entry.
        Lines(GLog.format("Hit for 3", GLog.TextStyle.Negetive), "two\nrows", "");
        var saved = Saved();
        GLog.clear();
        GLog.i("other floor");
        GLog.load(saved);
        Assert.Equal(new[] { "<color=red>Hit for 3</color>", "two\nrows", "" }, GLog.getFullLogs());
        // The newline at the end comes from joining the empty last line, not from a terminator.
        Assert.Equal("<color=red>Hit for 3</color>\ntwo\nrows\n", screen.text);
        Assert.True(saved.AtEnd);
    }

    [Fact]
    public void An_empty_log_saves_as_a_single_count_and_loads_as_an_empty_screen()
    {
        var screen = Screen();
        var writer = SaveWriter.InMemory("level1.txt");
        GLog.save(writer);
        var reader = new SaveReader(writer.ToBytes(), "level1.txt");
        // The capacity is passed as the upper limit for the count; nothing may follow a count of
        // zero.
        Assert.Equal(0, reader.ReadCount(GLog.LogsCapacity));
        Assert.True(reader.AtEnd);

        GLog.i("stale");
        GLog.load(new SaveReader(writer.ToBytes(), "level1.txt"));
        Assert.Empty(GLog.getFullLogs());
        Assert.Equal("", screen.text);
    }

    [Theory]
    [InlineData(301)]
    [InlineData(-1)]
    [InlineData(5)] // more lines promised than the file holds
    public void A_damaged_line_count_leaves_an_empty_log_and_says_why(int count)
    {
        var writer = SaveWriter.InMemory("level2.txt");
        writer.WriteCount(Math.Max(count, 0));
        // At most three lines are written, so a count of 5 runs out of data, while 301 is already
        // above the capacity.
        for (var k = 0; k < Math.Min(count, 3); k++) writer.Write("line");
        var bytes = writer.ToBytes();
        // The negative count is patched into the saved text, where a count of zero stands as "n 0"
        // on its own line. If that format changes, this replacement must change with it.
        if (count < 0) bytes = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace("\nn 0\n", "\nn -1\n"));
        // This line must be gone afterwards: a failed load empties the log and does not keep the
        // old one.
        GLog.i("before");
        using var log = Log.Record();
        GLog.load(new SaveReader(bytes, "level2.txt"));
        Assert.Empty(GLog.getFullLogs());
        Assert.True(log.Contains(LogLevel.Error, "level2.txt"));
    }
}
