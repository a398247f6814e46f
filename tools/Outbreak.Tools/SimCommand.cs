using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Text;
using RogueLevel;

namespace Outbreak.Tools;

/// <summary>
/// Plays a run headless: a bot taps the hero from floor to floor, one line per floor left, and saves and
/// continues the run on every other floor. A death ends the run with its line and exit code 0; exit code 1
/// is for an exception or a floor the bot cannot leave. With --heavy, after every turn of the hero the run is
/// saved, loaded into a fresh world and saved again, and the first byte that differs between the two saves
/// fails the floor with its file and line (exit code 1). With --data-dir the run's files stay in that folder
/// instead of a temporary one.
/// </summary>
public static class SimCommand
{
    public const string Usage = "sim --seed S --floors N [--heavy] [--data-dir DIR]    (S any int, N floors to leave from the base, 1 to 19)";
    public const int Failed = 1;

    public static int Run(string[] args, TextWriter output)
    {
        if (SimOptions.Parse(args) is not { } options) return Program.BadArguments;
        // The game's texts, so that the run's files (kept with --data-dir) read as the game's own.
        Localization.LoadFromAssets();
        var keep = options.dataDir != null;
        string folder;
        try
        {
            folder = keep ? Directory.CreateDirectory(options.dataDir!).FullName : Directory.CreateTempSubdirectory("outbreak-sim-").FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            output.WriteLine("cannot use the data folder '" + options.dataDir + "': " + e.Message);
            return Failed;
        }
        var previousFolder = DataDirectory.OverridePath;
        var sink = Log.Sink;
        var reported = new HashSet<string>(StringComparer.Ordinal);
        // The game's own log would bury the floor lines; each distinct error is shown once on stderr.
        Log.Sink = (level, message) =>
        {
            if (level == LogLevel.Error && reported.Add(message)) Console.Error.WriteLine("[error] " + message);
        };
        DataDirectory.Override(folder);
        // The game goes on past a failing step; a bot run must not, or the failure would pass unseen.
        string? failure = null;
        Action<string, Exception> onFailure = (what, e) => failure ??= what + ": " + e;
        CrashBarrier.failed += onFailure;
        try
        {
            var bot = new SimBot(options.seed, options.heavy);
            for (var i = 0; i < options.floors; i++)
            {
                var reload = i % 2 == 1;
                var result = bot.playFloor(reload);
                output.WriteLine(result.describe());
                if (failure != null)
                {
                    output.WriteLine("exception: " + failure);
                    return Failed;
                }
                if (result.died) return 0;
                if (!result.left) return Failed;
                if (bot.won) break;
            }
            if (bot.won) output.WriteLine("won");
            return 0;
        }
        catch (Exception e)
        {
            output.WriteLine("exception: " + e);
            return Failed;
        }
        finally
        {
            CrashBarrier.failed -= onFailure;
            Log.Sink = sink;
            DataDirectory.Override(previousFolder);
            if (!keep) FloorCatalog.DeleteFolder(folder);
        }
    }
}
