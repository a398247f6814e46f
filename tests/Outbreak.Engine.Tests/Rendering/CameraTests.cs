/*
 * Checks the mapping between screen pixels and world units, and which camera counts as the main
 * one. The view follows from the static Screen size, the camera's position and orthographicSize,
 * which is half the visible height in world units. Tests therefore set the screen size before they
 * convert points.
 */
using System.Numerics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tests.Core;

namespace Outbreak.Engine.Tests.Rendering;

public class CameraTests : EngineFixture
{
    /// <summary>
    /// The tag is what makes this camera preferred as Camera.main. At size 3.6 a 720 pixel screen
    /// shows 7.2 units, or 100 pixels a unit.
    /// </summary>
    private static Camera MakeCamera(Vector3 at, float size = 3.6f)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = at;
        var camera = go.AddComponent<Camera>();
        camera.orthographicSize = size;
        return camera;
    }

    [Fact]
    public void One_world_unit_is_100_pixels_at_the_default_size()
    {
        Screen.SetSize(1280, 720);
        var camera = MakeCamera(new Vector3(2f, 1f, -10f));
        // The camera's own position lands in the screen centre, (1280 / 2, 720 / 2); its z of -10
        // plays no part.
        Assert.Equal(new Vector2(640, 360), camera.WorldToScreen(new Vector2(2f, 1f)));
        // y grows downwards on screen, upwards in the world.
        Assert.Equal(new Vector2(740, 260), camera.WorldToScreen(new Vector2(3f, 2f)));
        Assert.Equal(100f, camera.view.scale, 3);
        // The rect starts at the lower left corner: half of 12.8 left of x = 2 and half of 7.2
        // below y = 1.
        Assert.Equal(new Rect(2f - 6.4f, 1f - 3.6f, 12.8f, 7.2f), camera.visibleWorldRect);
    }

    [Theory]
    [InlineData(1280, 720, 3.6f, 0f, 0f)]
    [InlineData(800, 600, 2f, -5.5f, 12.25f)]
    [InlineData(1921, 1081, 9.6f, 100f, -3f)]
    public void Screen_and_world_round_trip(int w, int h, float size, float cx, float cy)
    {
        Screen.SetSize(w, h);
        var camera = MakeCamera(new Vector3(cx, cy, 0), size);
        foreach (var screen in new[] { Vector2.Zero, new Vector2(w, h), new Vector2(13.5f, 400.25f) })
        {
            var back = camera.WorldToScreen(camera.ScreenToWorld(screen));
            Assert.Equal(screen.X, back.X, 2);
            Assert.Equal(screen.Y, back.Y, 2);
        }
        // Screen (0, 0) is the top left, so its world y is the centre plus the size, as 12.25 + 2
        // = 14.25. The z passes through unchanged.
        var top = camera.ScreenToWorldPoint(new Vector3(0, 0, 5));
        Assert.Equal(cy + size, top.Y, 3);
        Assert.Equal(5f, top.Z);
        // Screen is static, so the common size is put back for later tests.
        Screen.SetSize(1280, 720);
    }

    [Fact]
    public void Main_camera_prefers_the_tag_and_skips_disabled_ones()
    {
        var plain = new GameObject("Other").AddComponent<Camera>();
        Assert.Same(plain, Camera.main);
        var tagged = MakeCamera(Vector3.Zero);
        Assert.Same(tagged, Camera.main);
        tagged.enabled = false;
        // With the tagged camera disabled, an untagged one serves as fallback.
        Assert.Same(plain, Camera.main);
        // An inactive object rules its camera out just as disabling does, which leaves none.
        plain.gameObject.SetActive(false);
        Assert.Null(Camera.main);
    }
}
