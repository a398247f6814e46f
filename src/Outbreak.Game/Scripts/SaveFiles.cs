using System.Globalization;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The files and keys of a saved run in the save store, and the checks the menu and the world make on
/// them: whether a run can be continued, clearing a run, and keeping a broken run aside.
/// </summary>
public static class SaveFiles
{
    public const string HERO_FILE = "hero.txt";
    public const string DIALOGUES_AND_QUESTS_FILE = "d_n_q.txt";
    public const string KEY_DEEPEST = "deepest";
    public const string KEY_CURRENT_DEPTH = "currentDepth";
    public const string KEY_SAVE_DATA_VER = "SaveDataVer";
    public const string KEY_ENABLE_SWIPE = "enable_swipe";
    /// <summary>What went wrong with the last run that could not be read; the menu shows it until a new game.</summary>
    public const string KEY_BROKEN_SAVE = "brokenSave";
    /// <summary>Broken files are renamed to their name, this, and a time stamp: never read again, never deleted.</summary>
    public const string BROKEN_SUFFIX = ".broken-";
    /// <summary>A note on a broken run is cut to this many characters: the menu shows it at every start.</summary>
    public const int MAX_NOTE_LENGTH = 240;

    public static string levelFile(int depth, string postfix = "") =>
        "level" + depth.ToString(CultureInfo.InvariantCulture) + ".txt" + postfix;

    /// <summary>Every file a run may have: hero, dialogues and quests, the floors 0 to the last.</summary>
    public static IEnumerable<string> runFiles(string postfix)
    {
        yield return HERO_FILE + postfix;
        yield return DIALOGUES_AND_QUESTS_FILE + postfix;
        for (var d = 0; d <= Design.TotalLevel; d++) yield return levelFile(d, postfix);
    }

    /// <summary>
    /// What the game does with its data folder when it starts: a save cut short is finished or forgotten, and
    /// the temporary files of writes that never completed, which nothing needs, are removed.
    /// </summary>
    public static void tidyUpAtStart(string postfix)
    {
        SaveSet.recover(postfix);
        SaveStore.RemoveTemporaries();
    }

    /// <summary>Both the hero file and the dialogues-and-quests file are there (after finishing an interrupted save).</summary>
    public static bool lastRunDataExist(string postfix)
    {
        SaveSet.recover(postfix);
        return SaveStore.FileExists(HERO_FILE + postfix) && SaveStore.FileExists(DIALOGUES_AND_QUESTS_FILE + postfix);
    }

    /// <summary>
    /// The depth a saved run resumes on: the depth of its last complete save set, or the key
    /// "currentDepth" for a run saved before sets carried their depth; null when there is neither.
    /// </summary>
    public static int? savedDepth(string postfix)
    {
        var set = SaveSet.read(postfix, out _);
        if (set != null) return set.depth;
        var key = KEY_CURRENT_DEPTH + postfix;
        return SaveStore.HasKey(key) ? SaveStore.GetInt(key) : null;
    }

    /// <summary>
    /// Whether the run can be continued: the hero file, the dialogues and quests, and the floor file of the
    /// depth it resumes on. Null when it can; otherwise why not (a missing run says so too).
    /// </summary>
    public static string? continueProblem(string postfix)
    {
        SaveSet.recover(postfix);
        SaveSet.read(postfix, out var setProblem);
        if (setProblem != null) return setProblem;
        foreach (var name in new[] { HERO_FILE + postfix, DIALOGUES_AND_QUESTS_FILE + postfix })
            if (!SaveStore.FileExists(name)) return "'" + name + "' is missing";
        if (savedDepth(postfix) is not { } depth) return "the saved run does not say which floor it is on";
        if (depth < 0 || depth > Design.TotalLevel) return "the saved run stands on floor " + depth + ", which does not exist";
        var floor = levelFile(depth, postfix);
        return SaveStore.FileExists(floor) ? null : "'" + floor + "', the floor the run stands on, is missing";
    }

