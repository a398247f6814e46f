using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Saves;

/// <summary>Every test over an empty save folder of its own, with helpers to write and read small save files.</summary>
public abstract class SaveFolderFixture : GameFixture
{
    protected readonly string folder;
    private readonly string? previousFolder;

    protected SaveFolderFixture()
    {
        folder = Directory.CreateTempSubdirectory("outbreak-saves-").FullName;
        previousFolder = DataDirectory.OverridePath;
        DataDirectory.Override(folder);
    }

    public override void Dispose()
    {
        SaveSet.crashPointForTests = null;
        base.Dispose();
        DataDirectory.Override(previousFolder);
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }

    /// <summary>A save file holding one string, committed on its own.</summary>
    protected static void WriteText(string name, string text)
    {
        var w = SaveStore.OpenWriter(name);
        w.Write(text);
        Assert.True(w.Commit());
    }

    /// <summary>The one string of a file written by <see cref="WriteText"/> or a set's writer; null when absent.</summary>
    protected static string? ReadText(string name) => SaveStore.OpenReader(name)?.ReadString();

    /// <summary>The names in the save folder, sorted; the store's own key file left out.</summary>
    protected string[] FilesInFolder() => Directory.GetFiles(folder).Select(Path.GetFileName)
        .Where(n => n != SaveStore.StoreFileName).Order(StringComparer.Ordinal).ToArray()!;
}
