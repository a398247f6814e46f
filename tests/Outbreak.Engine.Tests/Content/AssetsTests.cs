/*
 * Checks how asset paths are resolved, read and listed, and that a path leading out of the assets
 * folder is refused. Assets.Root is static, so TempAssets points it at a temporary folder when the
 * test object is built and Dispose puts the earlier root back; xUnit builds a new object for each
 * test case.
 */
using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Tests.Content;

public sealed class AssetsTests : IDisposable
{
    private readonly TempAssets assets = new();

    public void Dispose() => assets.Dispose();

    /// <summary>
    /// Covers absolute, climbing, drive, network, NUL and null paths. "Prefabs/.." is refused as
    /// well, although it only leads back to the root.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("\\etc\\passwd")]
    [InlineData("../secret.txt")]
    [InlineData("Prefabs/../../secret.txt")]
    [InlineData("Prefabs\\..\\..\\secret.txt")]
    [InlineData("Prefabs/..")]
    [InlineData("C:/Windows/win.ini")]
    [InlineData("C:secret.txt")]
    [InlineData("//server/share")]
    [InlineData("Prefabs/\0/x")]
    [InlineData(null)]
    public void Paths_that_could_leave_the_folder_are_refused(string? path)
    {
        // This file really exists one level above the root, so a null for the climbing paths
        // cannot be put down to a missing file.
        File.WriteAllText(Path.Combine(assets.Outside, "secret.txt"), "no");
        Assert.Null(Assets.Resolve(path));
        Assert.False(Assets.Exists(path));
        // Recording starts after Resolve and Exists, so the warning checked below has to come from
        // one of the two reads.
        using var log = Log.Record();
        Assert.Null(Assets.ReadText(path));
        Assert.Null(Assets.ReadBytes(path));
        Assert.True(log.Contains(LogLevel.Warning, "refused"));
    }

    /// <summary>
    /// No file is created here: resolving works on the text of the path alone. Backslashes, doubled
    /// slashes and "." parts are tidied, dots inside a name are kept, and an empty path means the
    /// root.
    /// </summary>
    [Theory]
    [InlineData("Prefabs/Actors/Wood Box.json", "Prefabs/Actors/Wood Box.json")]
    [InlineData("Prefabs\\Actors\\Wood Box.json", "Prefabs/Actors/Wood Box.json")]
    [InlineData("./Prefabs//Actors/./Wood Box.json", "Prefabs/Actors/Wood Box.json")]
    [InlineData("Wait...json", "Wait...json")]
    [InlineData("", "")]
    public void Paths_inside_resolve_under_the_root(string path, string expected) => Assert.Equal(Path.GetFullPath(Path.Combine(assets.Root, expected)), Assets.Resolve(path));

    [Fact]
    public void Resources_are_named_without_their_extension()
    {
        assets.With("Prefabs/Actors/Wood Box.json", "{}");
        Assert.Equal(Assets.Resolve("Prefabs/Actors/Wood Box.json"), Assets.ResolveResource("Prefabs/Actors/Wood Box", "json"));
        Assert.Equal(Assets.Resolve("Prefabs/Actors/Wood Box.json"), Assets.ResolveResource("Prefabs/Actors/Wood Box", ".json"));
        Assert.Null(Assets.ResolveResource("../Wood Box", "json"));
        // An empty resource name is refused, unlike an empty path, which resolves to the root.
        Assert.Null(Assets.ResolveResource("", "json"));
        Assert.Equal("{}", Assets.ReadText("Prefabs/Actors/Wood Box.json"));
    }

    [Fact]
    public void A_missing_file_reads_as_null_with_a_warning()
    {
        using var log = Log.Record();
        Assert.Null(Assets.ReadText("Design/Nothing.json"));
        Assert.True(log.Contains(LogLevel.Warning, "Design/Nothing.json"));
    }

    [Fact]
    public void Listing_gives_relative_paths_in_ordinal_order()
    {
        // Ordinal order puts "B" (66) before "b" (98). The two names are separate files only on a
        // case-sensitive file system.
        assets.With("Loc/b.json", "").With("Loc/B.json", "").With("Loc/a.txt", "").With("Loc/sub/c.json", "");
        Assert.Equal(new[] { "Loc/B.json", "Loc/b.json" }, Assets.List("Loc", "*.json"));
        Assert.Equal(new[] { "Loc/B.json", "Loc/b.json", "Loc/sub/c.json" }, Assets.List("Loc", "*.json", recursive: true));
        Assert.Empty(Assets.List("Nothing", "*"));
        Assert.Empty(Assets.List("../", "*"));
    }

    [Fact]
    public void The_real_content_is_copied_beside_the_build()
    {
        // Puts the real root back early. xUnit disposes the test object again afterwards, so
        // disposing twice has to be harmless.
        assets.Dispose();
        Assert.Equal(Assets.DefaultRoot, Assets.Root);
        Assert.True(Assets.Exists("Localization/English.json"));
    }
}
