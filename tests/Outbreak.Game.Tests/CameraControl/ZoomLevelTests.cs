/*
 * Checks that CameraZoomLevel keeps three things in step: the camera's orthographic size, the text
 * on the button and the level stored under PREF_KEY. Each test builds its objects through scene(),
 * which runs one frame before anything is read. The constructor points the preferences at a
 * temporary data folder, so a level meant as the starting one has to be stored before scene() is
 * called.
 */
using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.CameraControl;

/// <summary>The zoom button's four levels, their names on the button and the remembered choice.</summary>
public class ZoomLevelTests : GameFixture
{
    private readonly TempFolder data;

    public ZoomLevelTests() => data = TempFolder.AsDataFolder("outbreak-zoom-");

    public override void Dispose()
    {
        base.Dispose();
        data.Dispose();
    }

    /// <summary>A camera with its zoom and a button showing the level, started as the game scene starts them.</summary>
    private static (Camera camera, CameraZoomLevel zoom, Text label) scene()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = go.AddComponent<Camera>();
        go.AddComponent<CameraFollowChar>();
        var button = UiFactory.Button(UiFactory.Canvas(), "", () => { }, "Zoom Button");
        button.gameObject.AddComponent<CameraZoomUI>();
        var zoom = go.AddComponent<CameraZoomLevel>();
        Frame();
        return (camera, zoom, button.GetComponentInChildren<Text>()!);
    }

    [Fact]
    public void Each_press_steps_to_the_next_level_and_saves_it_and_a_smaller_view_reads_as_a_larger_zoom()
    {
        var (camera, zoom, label) = scene();
        Assert.Equal("100%", label.text);
        var seen = new List<(string, float, int)>();
        for (var i = 0; i < 4; i++)
        {
            zoom.switchZoomLevel();
            // Reloading before the read shows that the press itself saved the level and did not
            // only change it in memory.
            Preferences.Reload();
            seen.Add((label.text, camera.orthographicSize, Preferences.GetInt(CameraZoomLevel.PREF_KEY)));
        }
        // Size times percentage stays at 230 (2.3 x 100, 4.6 x 50). From level 1 the presses give
        // 2 and 3, wrap to 0 and return to 1.
        Assert.Equal(new[] { ("50%", 4.6f, 2), ("25%", 9.2f, 3), ("200%", 1.15f, 0), ("100%", 2.3f, 1) }, seen);
    }

    [Theory]
    [InlineData(3, 9.2f, "25%")]
    [InlineData(0, 1.15f, "200%")]
    [InlineData(9, 9.2f, "25%")]
    [InlineData(-4, 1.15f, "200%")]
    public void A_stored_level_starts_the_scene_at_that_level_held_to_the_four(int stored, float size, string name)
    {
        // Out-of-range values are clamped, not wrapped: 9 becomes 3 and -4 becomes 0.
        Preferences.SetInt(CameraZoomLevel.PREF_KEY, stored);
        var (camera, zoom, label) = scene();
        Assert.Equal(size, camera.orthographicSize);
        Assert.Equal(name, label.text);
        Assert.InRange((int)zoom.zoomLevel, 0, 3);
    }

    [Fact]
    public void Applying_a_level_resumes_following()
    {
        var (camera, zoom, _) = scene();
        var follow = camera.GetComponent<CameraFollowChar>()!;
        // Switched off by hand, so that only the press can have turned it on again.
        follow.enabled = false;
        zoom.switchZoomLevel();
        Assert.True(follow.enabled);
    }
}
