using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Content;

/// <summary>
/// The game's content folder. Every path a template, a design or a save file names is looked up
/// here and nowhere else: a name that would reach outside the folder is refused, not followed.
/// </summary>
public static class Assets
{
    private static string rootPath = DefaultRoot;

    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The content folder; tests point it at a temporary folder and put <see cref="DefaultRoot"/> back.</summary>
    public static string Root
    {
        get => rootPath;
        set => rootPath = Path.GetFullPath(value);
    }

    /// <summary>Null when the content folder is there; otherwise which folder is missing, in words for the terminal.</summary>
    public static string? RootProblem() =>
        Directory.Exists(rootPath) ? null : $"The game's assets folder '{rootPath}' is missing; it belongs beside the program.";

    /// <summary>
    /// The full path of a file or folder under <see cref="Root"/>, or null when the name is rooted,
    /// names a drive, steps up with "..", or otherwise ends up outside the folder.
    /// "" is the root itself. Both '/' and '\' separate folders.
    /// </summary>
    public static string? Resolve(string? relativePath)
    {
        if (relativePath == null || relativePath.Contains('\0') || relativePath.Contains(':')) return null;
        var normal = relativePath.Replace('\\', '/');
        if (normal.StartsWith('/') || Path.IsPathRooted(normal)) return null;
        if (normal.Split('/').Any(segment => segment == "..")) return null;
        string full;
        try
        {
            full = Path.GetFullPath(Path.Combine(rootPath, normal.Replace('/', Path.DirectorySeparatorChar)));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
        var trimmedRoot = Path.TrimEndingDirectorySeparator(rootPath);
        if (full == trimmedRoot || full == trimmedRoot + Path.DirectorySeparatorChar) return full;
        return full.StartsWith(trimmedRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>A game resource such as "Prefabs/Actors/Wood Box" with its file extension ("json" or ".json").</summary>
    public static string? ResolveResource(string? name, string extension)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var ext = extension.StartsWith('.') ? extension : "." + extension;
        return Resolve(name + ext);
    }

    public static bool Exists(string? relativePath) => Resolve(relativePath) is { } full && File.Exists(full);

    /// <summary>The file's text (UTF-8), or null with a warning when it is missing, refused or unreadable.</summary>
    public static string? ReadText(string? relativePath) => Read(relativePath, File.ReadAllText);

    public static byte[]? ReadBytes(string? relativePath) => Read(relativePath, File.ReadAllBytes);

    /// <summary>
    /// Files under a folder matching a pattern such as "*.json", as paths relative to the root with
    /// '/' separators, sorted ordinally so that every machine sees them in the same order.
    /// A missing folder lists nothing.
    /// </summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*", bool recursive = false)
    {
        var dir = Resolve(folder);
        if (dir == null)
        {
            Log.Warning($"Assets.List refused folder '{folder}'");
            return Array.Empty<string>();
        }
        if (!Directory.Exists(dir)) return Array.Empty<string>();
        var option = recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        var rootPrefix = Path.TrimEndingDirectorySeparator(rootPath) + Path.DirectorySeparatorChar;
        var found = Directory.EnumerateFiles(dir, pattern, option)
            .Select(f => f[rootPrefix.Length..].Replace(Path.DirectorySeparatorChar, '/'))
            .ToList();
        found.Sort(StringComparer.Ordinal);
        return found;
    }

    private static T? Read<T>(string? relativePath, Func<string, T> read) where T : class
    {
        var full = Resolve(relativePath);
        if (full == null)
        {
            Log.Warning($"Asset path refused: '{relativePath}'");
            return null;
        }
        if (!File.Exists(full))
        {
            Log.Warning($"Asset not found: '{relativePath}'");
            return null;
        }
        try
        {
            return read(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Asset '{relativePath}' could not be read: {e.Message}");
            return null;
        }
    }
}
