using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Engine.Tests.Persistence;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TempFolder data = TempFolder.AsDataFolder();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Keys_survive_a_restart_with_their_types()
    {
        SaveStore.SetInt("deepest", 7);
        SaveStore.SetFloat("whole", 3f);
        SaveStore.SetFloat("tiny", -1.5e-7f);
        SaveStore.SetString("GameRunData", "{\"quote\": \"x\"}\nnext line");
        SaveStore.SetString("gone", "soon");
        SaveStore.DeleteKey("gone");

        SaveStore.Reload();

        Assert.Equal(7, SaveStore.GetInt("deepest"));
        Assert.Equal(3f, SaveStore.GetFloat("whole"));
        Assert.Equal(-1, SaveStore.GetInt("whole", -1)); // a float key is not an int
        Assert.Equal(-1.5e-7f, SaveStore.GetFloat("tiny"));
        Assert.Equal(7f, SaveStore.GetFloat("deepest"));
        Assert.Equal("{\"quote\": \"x\"}\nnext line", SaveStore.GetString("GameRunData"));
        Assert.False(SaveStore.HasKey("gone"));
        Assert.Equal(-2, SaveStore.GetInt("never set", -2));
        Assert.Equal("none", SaveStore.GetString("deepest", "none"));
    }

    [Fact]
    public void Keys_belong_to_their_data_folder()
    {
        SaveStore.SetInt("currentDepth", 4);
        using (TempFolder.AsDataFolder())
        {
            Assert.False(SaveStore.HasKey("currentDepth"));
        }
        Assert.Equal(4, SaveStore.GetInt("currentDepth"));
    }

    [Theory]
    [InlineData("{ \"deepest\": 3,")]
    [InlineData("[1, 2]")]
    [InlineData("\u0000\u0001 not json")]
    public void A_damaged_store_is_kept_aside_and_the_game_starts_empty(string damaged)
    {
        File.WriteAllText(data.FilePath("store.json"), damaged);
        using var log = Log.Record();

        SaveStore.Reload();

        Assert.False(SaveStore.HasKey("deepest"));
        Assert.True(log.Contains(LogLevel.Error, "store.json is damaged"));
        var aside = Assert.Single(data.Files());
        Assert.StartsWith("store.json.damaged-", aside);
        Assert.Equal(damaged, File.ReadAllText(data.FilePath(aside)));

        SaveStore.SetInt("deepest", 1);
        SaveStore.Reload();
        Assert.Equal(1, SaveStore.GetInt("deepest"));
    }

    [Fact]
    public void Values_of_other_kinds_are_skipped_and_the_rest_kept()
    {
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
        Assert.Empty(Directory.GetDirectories(data.path));
    }

    [Fact]
    public void Save_files_are_written_read_renamed_and_deleted_by_name()
    {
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
        w.Commit();
        Assert.Throws<InvalidOperationException>(() => w.Write(1));
        Assert.Throws<InvalidOperationException>(() => w.Commit());
    }
}
