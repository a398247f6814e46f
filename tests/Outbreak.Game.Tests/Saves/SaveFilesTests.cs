/*
 * Drives SaveFiles the way a menu would: a test fills the empty folder from SaveFolderFixture with
 * files and keys, calls a query or an action, then checks the answer or what is left on disk.
 * Files get there in two ways. CommitSet goes through SaveSet and so also leaves a marker that
 * records the depth, while WriteText commits one file alone and leaves the depth to
 * KEY_CURRENT_DEPTH. The way a test picks decides where SaveFiles finds the current floor.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.Saves;

/// <summary>What the menu and the world ask of a saved run: can it go on, clearing it, keeping a broken one.</summary>
public class SaveFilesTests : SaveFolderFixture
{
    /// <summary>
    /// A bare 1 is enough content, because the tests that use this look at which files exist and at
    /// the recorded depth, not at what the files hold.
    /// </summary>
    private static void CommitSet(int depth)
    {
        var set = SaveSet.begin("");
        foreach (var name in new[] { SaveFiles.HERO_FILE, SaveFiles.levelFile(depth), SaveFiles.DIALOGUES_AND_QUESTS_FILE })
            set.open(name).Write(1);
        Assert.True(set.commit(depth));
    }

    [Theory]
    [InlineData(true, true, true, null)]
    [InlineData(true, true, false, "level2.txt")]
    [InlineData(true, false, true, "d_n_q.txt")]
    [InlineData(false, true, true, "hero.txt")]
    public void Continuing_needs_the_hero_the_dialogues_and_the_floor_of_the_current_depth(bool hero, bool dnq, bool floor, string? missing)
    {
        // No marker exists here, so the key alone makes floor 2 the current one and level2.txt the
        // floor file that counts.
        SaveStore.SetInt(SaveFiles.KEY_CURRENT_DEPTH, 2);
        if (hero) WriteText(SaveFiles.HERO_FILE, "h");
        if (dnq) WriteText(SaveFiles.DIALOGUES_AND_QUESTS_FILE, "d");
        if (floor) WriteText(SaveFiles.levelFile(2), "f");
        // Another floor's file is no stand-in for the current one.
        WriteText(SaveFiles.levelFile(1), "f");

        var problem = SaveFiles.continueProblem("");

        if (missing == null) Assert.Null(problem);
        else Assert.Contains(missing, problem);
        // A missing floor file blocks continuing but not this check: in the second row there is a
        // problem to report and still a run.
        Assert.Equal(hero && dnq, SaveFiles.lastRunDataExist(""));
    }

    [Fact]
    public void The_run_resumes_where_its_last_save_set_stands_even_when_the_stairs_moved_the_key_on()
    {
        CommitSet(3);
        // An ascent writes "currentDepth" before any save of the floor it reaches.
        SaveStore.SetInt(SaveFiles.KEY_CURRENT_DEPTH, 2);

        // The marker says 3 and the key says 2, and the marker wins. No level2.txt exists, so the
        // missing problem below shows that the floor file is looked up by the saved depth too.
        Assert.Equal(3, SaveFiles.savedDepth(""));
        Assert.Null(SaveFiles.continueProblem(""));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(19)]
    public void A_depth_outside_the_floors_cannot_be_continued(int depth)
    {
        SaveStore.SetInt(SaveFiles.KEY_CURRENT_DEPTH, depth);
        WriteText(SaveFiles.HERO_FILE, "h");
        WriteText(SaveFiles.DIALOGUES_AND_QUESTS_FILE, "d");

        Assert.Contains("does not exist", SaveFiles.continueProblem(""));
    }

    [Fact]
    public void Clearing_a_run_removes_its_files_and_keys_but_keeps_settings_run_data_and_broken_runs()
    {
        CommitSet(4);
        foreach (var name in SaveFiles.runFiles("")) WriteText(name, "x");
        // Generation 2 follows the committed generation 1, so this stands for a next save that was
        // cut short.
        WriteText(SaveSet.temporaryName(SaveFiles.HERO_FILE, 2), "half a save");
        WriteText("hero.txt" + SaveFiles.BROKEN_SUFFIX + "20260101-000000-000", "kept");
        SaveStore.SetInt(SaveFiles.KEY_DEEPEST, 4);
        SaveStore.SetInt(SaveFiles.KEY_CURRENT_DEPTH, 4);
        SaveStore.SetInt(SaveFiles.KEY_SAVE_DATA_VER, 5);
        SaveStore.SetInt(SaveFiles.KEY_ENABLE_SWIPE, 1);
        SaveStore.SetString(GameRunData.SaveKey, "{}");

        SaveFiles.clearSaveData("");

        Assert.Equal(new[] { "hero.txt" + SaveFiles.BROKEN_SUFFIX + "20260101-000000-000" }, FilesInFolder());
        Assert.False(SaveStore.HasKey(SaveFiles.KEY_DEEPEST));
        Assert.False(SaveStore.HasKey(SaveFiles.KEY_CURRENT_DEPTH));
        Assert.True(SaveStore.HasKey(SaveFiles.KEY_SAVE_DATA_VER));
        Assert.True(SaveStore.HasKey(SaveFiles.KEY_ENABLE_SWIPE));
        Assert.True(SaveStore.HasKey(GameRunData.SaveKey));
    }

    [Fact]
    public void A_broken_run_is_moved_aside_whole_and_its_reason_kept_for_the_menu()
    {
        CommitSet(2);
        WriteText(SaveFiles.levelFile(1), "earlier floor");
        // Five names: the three of the set, its marker, and floor 1, which the set does not list
        // but which must move as well.
        var before = FilesInFolder();

        SaveFiles.keepAside("", "level2.txt, line 7: expected an int");

        var after = FilesInFolder();
        Assert.Equal(before.Length, after.Length);
        Assert.All(after, n => Assert.Contains(SaveFiles.BROKEN_SUFFIX, n));
        Assert.All(before, n => Assert.Contains(after, a => a.StartsWith(n + SaveFiles.BROKEN_SUFFIX, StringComparison.Ordinal)));
        Assert.False(SaveFiles.lastRunDataExist(""));
        Assert.Equal("level2.txt, line 7: expected an int", SaveFiles.brokenSaveNote());

        SaveFiles.forgetBrokenSave();
        Assert.Null(SaveFiles.brokenSaveNote());
    }

    [Fact]
    public void The_hero_level_is_the_first_value_of_the_hero_file_and_none_when_it_is_not_a_number()
    {
        var w = SaveStore.OpenWriter(SaveFiles.HERO_FILE);
        w.Write(7);
        w.Write("the rest of the hero");
        Assert.True(w.Commit());
        Assert.Equal(7, SaveFiles.savedHeroLevel(""));

        // A string where the number belongs gives null instead of an exception, and so does a run
        // with no hero file.
        WriteText(SaveFiles.HERO_FILE, "seven");
        Assert.Null(SaveFiles.savedHeroLevel(""));
        Assert.Null(SaveFiles.savedHeroLevel("absent"));
    }
}
