/*
 * Exercises the static SaveStore in a temporary data folder: its typed keys, which live in
 * store.json, and the named save files beside it. xUnit builds a new instance for each test case,
 * so each case gets its own folder through data, and Dispose resets the static hooks before the
 * folder goes. Tests stand in for a restart by calling Reload, which reads the keys from the file
 * again. Writes and folder flushes are observed through hooks in AtomicFile and FolderSync,
 * refusals and damage through a recorded Log.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Engine.Tests.Persistence;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// Created before the test body runs, so SaveStore already points at this folder when the first
    /// key is stored.
    /// </summary>
    private readonly TempFolder data = TempFolder.AsDataFolder();

    public void Dispose()
    {
        // Both hooks are static and outlive this instance: one left set would go on throwing or
        // counting during the writes of whichever test runs next.
        AtomicFile.BeforeRenameForTests = null;
        FolderSync.FlushedForTests = null;
        data.Dispose();
    }

    /// <summary>Counts the writes of store.json from now on; each replaces the file by one rename.</summary>
    private static Func<int> CountStoreWrites()
    {
        // The hook and the returned function share this one local, so the caller reads the count
        // as it stands at each call.
        var writes = 0;
        // Assigning replaces whatever hook was there, which also ends a failure that a test set up
        // earlier.
        AtomicFile.BeforeRenameForTests = temp =>
        {
            // The hook is handed the temporary file, named after its target with a dot in front;
            // the prefix keeps the writes of save files out of the count.
            if (Path.GetFileName(temp).StartsWith(".store.json.", StringComparison.Ordinal)) writes++;
        };
        return () => writes;
    }

    /// <summary>
    /// Goes to the file itself, past the values held in memory, so a test can tell what is written
    /// from what is still waiting.
    /// </summary>
    private string StoreText() => File.ReadAllText(data.FilePath("store.json"));

    [Fact]
    public void Keys_survive_a_restart_with_their_types()
    {
        SaveStore.SetInt("deepest", 7);
        // A whole number is the hard case for a float: written as a bare 3 it would come back as
        // an int, which the GetInt check below rules out.
        SaveStore.SetFloat("whole", 3f);
        SaveStore.SetFloat("tiny", -1.5e-7f);
        // The quotes and the line break must be escaped in the JSON and come back unchanged.
        SaveStore.SetString("GameRunData", "{\"quote\": \"x\"}\nnext line");
        SaveStore.SetString("gone", "soon");
        SaveStore.DeleteKey("gone");

        // Without this, memory could answer the checks below and they would say nothing about the
        // file.
        SaveStore.Reload();

        Assert.Equal(7, SaveStore.GetInt("deepest"));
        Assert.Equal(3f, SaveStore.GetFloat("whole"));
        Assert.Equal(-1, SaveStore.GetInt("whole", -1)); // a float key is not an int
        Assert.Equal(-1.5e-7f, SaveStore.GetFloat("tiny"));
        // The other direction is allowed: an int key can be read as a float, while a string read
        // of it gives the default.
        Assert.Equal(7f, SaveStore.GetFloat("deepest"));
        Assert.Equal("{\"quote\": \"x\"}\nnext line", SaveStore.GetString("GameRunData"));
        Assert.False(SaveStore.HasKey("gone"));
        Assert.Equal(-2, SaveStore.GetInt("never set", -2));
        Assert.Equal("none", SaveStore.GetString("deepest", "none"));
    }

    /// <summary>Storing what a key already holds writes nothing; a value of another kind, or -0 for 0, is a change.</summary>
    [Theory]
    [InlineData(7, 7, false)]
    [InlineData(7, 8, true)]
    [InlineData(7, 7f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, -0f, true)]
    [InlineData("run", "run", false)]
    [InlineData("run", "Run", true)]
    public void Storing_the_value_a_key_holds_writes_nothing(object first, object second, bool written)
    {
        // The rows arrive boxed, so the runtime type picks the setter: 7 goes to SetInt and 7f to
        // SetFloat, which is how one key changes its kind.
        void Set(object value)
        {
            switch (value)
            {
                case int i: SaveStore.SetInt("k", i); break;
                case float f: SaveStore.SetFloat("k", f); break;
                default: SaveStore.SetString("k", (string)value); break;
            }
        }
        Set(first);
        // Counting starts after the first store, so only the second can add to it.
        var writes = CountStoreWrites();

        Set(second);

        Assert.Equal(written ? 1 : 0, writes());
        SaveStore.Reload();
        // No row stores 99, so a missing key cannot pass for the expected number. Since 0f equals
        // -0f, it is the write count that tells those two apart.
        Assert.Equal(second is float ? SaveStore.GetFloat("k", 99f) : second is int ? SaveStore.GetInt("k", 99) : SaveStore.GetString("k"), second);
    }

    [Fact]
    public void A_batch_writes_its_changes_once_as_it_ends_and_nested_batches_wait_for_the_outermost()
    {
        SaveStore.SetInt("deepest", 1);
        var writes = CountStoreWrites();

        using (SaveStore.Batch())
        {
            SaveStore.SetInt("deepest", 2);
            using (SaveStore.Batch())
            {
                // Ending the inner batch must not write, although this is a real change; the count
                // is still 0 after it.
                SaveStore.SetInt("currentDepth", 2);
                // Deleting a key that was never set is no change.
                SaveStore.DeleteKey("gone");
            }
            SaveStore.SetInt("currentDepth", 2);
            Assert.Equal(0, writes());
            // The values are there to read at once; only the file waits.
            Assert.Equal(2, SaveStore.GetInt("deepest"));
            // The file exists already because of the store made before the batch, so it can be
            // read here.
            Assert.DoesNotContain("currentDepth", StoreText());
        }

        // Four calls inside the batches, two of which changed something, come to one write.
        Assert.Equal(1, writes());
        SaveStore.Reload();
        Assert.Equal(2, SaveStore.GetInt("deepest"));
        Assert.Equal(2, SaveStore.GetInt("currentDepth"));

        // A batch that changed nothing writes nothing as it ends, so the count stays at 1.
        using (SaveStore.Batch()) SaveStore.SetInt("deepest", 2);
        Assert.Equal(1, writes());
    }

    [Fact]
    public void A_value_whose_write_failed_is_written_by_the_next_store_even_of_the_same_value()
    {
        // Throwing just before the rename stops the write at its last step, so store.json never
        // appears.
        AtomicFile.BeforeRenameForTests = _ => throw new IOException("disk full");
        using (var log = Log.Record())
        {
            // The failed write reaches the log and not the caller: SetInt returns normally.
            SaveStore.SetInt("deepest", 3);
            Assert.True(log.Contains(LogLevel.Error, "disk full"));
        }
        Assert.False(File.Exists(data.FilePath("store.json")));
        var writes = CountStoreWrites();

        // An equal value normally writes nothing. After a failed write that shortcut must not
        // apply, or the 3 would be missing after a restart.
        SaveStore.SetInt("deepest", 3);

        Assert.Equal(1, writes());
        SaveStore.Reload();
        Assert.Equal(3, SaveStore.GetInt("deepest"));
    }

    /// <summary>
    /// store.json is replaced whole but its rename is left to the folder's next flush (a save file's): a power cut
    /// may bring back the store before the last change, never half of it; a save file still flushes at once.
    /// </summary>
    [Fact]
    public void A_store_write_leaves_the_folder_flush_to_the_next_save_file()
    {
        var flushes = 0;
        FolderSync.FlushedForTests = _ => flushes++;

        SaveStore.SetInt("deepest", 4);

        Assert.Equal(0, flushes);
        Assert.Contains("\"deepest\": 4", StoreText());
        using (var w = SaveStore.OpenWriter("hero.txt"))
        {
            w.Write(1);
            Assert.True(w.Commit());
        }
        Assert.Equal(1, flushes);
    }

    [Fact]
    public void Keys_belong_to_their_data_folder()
    {
        SaveStore.SetInt("currentDepth", 4);
        // The inner folder takes over until it is disposed, then the outer one returns. SaveStore
        // has to follow both switches without a call to Reload.
        using (TempFolder.AsDataFolder())
        {
            Assert.False(SaveStore.HasKey("currentDepth"));
        }
        Assert.Equal(4, SaveStore.GetInt("currentDepth"));
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("\u0000\u0001 not json")]
    public void A_store_that_is_no_json_object_is_kept_aside_and_the_game_starts_empty(string damaged)
    {
        // Written behind the store's back, so it takes a Reload to notice. One row is valid JSON
        // of the wrong shape, the other no JSON at all.
        File.WriteAllText(data.FilePath("store.json"), damaged);
        using var log = Log.Record();

        SaveStore.Reload();

        Assert.False(SaveStore.HasKey("deepest"));
        Assert.True(log.Contains(LogLevel.Error, "store.json is damaged"));
        // Single also shows that the damaged file was moved, not copied, and that no new
        // store.json is written while there is nothing to put in it.
        var aside = Assert.Single(data.Files());
        Assert.StartsWith("store.json.damaged-", aside);
        Assert.Equal(damaged, File.ReadAllText(data.FilePath(aside)));

        SaveStore.SetInt("deepest", 1);
        SaveStore.Reload();
        Assert.Equal(1, SaveStore.GetInt("deepest"));
    }

    /// <summary>Before a value is decoded its length is checked: this one would be far too long.</summary>
    private static readonly string LongValue = new('x', 70_000);

    /// <summary>
    /// A damaged store (a byte that is not UTF-8 in a string, a value too long to be one the game wrote, a file
    /// cut short) is read as far as it is sound: the sound keys are there, the file is kept aside as it was and
    /// written again with what could be read, and the next start finds nothing to report.
    /// </summary>
    [Theory]
    [InlineData("{\"a\": 1, \"k\": \"\xff\", \"b\": \"two\"}", "not valid UTF-8")]
    [InlineData("{\"a\": 1, \"\xff\": 5, \"b\": \"two\"}", "a key is not valid UTF-8")]
    [InlineData("{\"a\": 1, \"k\": \"LONG\", \"b\": \"two\"}", "longer than 65536 characters")]
    [InlineData("{\"a\": 1, \"b\": \"two\", \"k\": \"cut sh", "the JSON stops at line 1")]
    [InlineData("{\"a\": 1, \"b\": \"two\",\n\"k\" 7 }", "the JSON stops at line 2")]
    public void A_damaged_store_is_reported_kept_aside_and_read_as_far_as_it_is_sound(string text, string reason)
    {
        // Latin-1 turns each \xff of the text into the one byte 0xff, which no UTF-8 text holds.
        var bytes = System.Text.Encoding.Latin1.GetBytes(text.Replace("LONG", LongValue, StringComparison.Ordinal));
        // Written as raw bytes, because writing it as text would encode the character as valid
        // UTF-8 and undo the damage.
        File.WriteAllBytes(data.FilePath("store.json"), bytes);
        using var log = Log.Record();

        SaveStore.Reload();

        Assert.Equal(1, SaveStore.GetInt("a"));
        // In the first three rows b comes after the bad entry, so reading must carry on past it.
        // In the last two the JSON itself breaks, and only what stands before the break is kept.
        Assert.Equal("two", SaveStore.GetString("b"));
        Assert.False(SaveStore.HasKey("k"));
        Assert.True(log.Contains(LogLevel.Error, "store.json is damaged"), string.Join("\n", log.Entries.Select(e => e.text)));
        Assert.True(log.Contains(LogLevel.Error, reason), string.Join("\n", log.Entries.Select(e => e.text)));
        // The filter is needed because store.json is back in the folder too, rewritten with the
        // sound keys.
        var aside = Assert.Single(data.Files(), f => f.StartsWith("store.json.damaged-", StringComparison.Ordinal));
        Assert.Equal(bytes, File.ReadAllBytes(data.FilePath(aside)));

        // Cleared so that the final count covers the second Reload alone.
        log.Clear();
        SaveStore.Reload();
        Assert.Equal(1, SaveStore.GetInt("a"));
        Assert.Equal("two", SaveStore.GetString("b"));
        Assert.Equal(0, log.Count(LogLevel.Error));
    }

    [Fact]
    public void A_damaged_preferences_file_is_read_as_far_as_it_is_sound_too()
    {
        File.WriteAllBytes(data.FilePath("prefs.json"), System.Text.Encoding.Latin1.GetBytes("{\"bgm_vol\": 0.5, \"k\": \"\xff\"}"));
        using var log = Log.Record();

        Preferences.Reload();

        Assert.Equal(0.5f, Preferences.GetFloat("bgm_vol"));
        Assert.True(log.Contains(LogLevel.Error, "prefs.json is damaged"));
        Assert.Contains(data.Files(), f => f.StartsWith("prefs.json.damaged-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_string_longer_than_the_store_reads_back_is_refused_when_stored()
    {
        using var log = Log.Record();

        // At 70,000 characters the value is over the limit of 65536 that reading enforces; once
        // stored, it would make the next start report a damaged store.
        SaveStore.SetString("note", LongValue);

        Assert.False(SaveStore.HasKey("note"));
        Assert.True(log.Contains(LogLevel.Error, "refused to store"));
    }

    [Fact]
    public void Values_of_other_kinds_are_skipped_and_the_rest_kept()
    {
        // true and [1] are neither numbers nor strings, and 12345678901 is beyond the int maximum
        // of 2147483647. 1e3 reads as the float 1000, and the trailing comma is tolerated.
        File.WriteAllText(data.FilePath("store.json"), "{ \"a\": true, \"b\": 2, \"c\": [1], \"d\": 1e3, \"e\": 12345678901, }");
        using var log = Log.Record();
        SaveStore.Reload();
        Assert.Equal(2, SaveStore.GetInt("b"));
        Assert.Equal(1000f, SaveStore.GetFloat("d"));
        Assert.False(SaveStore.HasKey("a") || SaveStore.HasKey("c") || SaveStore.HasKey("e"));
        Assert.Equal(3, log.Count(LogLevel.Warning));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Floats_json_cannot_hold_are_refused(float value)
    {
        using var log = Log.Record();
        // JSON has no way to write NaN or infinity, so the value is turned away when stored, with
        // an error that names the key.
        SaveStore.SetFloat("zoom", value);
        Assert.False(SaveStore.HasKey("zoom"));
        Assert.True(log.Contains(LogLevel.Error, "zoom"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../hero.txt")]
    [InlineData("saves/hero.txt")]
    [InlineData("saves\\hero.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("C:hero.txt")]
    [InlineData(".hidden")]
    [InlineData("hero .txt")]
    [InlineData("héro.txt")]
    [InlineData("store.json")]
    [InlineData("prefs.json")]
    public void Bad_file_names_are_refused_and_nothing_is_written(string name)
    {
        using var log = Log.Record();
        // A refused name still yields a usable writer, so callers need no null check; the refusal
        // shows when Commit returns false.
        using var w = SaveStore.OpenWriter(name);
        w.Write(1);

        Assert.False(w.Commit());
        Assert.Null(SaveStore.FilePath(name));
        Assert.False(SaveStore.FileExists(name));
        Assert.Null(SaveStore.OpenReader(name));
        Assert.False(SaveStore.DeleteFile(name));
        Assert.False(SaveStore.RenameFile(name, "ok.txt"));
        Assert.True(log.Count(LogLevel.Error) > 0);
        Assert.Empty(data.Files());
        // A name with a slash must not leave a subfolder behind either.
        Assert.Empty(Directory.GetDirectories(data.path));
    }

    [Fact]
    public void Save_files_are_written_read_renamed_and_deleted_by_name()
    {
        // A missing file gives null here, and false from DeleteFile and RenameFile below, not an
        // exception.
        Assert.Null(SaveStore.OpenReader("level1.txt"));
        using (var w = SaveStore.OpenWriter("level1.txt"))
        {
            w.Write(42);
            Assert.True(w.Commit());
        }
        Assert.Equal(data.FilePath("level1.txt"), SaveStore.FilePath("level1.txt"));

        Assert.True(SaveStore.RenameFile("level1.txt", "d_n_q.txt"));
        Assert.False(SaveStore.FileExists("level1.txt"));
        Assert.Equal(42, SaveStore.OpenReader("d_n_q.txt")!.ReadInt());

        Assert.True(SaveStore.DeleteFile("d_n_q.txt"));
        Assert.False(SaveStore.DeleteFile("d_n_q.txt"));
        Assert.False(SaveStore.RenameFile("d_n_q.txt", "x.txt"));
    }

    [Fact]
    public void A_writer_dropped_without_commit_changes_nothing()
    {
        using (var w = SaveStore.OpenWriter("hero.txt"))
        {
            w.Write("kept");
            w.Commit();
        }
        // Opening a writer on an existing file must leave its content alone, since only Commit
        // replaces it.
        using (var w = SaveStore.OpenWriter("hero.txt"))
        {
            w.Write("abandoned");
        }
        using (var w = SaveStore.OpenWriter("other.txt"))
        {
            w.Write(1);
        }
        Assert.Equal("kept", SaveStore.OpenReader("hero.txt")!.ReadString());
        Assert.False(SaveStore.FileExists("other.txt"));
    }

    [Fact]
    public void A_committed_writer_takes_no_more_values()
    {
        using var w = SaveStore.OpenWriter("hero.txt");
        // Commit closes the writer even when nothing was written; a later Write or second Commit
        // throws.
        w.Commit();
        Assert.Throws<InvalidOperationException>(() => w.Write(1));
        Assert.Throws<InvalidOperationException>(() => w.Commit());
    }
}
