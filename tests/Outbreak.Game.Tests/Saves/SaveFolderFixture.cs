using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Saves;

/// <summary>Every test over an empty save folder of its own, with helpers to write and read small save files.</summary>
public abstract class SaveFolderFixture : GameFixture
{
    private readonly TempFolder data;
    protected readonly string folder;

    protected SaveFolderFixture()
    {
        data = TempFolder.AsDataFolder("outbreak-saves-");
        folder = data.path;
    }

    public override void Dispose()
    {
        SaveSet.crashPointForTests = null;
        base.Dispose();
        data.Dispose();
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
