/*
 * Loads the pixel art files of the default asset root into SpriteLibrary and checks that they
 * parse without errors and that each sprite's region lies within its atlas.
 */
using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.Tests.Rendering;

public class ShippedSpritesTests
{
    [Fact]
    public void Every_pixel_art_file_in_the_assets_reads_cleanly()
    {
        Assets.Root = Assets.DefaultRoot;
        // Drops whatever an earlier test loaded, since the library is static.
        SpriteLibrary.Unload();
        try
        {
            using var log = Log.Record();
            SpriteLibrary.Load();
            Assert.Empty(SpriteLibrary.Errors);
            Assert.NotEmpty(SpriteLibrary.Names);
            var names = SpriteLibrary.Names.ToList();
            foreach (var name in names)
            {
                var s = SpriteLibrary.Get(name);
                // The sprite's name is the failure message, so a bad one can be found.
                Assert.True(s.region.width > 0 && s.region.xMax <= s.atlas.width && s.region.yMax <= s.atlas.height, name);
            }
        }
        finally
        {
            SpriteLibrary.Unload();
        }
    }
}
