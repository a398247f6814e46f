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
    protected void StartGame(bool newGame, int seed = 7)
    {
        GameScenes.Register();
        SharedRandom.Seed(seed);
        host = HeadlessHost.Boot(World.GAME_SCENE);
        // The boot starts the engine afresh, app flags included; the world reads them on the first frame.
        GameLogic.Instance.IsNewGame = newGame;
        host.Step(2);
    }

    /// <summary>Leaves the scene as closing the window would: a pause, which saves.</summary>
    protected static void CloseWindow() => Outbreak.Engine.AppEvents.RaisePaused(true);

    protected static bool HasFile(string name) => SaveStore.FileExists(name);
}
