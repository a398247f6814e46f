/*
 * Checks that DynamicTexture raises its dirty flag only for writes that change a texel inside its
 * bounds, and that it refuses sizes it cannot use. Tests call MarkUploaded first, so that only the
 * write under test can set the flag.
 */
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.Tests.Rendering;

public class DynamicTextureTests
{
    [Fact]
    public void Writes_set_the_dirty_flag_only_when_a_texel_changes()
    {
        var t = new DynamicTexture(4, 3);
        t.MarkUploaded();
        // Texels start clear, so this write changes nothing.
        t.SetPixel(0, 0, Color.clear);
        Assert.False(t.dirty);
        t.SetPixel(3, 2, Color.red);
        Assert.True(t.dirty);
        Assert.Equal(Color.red, t.GetPixel(3, 2));
        // Bottom row first: (3, 2) is the last texel.
        Assert.Equal((Color32)Color.red, t.Texels[^1]);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(4, 0)]
    [InlineData(0, 3)]
    [InlineData(0, -1)]
    public void Writes_outside_are_ignored(int x, int y)
    {
        var t = new DynamicTexture(4, 3);
        t.MarkUploaded();
        t.SetPixel(x, y, Color.red);
        Assert.False(t.dirty);
        // Reading outside the texture gives clear instead of throwing.
        Assert.Equal(Color.clear, t.GetPixel(x, y));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5000, 5000)]
    public void Unusable_sizes_are_refused(int w, int h) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new DynamicTexture(w, h));
}
