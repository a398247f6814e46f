namespace Outbreak.WindowTests;

/// <summary>A fresh temporary folder for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder(string prefix) => path = Directory.CreateTempSubdirectory(prefix).FullName;

    public string path { get; }

    public void Dispose()
    {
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
