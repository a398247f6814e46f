using System.Globalization;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// One save writes several files (the hero, the floor, the dialogues and quests) that only make sense
// together. Each file on its own is written atomically by the save store, but a crash between two of them
// would leave a new hero beside an old floor. So a save is a small transaction:
//
//   1. every file is written under a temporary name carrying the set's generation ("hero.txt.g12") and
//      flushed to disk, and then the folder once, so that their names are there before the marker can be
//      (they need no atomic write of their own: a temporary of a set that never committed is never read);
//   2. the marker file "saveset.txt" is written (atomically) naming the generation, the depth and the
//      files: this one rename is the moment the set is saved;
//   3. each temporary is renamed over its real name.
//
//   4. the folder is flushed, so that the renames outlive a power cut, not only a killed process.
//
// Recovery runs before anything reads or writes a run: temporaries of the marker's generation are renamed
// into place (a crash in step 3 is finished), temporaries of any other generation are deleted (a crash in
// step 1 or 2 is forgotten, the previous set stands). A reader thus always sees one whole set.
// The marker stays after the commit: it also tells which floor the saved hero stands on.
//
// The steps run on the disk writer (DiskQueue), after whatever was handed to it before, so the game can go
// on while the disk flushes; every other look at the save folder waits until they are done.

/// <summary>A save set being written, and the recovery of an interrupted one.</summary>
public sealed class SaveSet
{
    public const string MARKER_FILE = "saveset.txt";
    /// <summary>Far more files than one save writes: a larger count means the marker is damaged.</summary>
    public const int MaxFilesInSet = 32;

    /// <summary>Called at each step of a commit with its name; a test throws from it to play a crash there.</summary>
    internal static Action<string>? crashPointForTests;

    private readonly string postfix;
    private readonly List<(string name, SaveWriter writer)> files = new();
    private bool done;
    private DiskQueue.PendingWrite? writing;
    private bool committed;

    private SaveSet(string postfix, int generation)
    {
        this.postfix = postfix;
        Generation = generation;
    }

    /// <summary>The generation this set will commit as.</summary>
    public int Generation { get; }

    /// <summary>Why the commit failed, when it did.</summary>
    public WriteFailure Failure { get; private set; }

    public static string markerFile(string postfix) => MARKER_FILE + postfix;

    public static string temporaryName(string name, int generation) =>
        name + ".g" + generation.ToString(CultureInfo.InvariantCulture);

    /// <summary>Starts a new set after finishing or forgetting any interrupted one.</summary>
    public static SaveSet begin(string postfix)
    {
        var last = recovered(postfix)?.generation ?? 0;
        return new SaveSet(postfix, last + 1);
    }

    /// <summary>A writer for one file of the set; <paramref name="name"/> is the file's real name.</summary>
    public SaveWriter open(string name)
    {
        if (done) throw new InvalidOperationException("save set " + Generation + " is already committed");
        var writer = SaveStore.OpenWriter(temporaryName(name, Generation), GameRunData.SaveDataVer);
        files.Add((name, writer));
        return writer;
    }

    /// <summary>Writes the set; false (the previous set untouched) when any file could not be written.</summary>
    public bool commit(int depth)
    {
        commitLater(depth);
        return waitForCommit();
    }

    /// <summary>
    /// Hands the set to the disk writer, which writes it after whatever it was given before, while the game goes
    /// on; <see cref="waitForCommit"/> tells how it went. Anything that looks at the save folder meanwhile waits for it.
    /// </summary>
    public void commitLater(int depth)
    {
        if (done) throw new InvalidOperationException("save set " + Generation + " is already committed");
        done = true;
        // The marker is stamped with the data version the set's files were opened with, as the game runs on.
        var version = GameRunData.SaveDataVer;
        writing = DiskQueue.Enqueue(() => committed = write(depth, version));
    }

    /// <summary>Waits for the set handed over by <see cref="commitLater"/>: true once it is saved; throws what its writing threw.</summary>
    public bool waitForCommit()
    {
        var handed = writing ?? throw new InvalidOperationException("save set " + Generation + " was not committed");
        handed.Wait();
        return committed;
    }

    // On the disk writer.
    private bool write(int depth, int version)
    {
        if (!writeTemporaries())
        {
            deleteTemporaries(Generation);
            return false;
        }
        SaveStore.FlushFolder();
        crashPoint("temporaries written");

        var marker = SaveStore.OpenWriter(markerFile(postfix), version);
        new Info(Generation, depth, files.Select(f => f.name).ToList()).save(marker);
        if (!marker.Commit())
        {
            Failure = marker.Failure;
            deleteTemporaries(Generation);
            return false;
        }
        crashPoint("marker written");

        foreach (var (name, _) in files)
        {
            SaveStore.RenameFile(temporaryName(name, Generation), name);
            crashPoint("renamed " + name);
        }
        SaveStore.FlushFolder();
        crashPoint("folder flushed");
        return true;
    }

