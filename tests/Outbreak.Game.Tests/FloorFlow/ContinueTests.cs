/*
 * Most tests here play to floor 2, close the window so the run is saved, damage or delete a saved
 * file, then start the game scene again with newGame false. PlayToFloorTwoAndClose has to come
 * first, because it boots the host and writes the files that Corrupt edits. The second start
 * replaces the running world, so anything to be compared is captured before it. A run that goes on
 * ends in the game scene, while a broken one ends in the menu with a note and renamed files.
 */
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Scenes;

namespace Outbreak.Game.Tests.FloorFlow;

/// <summary>Closing the window and coming back: the run goes on where it was, or, broken, is set aside and said so.</summary>
public class ContinueTests : GameSceneFixture
{
    /// <summary>A run on floor 2, saved by closing the window there.</summary>
    private (int pos, string id, int[] cells) PlayToFloorTwoAndClose()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        host.Step(3);
        // Arriving on floor 2 has only saved floor 1; it is this pause that writes level2.txt.
        CloseWindow();
        return (hero.pos, hero.ECSID, world.level!.map.Select(c => c.type).ToArray());
    }

    /// <summary>
    /// Replaces just the first match, compared ordinally, so a single spot in the file is damaged
    /// and the rest stays readable.
    /// </summary>
    private void Corrupt(string name, string from, string to)
    {
        var path = Path.Combine(folder, name);
        var text = File.ReadAllText(path);
        var at = text.IndexOf(from, StringComparison.Ordinal);
        // Without this check a changed file format would leave the save intact, and the test would
        // fail later for a misleading reason.
        Assert.True(at >= 0, "nothing to corrupt in " + name);
        File.WriteAllText(path, text[..at] + to + text[(at + from.Length)..]);
    }

    [Fact]
    public void Continuing_puts_the_hero_back_on_the_floor_and_cell_it_was_saved_on()
    {
        var saved = PlayToFloorTwoAndClose();

        StartGame(newGame: false);

        Assert.Equal(World.GAME_SCENE, SceneManager.ActiveScene?.name);
        Assert.Equal(2, world.depth);
        Assert.Equal(saved.pos, hero.pos);
        Assert.Equal(saved.id, hero.ECSID);
        Assert.Equal(saved.cells, world.level!.map.Select(c => c.type).ToArray());
        // Having world.hero set is not enough: the loaded hero must also be registered among the
        // floor's objects.
        Assert.Contains(world.allBaseObjects, o => o == hero);
    }

    [Theory]
    [InlineData("level2.txt")]
    [InlineData("hero.txt")]
    [InlineData("d_n_q.txt")]
    public void A_run_missing_one_of_its_three_files_is_not_continued_but_kept_aside_and_reported(string missing)
    {
        PlayToFloorTwoAndClose();
        File.Delete(Path.Combine(folder, missing));
        // Taken after the deletion, so it names the run files that remain; each must turn up again
        // with the broken suffix added.
        var left = FilesInFolder().Where(n => n.EndsWith(".txt", StringComparison.Ordinal)).ToArray();

        StartGame(newGame: false);

        Assert.Equal(World.MENU_SCENE, SceneManager.ActiveScene?.name);
        Assert.Contains(missing, SaveFiles.brokenSaveNote());
        Assert.False(SaveFiles.lastRunDataExist(""));
        Assert.All(left, n => Assert.Contains(FilesInFolder(), f => f.StartsWith(n + SaveFiles.BROKEN_SUFFIX, StringComparison.Ordinal)));
    }

    /// <summary>
    /// All three files are present here, so the damage can only show once the contents are read.
    /// </summary>
    [Theory]
    [InlineData("hero.txt", "\nf ", "\ns ")]
    [InlineData("level2.txt", "\nb ", "\ni ")]
    public void A_damaged_file_sends_the_player_back_to_the_menu_with_the_reason_and_the_files_kept(string name, string from, string to)
    {
        PlayToFloorTwoAndClose();
        Corrupt(name, from, to);

        StartGame(newGame: false);
        // Two frames on top of those in StartGame, so the menu has started before its button and
        // text are examined.
        host.Step(2);

        Assert.Equal(World.MENU_SCENE, SceneManager.ActiveScene?.name);
        Assert.Contains(name, SaveFiles.brokenSaveNote());
        Assert.Contains(FilesInFolder(), f => f.StartsWith(name + SaveFiles.BROKEN_SUFFIX, StringComparison.Ordinal));
        var menu = Engine.GameObject.FindObjectOfType<Menu>()!;
        Assert.False(menu.loadButton!.gameObject.activeSelf);
        Assert.True(menu.brokenSaveText!.gameObject.activeSelf);
        Assert.Contains(name, menu.brokenSaveText.text);
    }

    [Fact]
    public void After_a_broken_run_the_player_starts_anew_from_the_menu()
    {
        PlayToFloorTwoAndClose();
        Corrupt(SaveFiles.HERO_FILE, "\nf ", "\ns ");
        StartGame(newGame: false);
        host.Step(2);

        // No confirmation is answered here: files set aside no longer count as a saved run, so the
        // new game starts at once.
        Engine.GameObject.FindObjectOfType<Menu>()!.newGameChooseMode();

        Assert.True(host.RunUntil(() => World.instance is { depth: 0, hero: not null }, 120));
        // Starting anew clears the note, yet the hero file set aside stays in the folder.
        Assert.Null(SaveFiles.brokenSaveNote());
        Assert.Contains(FilesInFolder(), f => f.StartsWith(SaveFiles.HERO_FILE + SaveFiles.BROKEN_SUFFIX, StringComparison.Ordinal));
    }

    /// <summary>The menu lays the note out at every start, so a huge damaged value must not end up in it.</summary>
    [Theory]
    [InlineData(50_000)]
    [InlineData(1_000_000)]
    public void A_damaged_value_of_any_length_leaves_a_short_note(int length)
    {
        PlayToFloorTwoAndClose();
        // The digits go in front of the old value, and the "x" keeps the whole from being read as
        // a number, however many digits there are.
        Corrupt(SaveFiles.HERO_FILE, "\nf ", "\nf " + new string('7', length) + "x");

        StartGame(newGame: false);
        host.Step(2);

        Assert.Equal(World.MENU_SCENE, SceneManager.ActiveScene?.name);
        var note = SaveFiles.brokenSaveNote()!;
        Assert.Contains(SaveFiles.HERO_FILE, note);
        Assert.InRange(note.Length, 1, SaveFiles.MAX_NOTE_LENGTH);
        // The stored text is measured too, because brokenSaveNote shortens what it returns and
        // would hide an oversized value in the store.
        Assert.InRange(SaveStore.GetString(SaveFiles.KEY_BROKEN_SAVE).Length, 1, SaveFiles.MAX_NOTE_LENGTH);
        var menu = Engine.GameObject.FindObjectOfType<Menu>()!;
        // The extra 100 characters leave room for wording the menu puts around the note.
        Assert.InRange(menu.brokenSaveText!.text.Length, 1, SaveFiles.MAX_NOTE_LENGTH + 100);
    }

    [Fact]
    public void A_long_note_kept_by_an_older_game_is_shown_short()
    {
        // Written straight to the store, so the shortening has to happen when the note is read.
        SaveStore.SetString(SaveFiles.KEY_BROKEN_SAVE, "hero.txt, line 9: expected a float, found '" + new string('7', 20_000) + "'");

        // The limit includes the closing ellipsis, so the result is exactly MAX_NOTE_LENGTH and
        // not one more.
        Assert.Equal(SaveFiles.MAX_NOTE_LENGTH, SaveFiles.brokenSaveNote()!.Length);
        Assert.EndsWith("…", SaveFiles.brokenSaveNote());
    }

    [Fact]
    public void A_run_continues_when_the_store_beside_it_is_lost_since_each_file_names_its_version()
    {
        var saved = PlayToFloorTwoAndClose();
        File.Delete(Path.Combine(folder, SaveStore.StoreFileName));
        // Drops the values still held in memory; deleting the file alone would leave them
        // readable. The current depth key goes with them, so the depth of 2 must come from the
        // run's own files.
        SaveStore.Reload();

        StartGame(newGame: false);

        Assert.Equal(World.GAME_SCENE, SceneManager.ActiveScene?.name);
        Assert.Equal(2, world.depth);
        Assert.Equal(saved.pos, hero.pos);
        Assert.Null(SaveFiles.brokenSaveNote());
    }

    /// <summary>
    /// A run saved before the files named their version goes by the store's "SaveDataVer", as it always did;
    /// with the store lost too, nothing says how to read it, and it is kept aside like any unreadable run.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_saved_before_files_named_their_version_continues_by_the_store(bool withStore)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Saves", "Version5Save")))
            if (withStore || Path.GetFileName(file) != SaveStore.StoreFileName) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        // The copied store file is only seen after a reload.
        SaveStore.Reload();

        StartGame(newGame: false);
        host.Step(2);

        if (!withStore)
        {
            Assert.Equal(World.MENU_SCENE, SceneManager.ActiveScene?.name);
            Assert.Contains(SaveFiles.levelFile(1), SaveFiles.brokenSaveNote());
            return;
        }
        Assert.Equal(World.GAME_SCENE, SceneManager.ActiveScene?.name);
        Assert.Equal(1, world.depth);
        Assert.Equal(490, hero.pos);
        // Saving again writes the version into the hero file, so from then on the run no longer
        // depends on the store for it.
        Assert.True(world.saveGame(""));
        // The newline in the expected start pins the whole number: a version 5 would not pass for
        // 51.
        Assert.StartsWith("outbreak-save 1 data " + GameRunData.SaveDataVer + "\n", File.ReadAllText(Path.Combine(folder, SaveFiles.HERO_FILE)));
    }
}
