/*
 * Turns the arguments into one options record in a single left-to-right pass, which accepts the
 * whole command line or yields null; seed and floors are required, the rest optional.
 */
using System.Globalization;

namespace Outbreak.Tools;

/// <summary>What <c>sim</c> was asked for: the seed, the floors, heavy mode and where the run's files go.</summary>
public sealed record SimOptions(int seed, int floors, bool heavy, string? dataDir)
{
    /// <summary>The options, or null when the arguments are not a sim command line.</summary>
    public static SimOptions? Parse(string[] args)
    {
        // Null means not given yet; the guards below test it, so a repeated option falls to the
        // default case and is refused.
        int? seed = null, floors = null;
        var heavy = false;
        string? dataDir = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--heavy" when !heavy:
                    heavy = true;
                    // The flag has no value, so this skips the extra advance after the switch.
                    continue;
                case "--seed" when seed == null && i + 1 < args.Length && parse(args[i + 1], out var s):
                    seed = s;
                    break;
                case "--floors" when floors == null && i + 1 < args.Length && parse(args[i + 1], out var f)
                                     && f >= 1 && f <= Game.Design.TotalLevel + 1:
                    floors = f;
                    break;
                case "--data-dir" when dataDir == null && i + 1 < args.Length && args[i + 1].Length > 0 && !args[i + 1].StartsWith("--", StringComparison.Ordinal):
                    dataDir = Path.GetFullPath(args[i + 1]);
                    break;
                default:
                    return null;
            }
            // Steps over the value just read: with "--seed 5 --heavy", i goes from 0 to 1 here,
            // then the loop moves it to 2.
            i++;
        }
        return seed is { } sd && floors is { } fl ? new SimOptions(sd, fl, heavy, dataDir) : null;
    }

    /// <summary>
    /// Accepts "-5", but not " 5" or "1,000", whatever the machine's culture.
    /// </summary>
    private static bool parse(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
