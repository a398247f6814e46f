/*
 * Checks UI built in code through UiFactory, and objects that follow a target in the world. The
 * first two tests lay out a bag, a toggle and a slider and work them with pointer input. The
 * others put a camera at the world origin through MakeTarget, attach FollowWorldObject, and
 * compare screen positions after Canvas.ForceUpdateCanvases has run. There, one world unit covers
 * 100 pixels on a 720 high screen.
 */
using System.Numerics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;

namespace Outbreak.Engine.Tests.UI;

public class FactoryAndFollowTests : UiFixture
{
    [Fact]
    public void A_code_built_bag_lists_its_slots_in_a_grid_that_scrolls_and_clicks()
    {
        var canvas = UiFactory.Canvas("HUD");
        var bag = UiFactory.Panel(canvas, "Bag", Color.gray);
        bag.rectTransform.Place(new Vector2(1, 0), new Vector2(420, 300), new Vector2(-10, 10));
        var scroll = UiFactory.ScrollView(bag, "Slots", Color.black);
        var grid = scroll.content!.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 100);
        grid.padding = new RectOffset(10, 10, 10, 10);
        grid.spacing = new Vector2(0, 0);
        var picked = new List<int>();
        for (var i = 0; i < 30; i++)
        {
            // Copied for the closure, because a for loop shares one i among its lambdas and they
            // would otherwise add 30.
            var n = i;
            UiFactory.Button(scroll.content, $"{i}", () => picked.Add(n));
        }
        Canvas.ForceUpdateCanvases();

        // 400 wide inside the padding holds four columns; 30 slots make 8 rows.
        Assert.Equal(10 + 8 * 100 + 10, scroll.content.rect.height, 3);
        var bagRect = bag.rectTransform.screenRect;
        Assert.Equal(new Rect(850, 410, 420, 300), bagRect);

        var firstSlot = new Vector2(bagRect.x + 60, bagRect.y + 60);
        Click(firstSlot);
        // The scroll is far larger than the content, so the position has to stop at the bottom,
        // which is 0.
        EventSystem.Process(firstSlot, false, new Vector2(0, -1000));
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
        // Scrolled to the bottom, the last row (slots 28 and 29) shows at the bottom of the view.
        Click(new Vector2(bagRect.x + 160, bagRect.yMax - 60));
        // The second click's x of 160 is 10 + 100 + 50, the middle of the second column, so it
        // picks 29 and not 28.
        Assert.Equal(new[] { 0, 29 }, picked);
    }

    [Fact]
    public void Built_toggles_and_sliders_answer_the_pointer()
    {
        var canvas = UiFactory.Canvas();
        var row = UiFactory.Rect(canvas, "row").Place(new Vector2(0, 0), new Vector2(300, 40));
        var toggle = UiFactory.Toggle(row, "Sound", isOn: false);
        Click(At(250, 20)); // on the label
        Assert.True(toggle.isOn);

        var bar = UiFactory.Rect(canvas, "bar").Place(new Vector2(0, 0), new Vector2(200, 20), new Vector2(0, 100));
        var slider = UiFactory.Slider(bar, "Volume", 0, 10, 5, Color.gray, Color.green);
        slider.wholeNumbers = true;
        // The bar is 200 wide from x 0, so 180 is 0.9 of the way through the range 0 to 10. A
        // click sets the value without any drag.
        Click(At(180, 110));
        Assert.Equal(9f, slider.value);
    }

    private static Transform MakeTarget(float x, float y)
    {
        var cam = new GameObject("camera").AddComponent<Camera>();
        cam.transform.position = Vector3.Zero;
        var target = new GameObject("zombie").transform;
        target.position = new Vector3(x, y, 0);
        return target;
    }

    [Theory]
    [InlineData(1280, 720, 740f, 290f)]
    [InlineData(2560, 1440, 1480f, 580f)]
    public void A_screen_space_label_sits_over_its_target_wherever_the_camera_puts_it(int w, int h, float x, float y)
    {
        Screen.SetSize(w, h);
        var target = MakeTarget(1f, 0.5f);
        var canvas = UiFactory.Canvas(matchWidthOrHeight: 1f);
        var tag = UiFactory.Label(canvas, "Bob", 16);
        tag.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(80, 20));
        var follow = tag.gameObject.AddComponent<FollowWorldObject>();
        follow.target = target;
        follow.offset = new Vector3(0, 0.1f, 0);
        follow.screenOffset = new Vector2(0, 10);

        // At 720 high the target shows at 640 + 100 = 740 across. Upwards, the world height 0.5 +
        // 0.1 takes 60 pixels and screenOffset 10 more, so y is 360 - 70 = 290. At 1440 high the
        // canvas scale is 2 and both offsets double with it, giving (1480, 580).
        Canvas.ForceUpdateCanvases();
        var c = tag.rectTransform.screenRect.center;
        Assert.Equal(x, c.X, 2);
        Assert.Equal(y, c.Y, 2);

        target.position += new Vector3(-1f, 0, 0);
        Canvas.ForceUpdateCanvases();
        Assert.Equal(w / 2f, tag.rectTransform.screenRect.center.X, 2);
    }

    [Fact]
    public void A_world_space_canvas_follows_its_target_and_is_hit_where_the_camera_shows_it()
    {
        var target = MakeTarget(2f, 1f);
        var go = new GameObject("health bar");
        var canvas = go.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        go.transform.localScale = new Vector3(0.01f, 0.01f, 1f); // one canvas unit per screen pixel
        canvas.rectTransform.sizeDelta = new Vector2(60, 10);
        var fill = UiFactory.Panel(canvas, "fill", Color.red);
        var follow = go.AddComponent<FollowWorldObject>();
        follow.target = target;
        follow.offset = new Vector3(0, 0.3f, 0);

        // The canvas's own transform is moved to the target plus offset, (2, 1.3), which shows at
        // 640 + 200 and 360 - 130. The unplaced panel fills the canvas, so its rectangle is the
        // 60×10 bar about that point.
        Canvas.ForceUpdateCanvases();
        Assert.Equal(new Vector3(2f, 1.3f, 0), go.transform.position);
        Assert.Equal(new Rect(640 + 200 - 30, 360 - 130 - 5, 60, 10), fill.rectTransform.screenRect);
        Assert.Same(fill, EventSystem.Raycast(new Vector2(840, 230)));
    }
}
