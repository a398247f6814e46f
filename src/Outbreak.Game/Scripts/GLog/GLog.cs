using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The game's message log: what the player should read (attacks and damage, pick-ups, level-ups, the
/// floor entered). One list for the whole app, kept across scenes; the world clears it on arriving at a
/// floor and saves it as the last record of the floor file, so a visited floor brings its own log back.
/// Lines are stored with their colour markup.
/// </summary>
public static partial class GLog
{
    public const int LogsCapacity = 300;
    public const int LogsToShow = 4;

    private static readonly List<string> logs = new(LogsCapacity);
    // Above 0 while a saved run is read back (quietWhile).
    private static int quiet;

    public static void i(string text)
    {
        if (quiet > 0) return;
        if (logs.Count >= LogsCapacity) logs.RemoveAt(0);
        logs.Add(text);
        refreshScreen();
    }

    public static void h(string text) => i(format(text, TextStyle.Highlight));

    public static void n(string text) => i(format(text, TextStyle.Negetive));

    public static void w(string text) => i(format(text, TextStyle.Warning));

    public static void p(string text) => i(format(text, TextStyle.Positive));

    public static void c(string text) => i(format(text, TextStyle.CalmDown));

    /// <summary>Only builds that show debug information put these in front of the player.</summary>
    public static void debug(string text)
    {
        if (Build.currentFlavour.showDebugInfo) p(text);
    }

    /// <summary>The text in the style's colour; <see cref="TextStyle.Normal"/> and unknown styles leave it as it is.</summary>
    public static string format(string text, TextStyle style)
    {
        var tag = openingTag(style);
        return tag == null ? text : tag + text + "</color>";
    }

    internal static string? openingTag(TextStyle style) => style switch
    {
        TextStyle.Important => "<color=orange>",
        TextStyle.Highlight => "<color=magenta>",
        TextStyle.Negetive => "<color=red>",
        TextStyle.Warning => "<color=yellow>",
        TextStyle.Positive => "<color=lime>",
        TextStyle.CalmDown => "<color=#2a95e7>",
        _ => null,
    };

    /// <summary>The list itself, oldest line first; not a copy.</summary>
    public static List<string> getFullLogs() => logs;

    /// <summary>The last lines (all of them when there are fewer), oldest first, one per line.</summary>
    public static string getLogs(int number) => lastLines(logs, number);

    internal static string lastLines(IReadOnlyList<string> lines, int number)
    {
        if (number <= 0 || lines.Count == 0) return "";
        var from = Math.Max(0, lines.Count - number);
        return string.Join("\n", Enumerable.Range(from, lines.Count - from).Select(k => lines[k]));
    }

    /// <summary>
    /// Runs <paramref name="action"/> with the log closed to new lines. A load puts back what was saved: a
    /// record that announces what it restores (the hero's form follows again from its infection) must not add
    /// to the log the floor file brought back, or the run would not save again as it was saved.
    /// </summary>
    public static void quietWhile(Action action)
    {
        quiet++;
        try
        {
            action();
        }
        finally
        {
            quiet--;
        }
    }

    /// <summary>Empties the log; what is on screen stays until the next line or a loaded log.</summary>
    public static void clear() => logs.Clear();

    public static void save(SaveWriter writer)
    {
        writer.WriteCount(logs.Count);
        foreach (var line in logs) writer.Write(line);
    }

    /// <summary>
    /// Replaces the log with a floor's saved one. A count outside 0 to <see cref="LogsCapacity"/> means the
    /// file is damaged: the log stays empty and the reason goes to the developer log, since the log is the
    /// floor file's last record and nothing after it can be misread.
    /// </summary>
    public static void load(SaveReader reader)
    {
        logs.Clear();
        try
        {
            var count = reader.ReadCount(LogsCapacity);
            for (var k = 0; k < count; k++) logs.Add(reader.ReadString());
        }
        catch (SaveFormatException e)
        {
            logs.Clear();
            Log.Error("The game log of " + reader.FileName + " was not read: " + e.Message);
        }
        refreshScreen();
    }

    /// <summary>Lines written in the menu or the loading scene wait unseen until the game screen exists.</summary>
    private static void refreshScreen()
    {
        var world = World.instance;
        if (world == null) return;
        GameLogView.find(world)?.updateGameLogText(logs, LogsToShow);
    }
}
