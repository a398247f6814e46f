/*
 * Turns the argument list into a LaunchOptions record or a refusal, in one pass from left to
 * right. Parse starts from the record's own defaults and replaces one property per option, so a
 * repeated option keeps its last value. The first argument it cannot accept ends the pass and
 * discards what was gathered. Nothing is printed or started here: the caller receives a pair in
 * which one side is null.
 */
using System.Globalization;

namespace Outbreak;

/// <summary>Reads the executable's options; anything it does not understand is an error, not a guess.</summary>
public static class CommandLine
{
    /// <summary>
    /// Parse sets no defaults itself, so those named in this text must agree with the ones in
    /// LaunchOptions.
    /// </summary>
    public const string Usage = """
        Usage: Outbreak [options]
          --seed N           seed the game's random generator (same seed, same floors)
          --data-dir DIR     keep saves and preferences in DIR instead of the user's data folder
          --scene NAME       start in scene NAME: menu (the default), loading or game
                             (game goes on with the saved run, or starts a new one)
          --screenshot FILE  save the window as a PNG to FILE after --frames frames, then exit
          --frames N         frames to run before the screenshot (default 120)
          --help             show this text
        For developers:
          --text-stress N    instead of the game, draw ever-changing texts with characters new to
                             the fonts, head displays and speech bubbles for N frames, collecting
                             garbage every frame, then exit (0 when the process survived)
          OUTBREAK_DEVELOPMENT=1 in the environment makes a development build, whose zoom
                             button opens the debug panel
        """;

    /// <summary>The options, or the reason they were refused.</summary>
    public static (LaunchOptions? options, string? error) Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Help ends the pass at once, so later arguments are not checked; a mistake before it
            // is still reported instead.
            if (arg is "--help" or "-h") return (o with { help = true }, null);
            if (arg is not ("--seed" or "--data-dir" or "--scene" or "--screenshot" or "--frames" or "--text-stress"))
                return (null, $"Unknown option '{arg}'");
            // Only a double dash marks a missing value, so "--seed -5" gives the seed -5, while
            // "--seed --frames" is refused.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                return (null, $"{arg} needs a value");
            // Steps over the value too, so the loop's own increment lands on the next option.
            var value = args[++i];
            switch (arg)
            {
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                        return (null, $"--seed needs a whole number, not '{value}'");
                    o = o with { seed = seed };
                    break;
                case "--frames":
                    // Zero and negative counts parse as numbers, so the range test has to refuse
                    // them separately.
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                        return (null, $"--frames needs a positive whole number, not '{value}'");
                    o = o with { frames = frames };
                    break;
                case "--text-stress":
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stress) || stress < 1)
                        return (null, $"--text-stress needs a positive whole number, not '{value}'");
                    o = o with { textStress = stress };
                    break;
                case "--data-dir":
                    // Made absolute now, so a later change of working directory cannot move it.
                    o = o with { dataDir = Path.GetFullPath(value) };
                    break;
                case "--scene":
                    // The name is passed on unchecked; an unknown scene is not refused here.
                    o = o with { scene = value };
                    break;
                case "--screenshot":
                    o = o with { screenshot = Path.GetFullPath(value) };
                    break;
            }
        }
        return (o, null);
    }
}
