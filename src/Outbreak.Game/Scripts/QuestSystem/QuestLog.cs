using Outbreak.Game;

namespace QuestSystem;

/// <summary>
/// The eight lines of the quest log on the game screen: the newest started quests of this floor and the
/// floors right above and below it, each with its first objective's progress; completed ones in green.
/// </summary>
public static class QuestLog
{
    public const int LINES = 8;
    public const string OPEN_MARK = "口 ";
    public const string DONE_MARK = "√  ";

    public enum TextStyle
    {
        Normal = 0,
        Important = 1,
        Highlight = 2,
        Negetive = 3,
        Warning = 4,
        Positive = 5,
    }

    public sealed class QuestLogEntry
    {
        /// <summary>"0" marks a line not in use; null before the first update.</summary>
        public string? questId;
        public string log = "";
    }

    public static readonly QuestLogEntry[] logs = Enumerable.Range(0, LINES).Select(_ => new QuestLogEntry()).ToArray();

    /// <summary>The game log's colours for the five styles; Normal, and any other value, leave the text as it is.</summary>
    public static string format(string text, TextStyle style) =>
        style is >= TextStyle.Important and <= TextStyle.Positive ? GLog.format(text, (GLog.TextStyle)(int)style) : text;

    public static void updateAll()
    {
        var world = World.instance;
        var i = 0;
        var quests = world?.QuestMgr.quests;
        if (quests != null && world != null)
            for (var q = quests.Count - 1; q >= 0 && i < LINES; q--)
            {
                var quest = quests[q];
                if (!quest.Started || Math.Abs(quest.StartedOnLevelIndex - world.LevelIndex) >= 2) continue;
                var done = quest.isCompleted();
                var line = (done ? DONE_MARK : OPEN_MARK) + quest.description + " " + quest.checkFirstObjectiveProgress();
                logs[i].questId = quest.QuestID;
                logs[i].log = done ? format(line, TextStyle.Positive) : line;
                i++;
            }
        for (; i < LINES; i++) logs[i].questId = ObjRef.InvalidID;
        world?.ui?.updateQuestLogText(logs);
    }

    /// <summary>The quest's line turns red until the log is next rebuilt.</summary>
    public static void failQuest(string id)
    {
        var entry = logs.FirstOrDefault(e => e.questId == id);
        if (entry == null) return;
        entry.log = format(entry.log, TextStyle.Negetive);
        World.instance?.ui?.updateQuestLogText(logs);
    }
}
