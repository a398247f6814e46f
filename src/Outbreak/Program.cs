using Outbreak.Engine.Persistence;
using Outbreak.Engine.Randomness;
using Outbreak.Engine.Raylib;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Scenes;
using Outbreak.Engine.Text;
using Outbreak.Game;

namespace Outbreak;

public static class Program
{
    /// <summary>Where a plain start lands.</summary>
    public const string DefaultScene = World.MENU_SCENE;

    public static int Main(string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.seed is { } seed) SharedRandom.Seed(seed);
        if (options.dataDir is { } dir) DataDirectory.Override(dir);

        SaveFiles.tidyUpAtStart("");
        DataPrivacyOptInFlow.InitStepOne();
        GameScenes.Register();
        if (options.textStress is { } stressFrames)
        {
            SceneManager.Register(TextStress.SceneName, _ => TextStress.Build(stressFrames));
            options = options with { scene = TextStress.SceneName };
        }
        if (!SceneManager.IsRegistered(options.scene))
        {
            Console.Error.WriteLine($"There is no scene '{options.scene}'. Scenes: {string.Join(", ", SceneManager.RegisteredNames.Order(StringComparer.Ordinal))}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }

        Localization.LoadFromAssets();
        SpriteLibrary.Load();
        var desktop = new DesktopOptions { screenshotPath = options.screenshot, screenshotFrame = options.frames };
        return DesktopHost.Run(desktop, () =>
        {
            // Straight into the game scene: the saved run when it can go on, else a new one, after keeping a
            // broken run aside as the menu would.
            if (options.scene == World.GAME_SCENE) GameLogic.Instance.IsNewGame = !SaveFiles.continueOrClear("");
            SceneManager.LoadScene(options.scene);
        });
    }
}
