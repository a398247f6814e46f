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
        AtomicFile.BeforeRenameForTests = _ => throw new SimulatedCrash();

        Assert.Throws<SimulatedCrash>(() => SaveHero("new hero"));

        Assert.Equal(before, File.ReadAllBytes(data.FilePath("hero.txt")));
        // The crash left its temporary file behind, under a name the store never reads or lists as a save.
        var stray = Assert.Single(data.Files(), f => f != "hero.txt");
        Assert.EndsWith(AtomicFile.TempSuffix, stray);
        Assert.False(SaveStore.FileExists(stray));
        Assert.Equal("old hero", SaveStore.OpenReader("hero.txt")!.ReadString());

        AtomicFile.BeforeRenameForTests = null;
        SaveHero("new hero");
        Assert.Equal("new hero", SaveStore.OpenReader("hero.txt")!.ReadString());
    }

    [Fact]
    public void The_temporaries_of_crashed_writes_are_removed_at_start_and_nothing_else()
    {
        SaveHero("old hero");
        AtomicFile.BeforeRenameForTests = _ => throw new SimulatedCrash();
        for (var i = 0; i < 5; i++) Assert.Throws<SimulatedCrash>(() => SaveHero("cut short"));
        AtomicFile.BeforeRenameForTests = null;
        File.WriteAllText(data.FilePath(".hidden-notes"), "kept");
        File.WriteAllText(data.FilePath("plain.tmp"), "kept");
        Assert.Equal(8, data.Files().Length);

        Assert.Equal(5, SaveStore.RemoveTemporaries());

        Assert.Equal(new[] { ".hidden-notes", "hero.txt", "plain.tmp" }, data.Files());
        Assert.Equal("old hero", SaveStore.OpenReader("hero.txt")!.ReadString());
    }

    [Fact]
    public void After_the_rename_the_folder_is_flushed_so_the_new_name_outlives_a_power_cut()
    {
        var seen = new List<string>();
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
        AtomicFile.BeforeRenameForTests = _ => throw new IOException("disk full");
        using var log = Log.Record();
        using var w = SaveStore.OpenWriter("hero.txt");
        w.Write("new hero");

        Assert.False(w.Commit());

        Assert.True(log.Contains("disk full"));
        Assert.Equal(new[] { "hero.txt" }, data.Files());
        Assert.Equal("old hero", SaveStore.OpenReader("hero.txt")!.ReadString());
    }

    [Fact]
    public void Writes_a_new_file_and_replaces_an_old_one()
    {
        var path = data.FilePath("notes.txt");
        AtomicFile.WriteAllText(path, "first");
        AtomicFile.WriteAllText(path, "second, longer");
        Assert.Equal("second, longer", File.ReadAllText(path));
        Assert.Equal(new[] { "notes.txt" }, data.Files());
    }
}
