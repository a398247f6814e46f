using System.ComponentModel;
using System.Diagnostics;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Services;

/// <summary>
/// Starts helper programs (the desktop's URL opener, a clipboard tool) directly, never through a
/// shell, so no text we pass can be taken for a command.
/// </summary>
internal static class ProcessLauncher
{
    /// <summary>The first executable of that name on PATH, or null.</summary>
    public static string? FindOnPath(string name)
    {
        var path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>Starts the program without waiting for it; false (logged) when it could not start.</summary>
    public static bool Start(ProcessStartInfo start) => Run(start, _ => true);

    /// <summary>
    /// Starts the program, writes <paramref name="input"/> to its standard input and closes it, and
    /// waits a moment for it to finish; true when it did not report a failure.
    /// </summary>
    public static bool StartWithInput(ProcessStartInfo start, string input)
    {
        start.RedirectStandardInput = true;
        return Run(start, process =>
        {
            process.StandardInput.Write(input);
            process.StandardInput.Close();
            // Clipboard tools fork to keep serving the text; the parent leaves at once.
            if (!process.WaitForExit(2000) || process.ExitCode == 0) return true;
            Log.Error($"{start.FileName} failed with exit code {process.ExitCode}");
            return false;
        });
    }

    private static bool Run(ProcessStartInfo start, Func<Process, bool> use)
    {
        start.UseShellExecute = false;
        try
        {
            using var process = Process.Start(start);
            if (process != null) return use(process);
            Log.Error($"{start.FileName} did not start");
            return false;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            Log.Error($"Could not run {start.FileName}: {e.Message}");
            return false;
        }
    }
}
