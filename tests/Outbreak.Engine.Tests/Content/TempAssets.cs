using Outbreak.Engine.Content;

namespace Outbreak.Engine.Tests.Content;

/// <summary>Points the assets folder at a fresh temporary folder for one test, and puts the real one back.</summary>
public sealed class TempAssets : IDisposable
{
    private readonly string previous = Assets.Root;
    private readonly TempFolder folder = new("outbreak-assets-");

    /// <summary>The assets folder sits one level down, so a test may put files just outside it.</summary>
    public TempAssets()
    {
        Root = Directory.CreateDirectory(folder.FilePath("assets")).FullName;
        Assets.Root = Root;
    }

    public string Root { get; }

    /// <summary>The folder that holds the assets folder.</summary>
    public string Outside => folder.path;

    public TempAssets With(string relativePath, string text)
    {
        var path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public void Dispose()
    {
        Assets.Root = previous;
        folder.Dispose();
    }
}
