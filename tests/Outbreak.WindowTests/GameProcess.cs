using System.Diagnostics;

namespace Outbreak.WindowTests;

/// <summary>Runs the built executable (dotnet Outbreak.dll) and collects what it printed.</summary>
public static class GameProcess
{
    public sealed record Result(int exitCode, string output, string error);

    /// <summary>src/Outbreak's build output for the configuration these tests were built with.</summary>
    public static string ExecutablePath => BuiltPath("src/Outbreak/Outbreak");

    /// <summary>
    /// The built assembly of a project of the repository, such as "tools/Outbreak.Tools/Outbreak.Tools", for the
    /// configuration these tests were built with.
    /// </summary>
    public static string BuiltPath(string project)
    {
        // Tests sit in tests/Outbreak.WindowTests/bin/<Configuration>/<framework>/.
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var repo = here;
        while (repo is not null && !File.Exists(Path.Combine(repo.FullName, "Outbreak.sln"))) repo = repo.Parent;
        if (repo is null) throw new InvalidOperationException($"No Outbreak.sln above {AppContext.BaseDirectory}");
        var folder = Path.Combine(repo.FullName, Path.GetDirectoryName(project)!);
        return Path.Combine(folder, "bin", configuration, framework, Path.GetFileName(project) + ".dll");
    }

    /// <summary>Runs the game and, while it runs, <paramref name="meanwhile"/> (which may drive its window).</summary>
    public static Result Run(IEnumerable<string> args, IDictionary<string, string?>? environment = null, int timeoutSeconds = 120, Action? meanwhile = null)
    {
        var exe = ExecutablePath;
        if (!File.Exists(exe)) throw new FileNotFoundException("The game is not built", exe);
        return Run("dotnet", args.Prepend(exe), environment, timeoutSeconds, meanwhile);
    }

    /// <summary>Runs a built assembly of the repository (dotnet ASSEMBLY ARGS).</summary>
    public static Result RunAssembly(string assembly, IEnumerable<string> args, IDictionary<string, string?>? environment) =>
        Run("dotnet", args.Prepend(assembly), environment, 120, null);

    /// <summary>Runs a program with its arguments and collects what it printed.</summary>
    public static Result Run(string program, IEnumerable<string> args, IDictionary<string, string?>? environment = null, int timeoutSeconds = 120, Action? meanwhile = null)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var a in args) info.ArgumentList.Add(a);
        if (environment is not null)
            foreach (var (key, value) in environment)
            {
                if (value is null) info.Environment.Remove(key);
                else info.Environment[key] = value;
            }
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        meanwhile?.Invoke();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {timeoutSeconds} s");
        }
        p.WaitForExit();
        return new Result(p.ExitCode, output.Result, error.Result);
    }

    /// <summary>Runs a helper program (xdotool) to its end and returns what it printed.</summary>
    public static string Tool(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(30_000)) p.Kill();
        return output.Trim();
    }
}
