/*
 * Checks that FrameSignature gives equal values for equal pictures and different ones after a
 * visible change. The constructor builds a small scene of a camera, a sprite, a writable texture
 * and a text overlay, and the tests alter one part between two calls of Of. Overlays and sprites
 * live in static registries, so Dispose removes both before the fixture cleans up.
 */
using System.Numerics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tests.Core;

namespace Outbreak.Engine.Tests.Rendering;

public class FrameSignatureTests : EngineFixture, IDisposable
{
    private readonly SpriteRenderer sprite;
    private readonly DynamicTexture texture = new(4, 4);
    private string text = "ready";
    private readonly FrameSignature signature = new(FixedWidthTextMeasurer.Instance);
    private readonly IDisposable overlay;

    public FrameSignatureTests()
    {
        SpriteLibrary.Load(Array.Empty<PixelArt>());
        new GameObject("Camera").AddComponent<Camera>();
        sprite = new GameObject("hero").AddComponent<SpriteRenderer>();
        sprite.sprite = SpriteLibrary.Placeholder;
        var fog = new GameObject("fog").AddComponent<TextureRenderer>();
        fog.texture = texture;
        // The lambda reads the text field at each draw, so assigning the field is enough to change
        // the next frame.
        overlay = RenderPass.AddOverlay(g => g.DrawText(text, new Vector2(10, 10), 12, Color.white));
    }

    /// <summary>
    /// Hides the fixture's Dispose, so it must call the base itself; IDisposable is listed again to
    /// make the interface call land here.
    /// </summary>
    public new void Dispose()
    {
        overlay.Dispose();
        SpriteLibrary.Unload();
        base.Dispose();
    }

    public static TheoryData<string> Changes => new() { "moved", "tinted", "hidden", "fog written", "text", "camera", "nothing" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_same_picture_gives_the_same_signature_and_any_change_another(string change)
    {
        var before = signature.Of(1280, 720);
        // The same scene must repeat its signature first. Otherwise one that differs on each call
        // would pass every NotEqual below.
        Assert.Equal(before, signature.Of(1280, 720));
        // The case "nothing" matches no label and leaves the scene as it was.
        switch (change)
        {
            case "moved": sprite.transform.position += new Vector3(0.01f, 0, 0); break;
            case "tinted": sprite.color = new Color(1, 0, 0); break;
            case "hidden": sprite.enabled = false; break;
            // The texture starts clear, so black is a real change.
            case "fog written": texture.SetPixel(1, 1, Color.black); break;
            case "text": text = "ready!"; break;
            case "camera": Camera.main!.transform.position += new Vector3(0, 1, 0); break;
        }
        var after = signature.Of(1280, 720);
        if (change == "nothing") Assert.Equal(before, after);
        else Assert.NotEqual(before, after);
    }

    /// <summary>
    /// Only the width differs, so the window size itself must enter the signature.
    /// </summary>
    [Fact]
    public void A_resized_window_has_another_signature() => Assert.NotEqual(signature.Of(1280, 720), signature.Of(1024, 720));

    [Fact]
    public void A_texel_written_with_the_colour_it_has_changes_nothing()
    {
        // Makes the texel white before the first signature, so that the second write repeats its
        // colour and must not count as a change.
        texture.SetPixel(2, 2, Color.white);
        var before = signature.Of(640, 480);
        texture.SetPixel(2, 2, Color.white);
        Assert.Equal(before, signature.Of(640, 480));
    }
}
