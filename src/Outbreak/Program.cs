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

    /// <summary>Set to 1, the game runs as a development build.</summary>
    public const string DevelopmentVariable = "OUTBREAK_DEVELOPMENT";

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
        Build.isDevelopmentBuild = Environment.GetEnvironmentVariable(DevelopmentVariable) == "1";
        if (options.dataDir is { } dir) DataDirectory.Override(dir);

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
            // Straight into the game scene: the saved run when it can go on, else a new one. The progress
            // kept across runs is read first, as the menu would, so that the run's end does not save over it.
            if (options.scene == World.GAME_SCENE)
            {
                GameRunData.Instance.Load();
                GameLogic.Instance.IsNewGame = SaveFiles.continueProblem("") != null;
            }
            SceneManager.LoadScene(options.scene);
        });
    }
}
