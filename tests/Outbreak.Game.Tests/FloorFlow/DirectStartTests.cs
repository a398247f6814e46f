using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.FloorFlow;

/// <summary>
/// The game scene entered without the menu (the executable's --scene game, the tools): the saved run goes
/// on when it can, a broken one is kept aside as the menu keeps it, and the progress across runs is the
/// player's, not the defaults.
/// </summary>
public class DirectStartTests : GameSceneFixture
{
    /// <summary>A run on floor 2, saved by closing the window there.</summary>
    private void PlayToFloorTwoAndClose()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        host.Step(3);
        CloseWindow();
    }

    [Fact]
    public void A_run_that_can_go_on_goes_on()
    {
        PlayToFloorTwoAndClose();

        Assert.True(SaveFiles.continueOrClear(""));
        Assert.True(SaveFiles.lastRunDataExist(""));
        Assert.Null(SaveFiles.brokenSaveNote());
    }

    [Fact]
    public void A_broken_run_is_kept_aside_as_the_menu_keeps_it_and_a_new_game_starts_clean()
    {
        PlayToFloorTwoAndClose();
        var heroFile = File.ReadAllBytes(Path.Combine(folder, SaveFiles.HERO_FILE));
        File.Delete(Path.Combine(folder, SaveFiles.levelFile(2)));

        Assert.False(SaveFiles.continueOrClear(""));

        Assert.Contains("level2.txt", SaveFiles.brokenSaveNote());
        var aside = Assert.Single(FilesInFolder(), f => f.StartsWith(SaveFiles.HERO_FILE + SaveFiles.BROKEN_SUFFIX, StringComparison.Ordinal));
        Assert.Equal(heroFile, File.ReadAllBytes(Path.Combine(folder, aside)));
        Assert.DoesNotContain(FilesInFolder(), f => f.EndsWith(".txt", StringComparison.Ordinal));
        Assert.False(SaveStore.HasKey(SaveFiles.KEY_DEEPEST));
    }

    [Fact]
    public void Floors_left_without_a_hero_are_cleared_so_a_new_hero_never_walks_into_them()
    {
        var w = SaveStore.OpenWriter(SaveFiles.levelFile(1));
        w.Write("an old floor");
        Assert.True(w.Commit());
        SaveStore.SetInt(SaveFiles.KEY_DEEPEST, 4);

        Assert.False(SaveFiles.continueOrClear(""));

        Assert.False(SaveStore.FileExists(SaveFiles.levelFile(1)));
        Assert.False(SaveStore.HasKey(SaveFiles.KEY_DEEPEST));
    }

    [Fact]
    public void A_game_scene_started_without_the_menu_loads_the_run_data_before_it_saves_it()
    {
        GameScenes.Register();
        SaveStore.SetString(GameRunData.SaveKey, "{\"dieTimes\":5,\"talentPoints\":3,\"rebornGold\":2}");

        StartGame(newGame: true);
        world.descend();
        world.descend();

        Assert.Equal((5, 3), (GameRunData.Instance.dieTimes, GameRunData.Instance.talentPoints));
        Assert.True(world.saveGame(""));
        Assert.Contains("\"dieTimes\":5", SaveStore.GetString(GameRunData.SaveKey));
        Assert.Contains("\"talentPoints\":3", SaveStore.GetString(GameRunData.SaveKey));
    }
}
