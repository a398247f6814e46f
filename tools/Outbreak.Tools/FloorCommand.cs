using System.Globalization;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Text;
using Outbreak.Game;
using RogueLevel;

namespace Outbreak.Tools;

/// <summary>Prints the floor a depth and a seed give, as FloorText draws it.</summary>
public static class FloorCommand
{
    public const string Usage = "floor --depth D --seed S    (D from 0 to 18, S any int)";

    public static int Run(string[] args, TextWriter output)
    {
        if (!TryParse(args, out var depth, out var seed)) return Program.BadArguments;
        // As the game does at start-up: the texts carry the dialogue scripts the floor's talkers are given.
        Localization.LoadFromAssets();
        // Generation logs what it plans; the floor itself is the output.
        var sink = Log.Sink;
        Log.Sink = (level, message) => { if (level != LogLevel.Info) Console.Error.WriteLine(message); };
        try
        {
            foreach (var line in FloorText.describe(FloorGeneration.generate(depth, seed))) output.WriteLine(line);
        }
        finally
        {
            Log.Sink = sink;
        }
        return 0;
    }

    public static bool TryParse(string[] args, out int depth, out int seed)
    {
        depth = -1;
        seed = 0;
        bool haveDepth = false, haveSeed = false;
        for (var i = 0; i < args.Length; i++)
        {
            if (i + 1 >= args.Length) return false;
            var value = args[++i];
            switch (args[i - 1])
            {
                case "--depth" when !haveDepth && parse(value, out depth) && depth >= 0 && depth <= Design.TotalLevel:
                    haveDepth = true;
                    break;
                case "--seed" when !haveSeed && parse(value, out seed):
                    haveSeed = true;
                    break;
                default:
                    return false;
            }
        }
        return haveDepth && haveSeed;
    }

    private static bool parse(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
