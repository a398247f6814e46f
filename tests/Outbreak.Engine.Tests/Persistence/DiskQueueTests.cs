using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Engine.Tests.Persistence;

/// <summary>The disk writer keeps the order it is given, and nothing reads the folder while it still writes there.</summary>
public sealed class DiskQueueTests : IDisposable
{
    private readonly TempFolder data = TempFolder.AsDataFolder();

    public void Dispose()
    {
        DiskQueue.WaitForAll();
        AtomicFile.BeforeRenameForTests = null;
        data.Dispose();
    }

    [Fact]
    public void Work_runs_in_the_order_handed_over_and_waiting_for_all_waits_for_the_last()
    {
        var done = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            var n = i;
            DiskQueue.Enqueue(() =>
            {
                // The first piece is the slowest: a later one must still not run before it.
                if (n == 0) Thread.Sleep(50);
                lock (done) done.Add(n);
            });
        }

        DiskQueue.WaitForAll();

        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, done);
    }

    [Fact]
    public void Waiting_for_a_piece_throws_what_it_threw_and_the_queue_goes_on()
    {
        var failed = DiskQueue.Enqueue(() => throw new IOException("power cut"));
        var ran = false;
        var next = DiskQueue.Enqueue(() => ran = true);

        Assert.Equal("power cut", Assert.Throws<IOException>(failed.Wait).Message);
        next.Wait();
        Assert.True(ran);
    }

    /// <summary>Each way of looking at the folder, asked while a slow write is still under way, sees that write done.</summary>
    [Theory]
    [InlineData("exists")]
    [InlineData("names")]
    [InlineData("read")]
    [InlineData("store")]
    public void A_look_at_the_folder_waits_for_the_writes_handed_over_before(string look)
    {
        var path = data.FilePath("late.txt");
        DiskQueue.Enqueue(() =>
        {
            Thread.Sleep(100);
            var w = SaveStore.OpenWriter("late.txt");
            w.Write(5);
            Assert.True(w.Commit());
            File.WriteAllText(data.FilePath(SaveStore.StoreFileName), "{\"deepest\": 9}");
        });

        var seen = look switch
        {
            "exists" => SaveStore.FileExists("late.txt"),
            "names" => SaveStore.FileNames().Contains("late.txt"),
            "read" => SaveStore.OpenReader("late.txt")?.ReadInt() == 5,
            _ => ReloadedDeepest() == 9,
        };

        Assert.True(seen, path);
    }

    private static int ReloadedDeepest()
    {
        SaveStore.Reload();
        return SaveStore.GetInt("deepest");
    }

    [Fact]
    public async Task Work_that_looks_at_the_folder_from_parallel_threads_does_not_wait_for_itself()
    {
        var seen = new bool[4];
        var work = DiskQueue.Enqueue(() => Parallel.For(0, seen.Length, i => seen[i] = !SaveStore.FileExists("none" + i + ".txt")));

        // A writer that waited for itself would never end: a time-out stands for that hang, not for speed.
        await Task.Run(work.Wait).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.All(seen, Assert.True);
    }

    [Fact]
    public void A_batch_written_behind_reaches_the_file_and_a_failed_one_is_logged_and_written_with_the_next_change()
    {
        using (SaveStore.Batch(behind: true)) SaveStore.SetInt("deepest", 2);
        SaveStore.Reload();
        Assert.Equal(2, SaveStore.GetInt("deepest"));

        AtomicFile.BeforeRenameForTests = _ => throw new IOException("disk full");
        using (var log = Log.Record())
        {
            using (SaveStore.Batch(behind: true)) SaveStore.SetInt("deepest", 3);
            DiskQueue.WaitForAll();
            Assert.True(log.Contains(LogLevel.Error, "disk full"));
        }
        AtomicFile.BeforeRenameForTests = null;
        Assert.Contains("\"deepest\": 2", File.ReadAllText(data.FilePath(SaveStore.StoreFileName)));

        // The same value again: nothing changed in memory, yet the file still lacks it.
        SaveStore.SetInt("deepest", 3);
        Assert.Contains("\"deepest\": 3", File.ReadAllText(data.FilePath(SaveStore.StoreFileName)));
    }

    [Fact]
    public void Moving_the_data_folder_waits_for_the_writes_meant_for_the_old_one()
    {
        var old = data.FilePath("old.txt");
        DiskQueue.Enqueue(() =>
        {
            Thread.Sleep(100);
            File.WriteAllText(old, "written");
        });

        using (TempFolder.AsDataFolder()) Assert.True(File.Exists(old));
    }
}
