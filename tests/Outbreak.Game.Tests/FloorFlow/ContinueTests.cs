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
        CloseWindow();
        return (hero.pos, hero.ECSID, world.level!.map.Select(c => c.type).ToArray());
    }

    private void Corrupt(string name, string from, string to)
    {
        var path = Path.Combine(folder, name);
        var text = File.ReadAllText(path);
        var at = text.IndexOf(from, StringComparison.Ordinal);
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
        var left = FilesInFolder().Where(n => n.EndsWith(".txt", StringComparison.Ordinal)).ToArray();

        StartGame(newGame: false);

        Assert.Equal(World.MENU_SCENE, SceneManager.ActiveScene?.name);
        Assert.Contains(missing, SaveFiles.brokenSaveNote());
        Assert.False(SaveFiles.lastRunDataExist(""));
        Assert.All(left, n => Assert.Contains(FilesInFolder(), f => f.StartsWith(n + SaveFiles.BROKEN_SUFFIX, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("hero.txt", "\nf ", "\ns ")]
    [InlineData("level2.txt", "\nb ", "\ni ")]
    public void A_damaged_file_sends_the_player_back_to_the_menu_with_the_reason_and_the_files_kept(string name, string from, string to)
    {
        PlayToFloorTwoAndClose();
        Corrupt(name, from, to);

        StartGame(newGame: false);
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

        Engine.GameObject.FindObjectOfType<Menu>()!.newGameChooseMode();

        Assert.True(host.RunUntil(() => World.instance is { depth: 0, hero: not null }, 120));
        Assert.Null(SaveFiles.brokenSaveNote());
        Assert.Contains(FilesInFolder(), f => f.StartsWith(SaveFiles.HERO_FILE + SaveFiles.BROKEN_SUFFIX, StringComparison.Ordinal));
    }
}