    /// <summary>
    /// A run whose files are there but cannot be continued (a floor missing, a hero file that is not one) is
    /// moved aside and reported, so the player starts anew instead of meeting an error in the game. True when
    /// a run was kept aside.
    /// </summary>
    public static bool setAsideBrokenRun(string postfix)
    {
        var anyFile = runFiles(postfix).Take(2).Any(SaveStore.FileExists);
        if (!anyFile) return false;
        var problem = continueProblem(postfix);
        if (problem == null && savedHeroLevel(postfix) == null) problem = "the hero file cannot be read";
        if (problem == null) return false;
        keepAside(postfix, problem);
        return true;
    }

    /// <summary>
    /// For the game scene entered without the menu (a developer's start): whether the saved run goes on. A
    /// broken run is kept aside first, exactly as the menu does; when no run goes on, what is left of one
    /// (floors without a hero) is cleared as a new game from the menu clears it, so no new hero walks into
    /// an old run's floors.
    /// </summary>
    public static bool continueOrClear(string postfix)
    {
        setAsideBrokenRun(postfix);
        if (continueProblem(postfix) == null) return true;
        clearSaveData(postfix);
        return false;
    }

    /// <summary>The hero's level, the first value of the hero file; null when the file is absent or unreadable.</summary>
    public static int? savedHeroLevel(string postfix)
    {
        var reader = SaveStore.OpenReader(HERO_FILE + postfix);
        if (reader == null) return null;
        try
        {
            return reader.ReadInt();
        }
        catch (SaveFormatException e)
        {
            Log.Error("hero file unreadable: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Deletes the run: the keys "deepest" and "currentDepth", the hero file, the dialogues and quests,
    /// every floor file and the save set's own files. The save version, the swipe setting, the run data and
    /// broken runs kept aside stay.
    /// </summary>
    public static void clearSaveData(string postfix)
    {
        SaveStore.DeleteKey(KEY_DEEPEST + postfix);
        SaveStore.DeleteKey(KEY_CURRENT_DEPTH + postfix);
        foreach (var name in runFiles(postfix)) SaveStore.DeleteFile(name);
        SaveSet.delete(postfix);
    }

    /// <summary>
    /// Moves every file of the run aside under a stamped name and notes the reason for the menu. Nothing is
    /// deleted, so the files can still be looked at; the run itself is gone, and a new game can start.
    /// </summary>
    public static void keepAside(string postfix, string reason)
    {
        var stamp = brokenStamp();
        var moved = runFiles(postfix).Append(SaveSet.markerFile(postfix)).Where(name => moveAside(name, stamp)).ToList();
        Log.Error("The saved run could not be read (" + reason + "); kept aside as *" + stamp + ": " + string.Join(", ", moved));
        SaveStore.SetString(KEY_BROKEN_SAVE, shortNote(reason));
    }

    /// <summary>One unreadable file moved out of the run's way (a floor that will be built afresh).</summary>
    public static void keepFileAside(string name, string reason)
    {
        var stamp = brokenStamp();
        if (moveAside(name, stamp)) Log.Error("'" + name + "' could not be read (" + reason + "); kept aside as " + name + stamp);
    }

    private static string brokenStamp() =>
        BROKEN_SUFFIX + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);

    private static bool moveAside(string name, string stamp) => SaveStore.FileExists(name) && SaveStore.RenameFile(name, name + stamp);

    /// <summary>The reason of the last run kept aside, short, or null.</summary>
    public static string? brokenSaveNote() =>
        SaveStore.HasKey(KEY_BROKEN_SAVE) ? shortNote(SaveStore.GetString(KEY_BROKEN_SAVE)) : null;

    /// <summary>At most <see cref="MAX_NOTE_LENGTH"/> characters, the cut marked.</summary>
    public static string shortNote(string note) => note.Length <= MAX_NOTE_LENGTH ? note : string.Concat(note.AsSpan(0, MAX_NOTE_LENGTH - 1), "…");

    public static void forgetBrokenSave() => SaveStore.DeleteKey(KEY_BROKEN_SAVE);
}
