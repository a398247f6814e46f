namespace Outbreak.Tools;

/// <summary>Developer commands: the first argument names the command, the rest are its own.</summary>
public static class Program
{
    /// <summary>Exit code for arguments a command cannot use.</summary>
    public const int BadArguments = 2;

    private static readonly Dictionary<string, (string usage, Func<string[], TextWriter, int> run)> commands =
        new(StringComparer.Ordinal)
        {
            ["floor"] = (FloorCommand.Usage, FloorCommand.Run),
            ["sim"] = (SimCommand.Usage, SimCommand.Run),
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
        var code = command.run(args[1..], output);
        if (code == BadArguments) errors.WriteLine("usage: " + command.usage);
        return code;
    }

    private static void PrintUsage(TextWriter errors)
    {
        errors.WriteLine("usage: Outbreak.Tools <command> [options]");
        foreach (var (_, (usage, _)) in commands) errors.WriteLine("  " + usage);
    }
}
