/*
 * Checks how SpriteLibrary turns text files under Sprites into named regions of an atlas, and what
 * it does with missing names and faulty files. The library is static, so the constructor and
 * Dispose both unload it and no sprites pass from test to test. Each test writes its files first
 * and then asks the library, which loads on the first lookup or through an explicit Load.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tests.Content;

namespace Outbreak.Engine.Tests.Rendering;

/// <summary>Loads sprites from a throwaway assets folder.</summary>
public sealed class SpriteLibraryTests : IDisposable
{
    private readonly TempAssets assets = new();

    public SpriteLibraryTests()
    {
        SpriteLibrary.Unload();
        // The placeholder test counts exactly one log entry, so a record of things already logged
        // once must not carry over.
        Log.ResetOnce();
    }

    public void Dispose()
    {
        SpriteLibrary.Unload();
        assets.Dispose();
    }

    private void Write(string relative, string text) => assets.With(relative, text);

    [Fact]
    public void Names_come_from_the_folder_and_the_file()
    {
        // A name is the folder plus the word after "sprite": floor.txt in Tiles gives Tiles/Stone,
        // while top.txt gives plain Star.
        Write("Sprites/Tiles/floor.txt", "palette\na #102030\nsprite Stone\naa\naa\nsprite Dirt\na");
        Write("Sprites/top.txt", "palette\nb #ffffff\nsprite Star\nb");
        Assert.Equal(new[] { "Star", "Tiles/Dirt", "Tiles/Stone" }, SpriteLibrary.Names.Order(StringComparer.Ordinal));
        Assert.Equal(new RectInt(0, 0, 2, 2).width, SpriteLibrary.Get("Tiles/Stone").region.width);
        Assert.Same(SpriteLibrary.Get("Tiles/Stone"), SpriteLibrary.Get("Tiles/Stone"));
    }

    [Fact]
    public void A_missing_sprite_draws_the_placeholder_and_is_logged_once()
    {
        Write("Sprites/a.txt", "palette\na #102030\nsprite A\na");
        using var log = Log.Record();
        var first = SpriteLibrary.Get("Nope/Nothing");
        var second = SpriteLibrary.Get("Nope/Nothing");
        Assert.Same(SpriteLibrary.Placeholder, first);
        Assert.Same(first, second);
        Assert.Equal(1, log.Entries.Count(e => e.text.Contains("Nope/Nothing")));
        Assert.False(SpriteLibrary.Contains("Nope/Nothing"));
        // The checker is there to be seen: magenta and black.
        var p = first.region;
        var colours = new HashSet<Color32>();
        for (var y = p.y; y < p.yMax; y++)
            for (var x = p.x; x < p.xMax; x++) colours.Add(first.atlas.GetPixel(x, y));
        Assert.Equal(new HashSet<Color32> { new(255, 0, 255, 255), new(0, 0, 0, 255) }, colours);
    }

    [Fact]
    public void File_mistakes_are_logged_with_file_and_line_and_the_rest_loads()
    {
        // Ragged starts with a row of two and goes on with a row of one; that short row is the
        // seventh line.
        Write("Sprites/Bad/broken.txt", "palette\na #102030\nsprite Ok\na\nsprite Ragged\naa\na\n");
        // File names are not part of sprite names, so this second Ok collides with the first,
        // making two errors in total.
        Write("Sprites/Bad/again.txt", "palette\na #102030\nsprite Ok\na\n");
        using var log = Log.Record();
        SpriteLibrary.Load();
        Assert.True(SpriteLibrary.Contains("Bad/Ok"));
        Assert.False(SpriteLibrary.Contains("Bad/Ragged"));
        Assert.True(log.Contains(LogLevel.Error, "Sprites/Bad/broken.txt:7:"));
        Assert.True(log.Contains(LogLevel.Error, "'Bad/Ok' is defined twice"));
        Assert.Equal(2, SpriteLibrary.Errors.Count);
    }
}
