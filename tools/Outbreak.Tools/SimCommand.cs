using System.Globalization;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Tools;

/// <summary>
/// Plays a run headless: a bot taps the hero from floor to floor, one line per floor left, and saves and
/// continues the run on every other floor. A death ends the run with its line and exit code 0; exit code 1
/// is for an exception or a floor the bot cannot leave.
/// </summary>
public static class SimCommand
{
    public const string Usage = "sim --seed S --floors N    (S any int, N floors to leave from the base, 1 to 19)";
    public const int Failed = 1;

    public static int Run(string[] args, TextWriter output)
    {
        if (!TryParse(args, out var seed, out var floors)) return Program.BadArguments;
        var folder = Directory.CreateTempSubdirectory("outbreak-sim-").FullName;
        var previousFolder = DataDirectory.OverridePath;
        var sink = Log.Sink;
        var reported = new HashSet<string>(StringComparer.Ordinal);
        // The game's own log would bury the floor lines; each distinct error is shown once on stderr.
        Log.Sink = (level, message) =>
        {
            if (level == LogLevel.Error && reported.Add(message)) Console.Error.WriteLine("[error] " + message);
        };
        DataDirectory.Override(folder);
        try
        {
            var bot = new SimBot(seed);
            for (var i = 0; i < floors; i++)
            {
                var reload = i % 2 == 1;
                var result = bot.playFloor(reload);
                output.WriteLine(result.describe());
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
            Log.Sink = sink;
            DataDirectory.Override(previousFolder);
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temp folder is harmless.
            }
        }
    }

    public static bool TryParse(string[] args, out int seed, out int floors)
    {
        seed = 0;
        floors = 0;
        bool haveSeed = false, haveFloors = false;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--seed" when !haveSeed && parse(value, out seed):
                    haveSeed = true;
                    break;
                case "--floors" when !haveFloors && parse(value, out floors) && floors >= 1 && floors <= Game.Design.TotalLevel + 1:
                    haveFloors = true;
                    break;
                default:
                    return false;
            }
        }
        return haveSeed && haveFloors && args.Length % 2 == 0;
    }

    private static bool parse(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
