using System.Globalization;
using System.Text.RegularExpressions;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Text;
using RogueLevel;

namespace Outbreak.Tools;

/// <summary>
/// Prints, for each seed of a range, the floors of a run from the base to the last, each after a line
/// "seed S depth D" and as the floor command prints it. The catalogue of seeds 1 to 25 is kept in the
/// repository; a change meant to change the floors writes it again with this command.
/// </summary>
public static partial class CatalogCommand
{
    public const string Usage = "catalog --seeds A-B    (A and B ints, A no greater than B)";

    public static int Run(string[] args, TextWriter output)
    {
        if (!TryParse(args, out var first, out var last)) return Program.BadArguments;
        // The game's texts, so that the floors' names and lines are found and nothing is reported missing.
        Localization.LoadFromAssets();
        // Generation logs what it plans; the floors themselves are the output.
        var sink = Log.Sink;
        Log.Sink = (level, message) => { if (level != LogLevel.Info) Console.Error.WriteLine(message); };
        // Each seed's run gets an empty folder of its own; the one before is removed meanwhile, beside the
        // next run rather than ahead of it (removing a run's two dozen files takes about 10 ms).
        var scratch = Directory.CreateTempSubdirectory("outbreak-catalog-").FullName;
        var removing = Task.CompletedTask;
        try
        {
            for (var seed = first; seed <= last; seed++)
            {
                var folder = Directory.CreateDirectory(Path.Combine(scratch, seed.ToString(CultureInfo.InvariantCulture))).FullName;
                foreach (var line in FloorCatalog.describeRun(seed, folder)) output.WriteLine(line);
                removing.Wait();
                removing = Task.Run(() => FloorCatalog.DeleteFolder(folder));
            }
        }
        finally
        {
            removing.Wait();
            FloorCatalog.DeleteFolder(scratch);
            Log.Sink = sink;
        }
        return 0;
    }

    public static bool TryParse(string[] args, out int first, out int last)
    {
        first = last = 0;
        if (args.Length != 2 || args[0] != "--seeds") return false;
        var match = SeedRange().Match(args[1]);
        return match.Success
               && int.TryParse(match.Groups[1].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out first)
               && int.TryParse(match.Groups[2].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out last)
               && first <= last;
    }

    [GeneratedRegex(@"^(-?[0-9]+)-(-?[0-9]+)$")]
    private static partial Regex SeedRange();
}
