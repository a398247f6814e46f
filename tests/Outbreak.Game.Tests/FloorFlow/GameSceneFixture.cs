using Outbreak.Engine;
using Outbreak.Engine.Hosting;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Randomness;
using Outbreak.Game.Tests.Saves;

namespace Outbreak.Game.Tests.FloorFlow;

/// <summary>The real game scene, booted headless over an empty save folder with a seeded generator.</summary>
public abstract class GameSceneFixture : SaveFolderFixture
{
    protected HeadlessHost host = null!;

    protected World world => World.instance ?? throw new InvalidOperationException("no game scene is running");

    protected Hero hero => world.hero!;

    /// <summary>Starts the game scene as the loading scene would, a new run or the saved one, and lets it settle.</summary>
    protected void StartGame(bool newGame, int seed = 7, int width = 1280, int height = 720)
    {
        GameScenes.Register();
        SharedRandom.Seed(seed);
        host = HeadlessHost.Boot(World.GAME_SCENE, width, height);
        // The boot starts the engine afresh, app flags included; the world reads them on the first frame.
        GameLogic.Instance.IsNewGame = newGame;
        host.Step(2);
    }

    /// <summary>What closing the window does to the game: a pause, which saves. The app's state is left as it was.</summary>
    protected static void CloseWindow()
    {
        AppEvents.RaisePaused(true);
        AppEvents.RaisePaused(false);
    }

    public override void Dispose()
    {
        AppEvents.Reset();
        base.Dispose();
    }

    protected static bool HasFile(string name) => SaveStore.FileExists(name);
}
