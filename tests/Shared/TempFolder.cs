using Outbreak.Engine.Persistence;

namespace Outbreak.Testing;

/// <summary>
/// A fresh temporary folder for one test, removed afterwards. Every test project compiles this one file
/// (linked in its project file), so no test keeps its own way of making and cleaning up folders.
/// </summary>
public sealed class TempFolder : IDisposable
{
    private readonly Action? restore;

    public TempFolder(string prefix) => path = Directory.CreateTempSubdirectory(prefix).FullName;

    private TempFolder(string prefix, Action restore) : this(prefix) => this.restore = restore;

    /// <summary>A fresh folder that is the data folder until disposed; the one before comes back then.</summary>
    public static TempFolder AsDataFolder(string prefix = "outbreak-data-")
    {
        var previous = DataDirectory.OverridePath;
        var folder = new TempFolder(prefix, () => DataDirectory.Override(previous));
        DataDirectory.Override(folder.path);
        return folder;
    }

    public string path { get; }

    public string FilePath(string name) => Path.Combine(path, name);

    /// <summary>Names of the files in the folder, sorted.</summary>
    public string[] Files() => Directory.GetFiles(path).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        restore?.Invoke();
        try
        {
            Directory.Delete(path, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
