/*
 * Checks that a save file is either the old one or the new one, whatever stops the write between
 * them. Saves go through SaveStore's writer, whose Commit writes a temporary file, renames it over
 * the real one and then flushes the folder. Static hooks let a test throw just before the rename
 * or look at the folder when it is flushed. Each test works in a temporary data folder of its own,
 * and Dispose clears the hooks so that they don't reach other tests.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Engine.Tests.Persistence;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder data = TempFolder.AsDataFolder();

    /// <summary>Stands for the process dying: nothing in our code catches it, so nothing tidies up.</summary>
    private sealed class SimulatedCrash : Exception;

    public void Dispose()
    {
        AtomicFile.BeforeRenameForTests = null;
        FolderSync.FlushedForTests = null;
        data.Dispose();
    }

    /// <summary>
    /// Writes one string and commits it. When the hook throws SimulatedCrash, it passes out through
    /// Commit; the writer is still disposed on the way, and that must not remove the temporary file
    /// either.
    /// </summary>
    private static void SaveHero(string name)
    {
        using var w = SaveStore.OpenWriter("hero.txt");
        w.Write(name);
        Assert.True(w.Commit());
    }

    [Fact]
    public void A_crash_before_the_rename_leaves_the_old_file_whole()
    {
        SaveHero("old hero");
        var before = File.ReadAllBytes(data.FilePath("hero.txt"));
        // The hook runs when the new content is written but the old file is not yet replaced,
        // which is the moment a crash could do most harm.
        AtomicFile.BeforeRenameForTests = _ => throw new SimulatedCrash();

        Assert.Throws<SimulatedCrash>(() => SaveHero("new hero"));

        Assert.Equal(before, File.ReadAllBytes(data.FilePath("hero.txt")));
        // The crash left its temporary file behind, under a name the store never reads or lists as a save.
        var stray = Assert.Single(data.Files(), f => f != "hero.txt");
        Assert.EndsWith(AtomicFile.TempSuffix, stray);
        Assert.False(SaveStore.FileExists(stray));
        Assert.Equal("old hero", SaveStore.OpenReader("hero.txt")!.ReadString());

        // Without the hook the next save must succeed with the stray file still lying in the
        // folder.
        AtomicFile.BeforeRenameForTests = null;
        SaveHero("new hero");
        Assert.Equal("new hero", SaveStore.OpenReader("hero.txt")!.ReadString());
    }

    [Fact]
    public void The_temporaries_of_crashed_writes_are_removed_at_start_and_nothing_else()
    {
        SaveHero("old hero");
        AtomicFile.BeforeRenameForTests = _ => throw new SimulatedCrash();
        // Each crash must leave a file of its own: a shared temporary name would leave one file
        // here instead of five.
        for (var i = 0; i < 5; i++) Assert.Throws<SimulatedCrash>(() => SaveHero("cut short"));
        AtomicFile.BeforeRenameForTests = null;
        // Two near misses, a hidden file and one ending in .tmp: either trait alone must not mark
        // a file as a temporary.
        File.WriteAllText(data.FilePath(".hidden-notes"), "kept");
        File.WriteAllText(data.FilePath("plain.tmp"), "kept");
        // The hero file, five temporaries and the two other files make eight.
        Assert.Equal(8, data.Files().Length);

        Assert.Equal(5, SaveStore.RemoveTemporaries());

        Assert.Equal(new[] { ".hidden-notes", "hero.txt", "plain.tmp" }, data.Files());
        Assert.Equal("old hero", SaveStore.OpenReader("hero.txt")!.ReadString());
    }

    [Fact]
    public void After_the_rename_the_folder_is_flushed_so_the_new_name_outlives_a_power_cut()
    {
        var seen = new List<string>();
        // Notes what the folder holds at the moment of the flush. Seeing the new text and a single
        // file proves that the rename came first; a flush before it would not cover the new name.
        FolderSync.FlushedForTests = folder =>
            seen.Add(folder + ": " + (SaveStore.OpenReader("hero.txt")?.ReadString() ?? "none") + ", " + data.Files().Length + " files");

        SaveHero("new hero");

        Assert.Equal(new[] { data.path + ": new hero, 1 files" }, seen);
        if (OperatingSystem.IsLinux()) Assert.True(FolderSync.Flush(data.path));
    }

    [Fact]
    public void A_failed_write_reports_and_cleans_up_its_temporary_file()
    {
        SaveHero("old hero");
        // Unlike SimulatedCrash, an IOException is an expected failure: Commit catches it, logs
        // it, deletes the temporary and returns false.
        AtomicFile.BeforeRenameForTests = _ => throw new IOException("disk full");
        using var log = Log.Record();
        using var w = SaveStore.OpenWriter("hero.txt");
        w.Write("new hero");

        Assert.False(w.Commit());

        Assert.True(log.Contains("disk full"));
        Assert.Equal(new[] { "hero.txt" }, data.Files());
        Assert.Equal("old hero", SaveStore.OpenReader("hero.txt")!.ReadString());
    }

    /// <summary>
    /// A file that is itself a temporary of a larger commit is written under its own name with no rename and no
    /// folder flush of its own (the commit flushes the folder once); a failed one leaves nothing behind.
    /// </summary>
    [Fact]
    public void A_write_in_place_goes_under_its_own_name_and_leaves_the_folder_flush_to_its_commit()
    {
        var flushes = 0;
        FolderSync.FlushedForTests = _ => flushes++;
        // The hook is a tripwire here: any rename would throw and fail the test.
        AtomicFile.BeforeRenameForTests = _ => throw new InvalidOperationException("no rename expected");
        using (var w = SaveStore.OpenWriter("hero.txt.g3"))
        {
            w.Write("in place");
            Assert.True(w.CommitInPlace());
        }
        Assert.Equal(0, flushes);
        Assert.Equal(new[] { "hero.txt.g3" }, data.Files());
        Assert.Equal("in place", SaveStore.OpenReader("hero.txt.g3")!.ReadString());

        // A folder that already bears the name keeps the file from being written, which makes the
        // write fail without a hook.
        Directory.CreateDirectory(data.FilePath("level3.txt.g3"));
        using var log = Log.Record();
        using var failing = SaveStore.OpenWriter("level3.txt.g3");
        failing.Write(1);
        Assert.False(failing.CommitInPlace());
        Assert.Equal(WriteFailure.NotAllowed, failing.Failure);
        Assert.True(log.Contains("level3.txt.g3"));
        // The blocking folder is not in this list, which names files.
        Assert.Equal(new[] { "hero.txt.g3" }, data.Files());
    }

    [Fact]
    public void Writes_a_new_file_and_replaces_an_old_one()
    {
        var path = data.FilePath("notes.txt");
        // The first call finds no file to replace and the second does; neither may leave a
        // temporary.
        AtomicFile.WriteAllText(path, "first");
        AtomicFile.WriteAllText(path, "second, longer");
        Assert.Equal("second, longer", File.ReadAllText(path));
        Assert.Equal(new[] { "notes.txt" }, data.Files());
    }
}
