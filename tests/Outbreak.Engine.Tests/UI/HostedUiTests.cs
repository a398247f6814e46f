/*
 * Runs scene loading, the input layer and the event system together in a headless frame loop. Boot
 * registers a scene that builds a panel with a button and a scrolling list, and then starts the
 * host on it. The tests send taps, presses, wheel and drags to the host and check the click count,
 * the over-UI flags and the scroll offset.
 */
using System.Numerics;
using Outbreak.Engine.Hosting;
using Outbreak.Engine.Input;
using Outbreak.Engine.Scenes;
using Outbreak.Engine.UI;

namespace Outbreak.Engine.Tests.UI;

/// <summary>The UI driven the way a player drives it: input fed through the headless host, one frame per step.</summary>
public class HostedUiTests : UiFixture
{
    private int clicks;
    /// <summary>
    /// Null until the scene callback has run, so a test must call Boot before reading it.
    /// </summary>
    private ScrollRect? list;

    private HeadlessHost Boot()
    {
        SceneManager.Register("ui host test", _ =>
        {
            var canvas = UiFactory.Canvas();
            var panel = UiFactory.Panel(canvas, "Panel", Color.gray);
            panel.rectTransform.Place(new Vector2(0, 1), new Vector2(400, 400)); // top-left 400×400
            var button = UiFactory.Button(panel, "Go", () => clicks++);
            button.rectTransform.Place(new Vector2(0, 1), new Vector2(100, 50), new Vector2(10, -10));
            list = UiFactory.ScrollView(panel, "List", Color.black);
            list.rectTransform.Place(new Vector2(0, 0), new Vector2(400, 200));
            list.content!.gameObject.AddComponent<VerticalLayoutGroup>();
            for (var i = 0; i < 10; i++) UiFactory.Rect(list.content, $"row {i}").Place(new Vector2(0, 1), new Vector2(400, 50));
        });
        return HeadlessHost.Boot("ui host test");
    }

    [Fact]
    public void A_tap_on_a_button_clicks_it_once_and_is_known_to_be_on_the_UI()
    {
        var host = Boot();
        host.Step();
        host.Tap(new Vector2(50, 30));
        Assert.Equal(1, clicks);
        Assert.True(Pointer.pressOverUI);
        host.Step(3);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(300f, 100f, true)]  // the panel's bare background
    [InlineData(800f, 100f, false)] // the map
    public void A_press_on_a_panel_background_never_reaches_the_map(float x, float y, bool onUi)
    {
        var host = Boot();
        host.Press(new Vector2(x, y));
        // Three routes to the same answer must agree: the flag kept from the press, the hit test
        // for a given point and the query that takes no point.
        Assert.Equal(onUi, Pointer.pressOverUI);
        Assert.Equal(onUi, UiHitTest.Check(new Vector2(x, y)));
        Assert.Equal(onUi, EventSystem.IsPointerOverUI());
        host.Release();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_the_list()
    {
        var host = Boot();
        host.Step();
        host.MoveTo(new Vector2(200, 300));
        // One notch down moves the content 30 units; ten rows of 50 in a 200 high view leave room
        // for that.
        host.Wheel(-1);
        Assert.Equal(30f, list!.content!.anchoredPosition.Y, 3);
        // The list follows the pointer: 50 pixels up are added to the 30 already scrolled.
        host.Drag(new Vector2(200, 350), new Vector2(200, 300), frames: 5);
        Assert.Equal(80f, list.content.anchoredPosition.Y, 3);
        Assert.Equal(0, clicks);
    }
}
