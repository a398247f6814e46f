using Outbreak.Engine.Persistence;

namespace Outbreak.Engine.Tests.Persistence;

/// <summary>Points the data folder at a fresh temporary folder for one test, and puts the old one back.</summary>
public sealed class TempDataDir : IDisposable
{
    private readonly string? previous;

    public TempDataDir()
    {
        Folder = Directory.CreateTempSubdirectory("outbreak-data-").FullName;
        previous = DataDirectory.OverridePath;
        DataDirectory.Override(Folder);
    }

    public string Folder { get; }

    public string FilePath(string name) => Path.Combine(Folder, name);

    /// <summary>Names of the files in the folder, sorted.</summary>
    public string[] Files() => Directory.GetFiles(Folder).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        DataDirectory.Override(previous);
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
