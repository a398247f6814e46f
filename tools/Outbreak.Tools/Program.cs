using Outbreak.Engine.Content;

namespace Outbreak.Tools;

/// <summary>Developer commands: the first argument names the command, the rest are its own.</summary>
public static class Program
{
    /// <summary>Exit code for arguments a command cannot use.</summary>
    public const int BadArguments = 2;

    /// <summary>Each command's usage line, whether it can use the arguments, and the command itself.</summary>
    private static readonly Dictionary<string, (string usage, Func<string[], bool> accepts, Func<string[], TextWriter, int> run)> commands =
        new(StringComparer.Ordinal)
        {
            ["floor"] = (FloorCommand.Usage, a => FloorCommand.TryParse(a, out _, out _), FloorCommand.Run),
            ["sim"] = (SimCommand.Usage, a => SimOptions.Parse(a) != null, SimCommand.Run),
            ["catalog"] = (CatalogCommand.Usage, a => CatalogCommand.TryParse(a, out _, out _), CatalogCommand.Run),
        };

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Length == 0 || !commands.TryGetValue(args[0], out var command))
        {
            if (args.Length > 0) errors.WriteLine($"unknown command '{args[0]}'");
            PrintUsage(errors);
            return BadArguments;
        }
        // Without the content folder every command would run on and print a flood of errors.
        if (command.accepts(args[1..]) && Assets.RootProblem() is { } missing)
        {
            errors.WriteLine(missing);
            return 1;
        }
        var code = command.run(args[1..], output);
        if (code == BadArguments) errors.WriteLine("usage: " + command.usage);
        return code;
    }

    private static void PrintUsage(TextWriter errors)
    {
        errors.WriteLine("usage: Outbreak.Tools <command> [options]");
        foreach (var (_, (usage, _, _)) in commands) errors.WriteLine("  " + usage);
    }
}
