using Outbreak.Engine.Persistence;
using Outbreak.Engine.Scenes;

namespace Outbreak.Game.Tests.FloorFlow;

/// <summary>A run that has ended stays ended: nothing writes its files again, whatever the player or the app does.</summary>
public class RunEndTests : GameSceneFixture
{
    /// <summary>The run's files, the save set's own and any of their temporaries; the app's logs and settings aside.</summary>
    private string[] RunFilesLeft()
    {
        var run = SaveFiles.runFiles("").Append(SaveSet.MARKER_FILE).ToArray();
        return FilesInFolder().Where(n => run.Any(r => n.StartsWith(r, StringComparison.Ordinal))).ToArray();
    }

    /// <summary>A run on the last floor with its files saved, as if the hero had come down all the way.</summary>
    private void StandOnTheLastFloor()
    {
        StartGame(newGame: true);
        world.descend();
        world.depth = Design.TotalLevel;
        SaveStore.SetInt(SaveFiles.KEY_DEEPEST, Design.TotalLevel);
        Assert.True(world.saveGame(""));
        Assert.NotEmpty(RunFilesLeft());
    }

    [Fact]
    public void Descending_from_the_last_floor_wins_and_clears_the_run()
    {
        StandOnTheLastFloor();
        var level = world.level;

        world.descend();

        Assert.True(world.runEnded);
        Assert.Equal(Design.TotalLevel, world.depth);
        Assert.Same(level, world.level);
        Assert.True(world.turnManager!.isPaused);
        Assert.Empty(RunFilesLeft());
        Assert.False(SaveStore.HasKey(SaveFiles.KEY_DEEPEST));
        Assert.False(SaveStore.HasKey(SaveFiles.KEY_CURRENT_DEPTH));
        Assert.Equal(1, GameRunData.Instance.dieTimes);
    }

    [Fact]
    public void After_the_win_no_pause_save_or_step_on_the_stairs_brings_the_run_back()
    {
        StandOnTheLastFloor();
        world.descend();

        CloseWindow();
        Assert.False(world.saveGame(""));
        world.descend();
        world.ascend();
        world.saveAndToMenu();
        host.Step();

        Assert.Empty(RunFilesLeft());
        Assert.False(SaveStore.HasKey(SaveFiles.KEY_DEEPEST));
        Assert.False(SaveFiles.lastRunDataExist(""));
        // The version and the run data are not the run's: they are still written.
        Assert.True(SaveStore.HasKey(SaveFiles.KEY_SAVE_DATA_VER));
        Assert.True(SaveStore.HasKey(GameRunData.SaveKey));
    }

    [Fact]
    public void Game_over_clears_the_run_keeps_it_cleared_and_starts_a_new_one_after_the_delay()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        Assert.True(HasFile(SaveFiles.HERO_FILE));

        world.gameOver();
        CloseWindow();

        Assert.Empty(RunFilesLeft());
        Assert.True(host.RunUntil(() => SceneManager.ActiveScene?.name == World.LOADING_SCENE, 60 * 16));
        Assert.True(host.RunUntil(() => World.instance is { depth: 0, hero: not null }, 120));
        Assert.False(world.runEnded);
    }

    [Theory]
    [InlineData(100, false, 12)]
    [InlineData(100, true, 3)]
    [InlineData(7, false, 0)]
    public void The_gold_carried_over_is_the_heros_gold_over_8_or_over_30_with_adverts(int gold, bool adverts, int reborn)
    {
        StartGame(newGame: true);
        hero.gold = gold;

        world.saveHeroScore(false, adverts);

        Assert.Equal(reborn, GameRunData.Instance.rebornGold);
    }
}
