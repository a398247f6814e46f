using System.Diagnostics;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Services;

/// <summary>
/// The share action of the game: the text goes to the desktop clipboard through xclip or xsel,
/// whichever is installed.
/// </summary>
public static class Clipboard
{
    /// <summary>Runs the prepared tool with the text on its standard input; tests replace it.</summary>
    public static Func<ProcessStartInfo, string, bool> Runner { get; set; } = ProcessLauncher.StartWithInput;

    /// <summary>Finds a tool by name; tests replace it to play a desktop with or without one.</summary>
    internal static Func<string, string?> FindTool = ProcessLauncher.FindOnPath;

    public static bool SetText(string? text)
    {
        var start = Command();
        if (start == null)
        {
            Log.Warning("No clipboard tool found (install xclip or xsel); nothing copied");
            return false;
        }
        return Runner(start, text ?? "");
    }

    private static ProcessStartInfo? Command()
    {
        if (FindTool("xclip") is { } xclip) return WithArguments(xclip, "-selection", "clipboard");
        if (FindTool("xsel") is { } xsel) return WithArguments(xsel, "--clipboard", "--input");
        return null;
    }

    private static ProcessStartInfo WithArguments(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        return start;
    }
}
