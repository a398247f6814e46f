/*
 * Checks the order of steps that makes a save all or nothing. Save opens a writer for each of
 * Names; commit then writes the temporaries, writes the marker, renames each temporary to its real
 * name and flushes the folder. The marker is the turning point: before it the old set counts,
 * after it the new one. Tests cut a save by throwing from SaveSet.crashPointForTests, which
 * receives each step's name, or make a write fail by putting a folder where a temporary should go.
 * The hook is static, so it has to be cleared before the next save; the fixture's Dispose clears
 * it as well.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.Saves;

/// <summary>One save's files are seen as a whole set, old or new, whatever step a crash cuts.</summary>
public class SaveSetTests : SaveFolderFixture
{
    /// <summary>
    /// The order matters: the marker lists the files in it and the renames follow it, so the step
    /// names expected below depend on it.
    /// </summary>
    private static readonly string[] Names = { SaveFiles.HERO_FILE, SaveFiles.levelFile(3), SaveFiles.DIALOGUES_AND_QUESTS_FILE };

    /// <summary>
    /// The depth goes only into the marker. Names holds floor 3's file whatever depth is passed.
    /// </summary>
    private static bool Save(string content, int depth = 3)
    {
        var set = SaveSet.begin("");
        foreach (var name in Names) set.open(name).Write(content);
        return set.commit(depth);
    }

    private static string?[] Contents() => Names.Select(ReadText).ToArray();

    [Fact]
    public void A_committed_set_replaces_every_file_and_its_marker_names_the_generation_and_depth()
    {
        Assert.True(Save("old"));
        Assert.True(Save("new", depth: 4));

        Assert.All(Contents(), c => Assert.Equal("new", c));
        var info = SaveSet.read("", out var problem);
        Assert.Null(problem);
        // The first save is generation 1, so the second is 2.
        Assert.Equal(2, info!.generation);
        Assert.Equal(4, info.depth);
        Assert.Equal(Names, info.files);
        // A temporary's name ends in ".g" and its generation, so finding none means that each was
        // renamed.
        Assert.DoesNotContain(FilesInFolder(), n => n.Contains(".g"));
    }

    [Theory]
    [InlineData("temporaries written", "old")]
    [InlineData("marker written", "new")]
    [InlineData("renamed hero.txt", "new")]
    [InlineData("renamed level3.txt", "new")]
    public void A_crash_at_any_step_leaves_the_old_set_or_the_new_one_never_a_mix(string step, string expected)
    {
        Assert.True(Save("old"));
        // Throwing leaves the commit at the named step. At "renamed hero.txt" the hero is already
        // new while the other two files still wait under their temporary names.
        SaveSet.crashPointForTests = s =>
        {
            if (s == step) throw new IOException("power cut");
        };
        Assert.Throws<IOException>(() => Save("new"));
        SaveSet.crashPointForTests = null;

        // Whoever looks at the run next finishes or forgets the cut save first.
        Assert.True(SaveFiles.lastRunDataExist(""));
        // Contents reads the plain names and repairs nothing, so the question above has to come
        // first. It drops the temporaries of a save cut before its marker, and finishes the
        // renames of one cut after it.
        Assert.All(Contents(), c => Assert.Equal(expected, c));
        Assert.DoesNotContain(FilesInFolder(), n => n.Contains(".g"));

        // And the next save goes through as usual.
        Assert.True(Save("next"));
        Assert.All(Contents(), c => Assert.Equal("next", c));
    }

    [Fact]
    public void A_first_save_cut_before_its_marker_leaves_no_run_behind()
    {
        SaveSet.crashPointForTests = s =>
        {
            if (s == "temporaries written") throw new IOException("power cut");
        };
        Assert.Throws<IOException>(() => Save("new"));
        SaveSet.crashPointForTests = null;

        // There is no older set to fall back on, so dropping the temporaries must leave the folder
        // empty.
        Assert.False(SaveFiles.lastRunDataExist(""));
        Assert.Empty(FilesInFolder());
    }

    [Fact]
    public void A_file_that_cannot_be_written_fails_the_commit_and_leaves_the_last_set()
    {
        Assert.True(Save("old"));
        // The generation is fixed from begin on, which lets the test work out a temporary's name
        // before anything is written.
        var set = SaveSet.begin("");
        set.open(SaveFiles.HERO_FILE).Write("new");
        // The floor's temporary name is taken by a folder, so its write fails.
        Directory.CreateDirectory(Path.Combine(folder, SaveSet.temporaryName(SaveFiles.levelFile(3), set.Generation)));
        set.open(SaveFiles.levelFile(3)).Write("new");

        Assert.False(set.commit(3));
        Assert.Equal(1, SaveSet.read("", out _)!.generation);
        Assert.Equal("old", ReadText(SaveFiles.HERO_FILE));
        Assert.False(File.Exists(Path.Combine(folder, SaveSet.temporaryName(SaveFiles.HERO_FILE, set.Generation))));
    }

    [Fact]
    public void A_failed_commit_leaves_no_temporary_of_the_files_written_beside_the_failing_one()
    {
        Assert.True(Save("old"));
        var set = SaveSet.begin("");
        // Blocking the middle name leaves one file before the failing one and one after it, and
        // both must be cleaned up.
        Directory.CreateDirectory(Path.Combine(folder, SaveSet.temporaryName(Names[1], set.Generation)));
        foreach (var name in Names) set.open(name).Write("new");

        Assert.False(set.commit(3));
        Assert.NotEqual(WriteFailure.None, set.Failure);
        Assert.Equal(new[] { "old", "old", "old" }, Contents());
        foreach (var name in new[] { Names[0], Names[2] })
            Assert.False(File.Exists(Path.Combine(folder, SaveSet.temporaryName(name, set.Generation))), name);
    }

    [Theory]
    [InlineData("notes.txt")]
    [InlineData("saveset.txt")]
    public void A_marker_naming_a_file_outside_the_run_counts_as_damaged_and_renames_nothing(string foreign)
    {
        // The ending matches generation 1 in the marker below, so this is just the file a recovery
        // would rename if it took the marker's list unchecked.
        WriteText(foreign + ".g1", "planted");
        var w = SaveStore.OpenWriter(SaveSet.MARKER_FILE);
        new SaveSet.Info(1, 0, new List<string> { foreign }).save(w);
        Assert.True(w.Commit());

        SaveSet.recover("");

        Assert.Null(SaveSet.read("", out var problem));
        Assert.Contains("not a file of a run", problem);
        Assert.Equal("planted", ReadText(foreign + ".g1"));
        Assert.Contains("marker is damaged", SaveFiles.continueProblem(""));
    }

    [Fact]
    public void The_folder_is_flushed_after_the_last_rename()
    {
        var steps = new List<string>();
        // This hook only records the step names, so the commit runs to its end.
        SaveSet.crashPointForTests = steps.Add;

        Assert.True(Save("new"));

        // The flush has to come last, or it would not cover the later renames.
        Assert.Equal(new[] { "temporaries written", "marker written", "renamed hero.txt", "renamed level3.txt", "renamed d_n_q.txt", "folder flushed" }, steps);
    }

    [Fact]
    public void A_start_removes_every_temporary_no_committed_set_needs()
    {
        Assert.True(Save("old"));
        Assert.True(Save("new"));
        // Left by saves cut short long ago, and a write of the store's own cut before its rename.
        WriteText(SaveSet.temporaryName(SaveFiles.HERO_FILE, 1), "stale");
        // Generation 2 is committed, and the leftovers are 1 and 7, so a clean-up that dropped
        // only older or only newer ones would fail here.
        WriteText(SaveSet.temporaryName(SaveFiles.levelFile(3), 7), "stale");
        File.WriteAllText(Path.Combine(folder, ".store.json.0123abcd" + Engine.Persistence.AtomicFile.TempSuffix), "{");
        WriteText("hero.txt" + SaveFiles.BROKEN_SUFFIX + "20260101-000000-000", "kept aside");

        SaveFiles.tidyUpAtStart("");

        // FilesInFolder hides only the store's key file, so the store's own leftover would show up
        // in this list.
        Assert.Equal(new[] { SaveFiles.DIALOGUES_AND_QUESTS_FILE, SaveFiles.HERO_FILE, "hero.txt" + SaveFiles.BROKEN_SUFFIX + "20260101-000000-000", SaveFiles.levelFile(3), SaveSet.MARKER_FILE },
            FilesInFolder());
        Assert.All(Contents(), c => Assert.Equal("new", c));
    }
}