    /// <summary>
    /// Writes every temporary and waits until all have reached the disk. Each file waits for its own flush,
    /// but the flushes run side by side: the disk commits them together instead of one after another, which
    /// is most of what a save costs. False, with the failure of the first file that failed, when any did.
    /// </summary>
    private bool writeTemporaries()
    {
        var written = new bool[files.Count];
        Parallel.For(0, files.Count, i => written[i] = files[i].writer.CommitInPlace());
        for (var i = 0; i < files.Count; i++)
        {
            if (written[i]) continue;
            Failure = files[i].writer.Failure;
            return false;
        }
        return true;
    }

    /// <summary>Finishes a committed set whose renames were cut short and drops an uncommitted one.</summary>
    public static void recover(string postfix) => recovered(postfix);

    /// <summary><see cref="recover"/>, giving the marker it went by (which recovery leaves as it is); null when none or damaged.</summary>
    private static Info? recovered(string postfix)
    {
        var info = read(postfix, out var problem);
        if (problem != null) return null; // a damaged marker is reported by whoever wants the run
        var committed = info?.generation ?? 0;
        if (info != null)
        {
            foreach (var name in info.files)
            {
                var temp = temporaryName(name, committed);
                if (!SaveStore.FileExists(temp)) continue;
                Log.Warning("finishing save set " + committed + ": " + temp + " becomes " + name);
                SaveStore.RenameFile(temp, name);
            }
        }
        foreach (var temp in temporariesBesides(postfix, committed))
            if (SaveStore.DeleteFile(temp)) Log.Warning("dropped " + temp + " of a save that never completed");
        return info;
    }

    /// <summary>Temporaries of run files ("hero.txt.g12") of any generation but <paramref name="keep"/>.</summary>
    private static IEnumerable<string> temporariesBesides(string postfix, int keep)
    {
        var names = candidateNames(postfix).ToHashSet(StringComparer.Ordinal);
        foreach (var file in SaveStore.FileNames())
        {
            var mark = file.LastIndexOf(".g", StringComparison.Ordinal);
            if (mark <= 0 || !names.Contains(file[..mark])) continue;
            if (!int.TryParse(file.AsSpan(mark + 2), NumberStyles.None, CultureInfo.InvariantCulture, out var gen) || gen == keep) continue;
            yield return file;
        }
    }

    /// <summary>The marker of the last committed set; null when there is none or it is damaged (then with the reason).</summary>
    public static Info? read(string postfix, out string? problem)
    {
        problem = null;
        var reader = SaveStore.OpenReader(markerFile(postfix));
        if (reader == null) return null;
        try
        {
            return Info.load(reader, candidateNames(postfix).ToHashSet(StringComparer.Ordinal));
        }
        catch (SaveFormatException e)
        {
            problem = "the save-set marker is damaged: " + e.Message;
            return null;
        }
    }

    /// <summary>The marker and every temporary of the run's files.</summary>
    public static void delete(string postfix)
    {
        foreach (var temp in temporariesBesides(postfix, -1)) SaveStore.DeleteFile(temp);
        SaveStore.DeleteFile(markerFile(postfix));
    }

    private void deleteTemporaries(int gen)
    {
        foreach (var (name, _) in files) SaveStore.DeleteFile(temporaryName(name, gen));
    }

    private static IEnumerable<string> candidateNames(string postfix) => SaveFiles.runFiles(postfix);

    private static void crashPoint(string step) => crashPointForTests?.Invoke(step);

    /// <summary>What the marker says of the last committed set.</summary>
    public sealed class Info
    {
        public readonly int generation;
        public readonly int depth;
        public readonly List<string> files;

        public Info(int generation, int depth, List<string> files)
        {
            this.generation = generation;
            this.depth = depth;
            this.files = files;
        }

        public void save(SaveWriter w)
        {
            w.Write(generation);
            w.Write(depth);
            w.WriteList(files, (writer, name) => writer.Write(name));
        }

        /// <summary>Only names of run files are accepted, so a damaged marker cannot rename anything else.</summary>
        public static Info load(SaveReader r, HashSet<string> allowed)
        {
            var generation = r.ReadInt();
            var depth = r.ReadInt();
            var files = r.ReadList(reader => reader.ReadString(), MaxFilesInSet);
            if (generation < 1) throw new SaveFormatException(r.FileName, 0, "generation " + generation + " is not positive");
            foreach (var name in files)
                if (!allowed.Contains(name)) throw new SaveFormatException(r.FileName, 0, "'" + name + "' is not a file of a run");
            return new Info(generation, depth, files);
        }
    }
}
