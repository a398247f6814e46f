using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Persistence;

/// <summary>
/// The folder that holds the player's saves, preferences and local logs. Resolved once, in order:
/// an explicit override (<c>--data-dir</c>, tests), OUTBREAK_DATA_DIR, $XDG_DATA_HOME/outbreak,
/// ~/.local/share/outbreak. Created on first use.
/// </summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "OUTBREAK_DATA_DIR";

    /// <summary>The override in force, or null when the folder comes from the environment.</summary>
    public static string? OverridePath { get; private set; }

    private static string? resolved;

    /// <summary>The folder, created if it was not there.</summary>
    public static string Path
    {
        get
        {
            if (resolved != null) return resolved;
            var path = OverridePath ?? Resolve(Environment.GetEnvironmentVariable, HomeFolder());
            try
            {
                Directory.CreateDirectory(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Saving will fail and say so; the game itself can still run.
                Log.Error($"Cannot create the data folder '{path}': {e.Message}");
            }
            return resolved = path;
        }
    }

    /// <summary>Points the data folder somewhere else; null goes back to the environment.</summary>
    public static void Override(string? folder)
    {
        // What was handed to the disk writer ends in the folder it was meant for, before anyone moves or deletes that.
        DiskQueue.WaitForAll();
        OverridePath = folder == null ? null : System.IO.Path.GetFullPath(folder);
        resolved = null;
    }

    /// <summary>The environment part of the lookup, apart so that its order can be tested without touching the real environment.</summary>
    internal static string Resolve(Func<string, string?> environment, string home)
    {
        var own = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(own)) return System.IO.Path.GetFullPath(own);
        // The XDG base directory rules ignore a relative XDG_DATA_HOME.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)) return System.IO.Path.Combine(xdg, "outbreak");
        return System.IO.Path.Combine(home, ".local", "share", "outbreak");
    }

    private static string HomeFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? AppContext.BaseDirectory : home;
    }
}
