using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;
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
        if (Assets.RootProblem() is { } missing)
        {
            Console.Error.WriteLine(missing);
            return 1;
        }
        if (options.seed is { } seed) SharedRandom.Seed(seed);
        Build.isDevelopmentBuild = Environment.GetEnvironmentVariable(DevelopmentVariable) == "1";
        if (options.dataDir is { } dir) DataDirectory.Override(dir);

        using var logFile = OpenLog(options.dataDir);
        AppDomain.CurrentDomain.UnhandledException += (_, e) => logFile?.WriteCrash((Exception)e.ExceptionObject);
        try
        {
            return Run(options);
        }
        catch (Exception e)
        {
            // Past the crash barrier: the report goes to the log file, and the player is told where it is.
            logFile?.WriteCrash(e);
            Console.Error.WriteLine("Outbreak stopped on an error it could not get past: " + e.Message);
            Console.Error.WriteLine(logFile != null ? "The report is in " + logFile.FilePath : e.ToString());
            return 1;
        }
        finally
        {
            // The last saves handed to the disk writer end while the log file is still open for what they report,
            // after a crash too.
            DiskQueue.WaitForAll();
        }
    }

    /// <summary>
    /// The log file, in the state folder or beside the data chosen on the command line; the terminal keeps the
    /// warnings and errors. Null (and every line on the terminal) when it cannot be written.
    /// </summary>
    private static LogFile? OpenLog(string? dataDir)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var folder = dataDir ?? LogFile.DefaultFolder(Environment.GetEnvironmentVariable, string.IsNullOrEmpty(home) ? AppContext.BaseDirectory : home);
        var file = LogFile.Open(folder, out var problem);
        if (file == null)
        {
            // Without the file the terminal still shows only what a player should see.
            Console.Error.WriteLine("[warning] " + problem + "; only warnings and errors are shown, here");
            Log.Sink = (level, message) => { if (level != LogLevel.Info) Log.WriteToStderr(level, message); };
            return null;
        }
        Log.Sink = file.WriteAndShowProblems;
        return file;
    }

    private static int Run(LaunchOptions options)
    {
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
            // broken run aside as the menu would. The progress kept across runs is read first, as the menu
            // would, so that the run's end does not save over it.
            if (options.scene == World.GAME_SCENE)
            {
                GameRunData.Instance.Load();
                GameLogic.Instance.IsNewGame = !SaveFiles.continueOrClear("");
            }
            SceneManager.LoadScene(options.scene);
        });
    }
}
