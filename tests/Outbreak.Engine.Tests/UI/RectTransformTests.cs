using System.Numerics;
using Outbreak.Engine.UI;

namespace Outbreak.Engine.Tests.UI;

public class RectTransformTests : UiFixture
{
    [Theory]
    // screen w, h, match, anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta => expected screen rect
    [InlineData(1280, 720, 0f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 540f, 310f, 200f, 100f)]
    [InlineData(2560, 1440, 0f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 1080f, 620f, 400f, 200f)]
    // top-left corner, pivot on it, nudged right and down
    [InlineData(1280, 720, 0f, 0f, 1f, 0f, 1f, 0f, 1f, 10f, -20f, 100f, 50f, 10f, 20f, 100f, 50f)]
    // same at twice the size: offsets scale too
    [InlineData(2560, 1440, 0f, 0f, 1f, 0f, 1f, 0f, 1f, 10f, -20f, 100f, 50f, 20f, 40f, 200f, 100f)]
    // bottom-right corner on a wide screen matched by height: the canvas is 1920 units wide at scale 1
    [InlineData(1920, 720, 1f, 1f, 0f, 1f, 0f, 1f, 0f, -5f, 5f, 50f, 50f, 1865f, 665f, 50f, 50f)]
    // the same screen matched by width: scale 1.5, canvas 1280×480
    [InlineData(1920, 720, 0f, 1f, 0f, 1f, 0f, 1f, 0f, -5f, 5f, 50f, 50f, 1837.5f, 637.5f, 75f, 75f)]
    // stretched across the top, 40 tall, inset 10 on each side (sizeDelta -20 wide)
    [InlineData(1280, 720, 0f, 0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, -20f, 40f, 10f, 0f, 1260f, 40f)]
    // pivot off-centre: the anchored position places the pivot, not the centre
    [InlineData(1280, 720, 0f, 0.5f, 0.5f, 0.5f, 0.5f, 1f, 0f, 0f, 0f, 100f, 100f, 540f, 260f, 100f, 100f)]
    public void Anchors_pivot_and_size_give_the_screen_rect_under_a_scaled_canvas(
        int sw, int sh, float match,
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float ex, float ey, float ew, float eh)
    {
        Screen.SetSize(sw, sh);
        var canvas = MakeCanvas();
        canvas.GetComponent<CanvasScaler>()!.matchWidthOrHeight = match;
        var go = new GameObject("e");
        go.transform.SetParent(canvas.transform, false);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = new Vector2(minX, minY);
        rt.anchorMax = new Vector2(maxX, maxY);
        rt.pivot = new Vector2(pivotX, pivotY);
        rt.anchoredPosition = new Vector2(posX, posY);
        rt.sizeDelta = new Vector2(sizeX, sizeY);

        var r = rt.screenRect;
        Assert.Equal(ex, r.x, 3);
        Assert.Equal(ey, r.y, 3);
        Assert.Equal(ew, r.width, 3);
        Assert.Equal(eh, r.height, 3);
    }

    [Fact]
    public void Children_lay_out_inside_their_parent_and_follow_its_scale()
    {
        var canvas = MakeCanvas();
        var panel = Box(canvas, "panel", 100, 100, 400, 300);
        var header = new GameObject("header");
        header.transform.SetParent(panel.transform, false);
        var h = header.AddComponent<RectTransform>();
        h.anchorMin = new Vector2(0, 1);
        h.anchorMax = new Vector2(1, 1);
        h.pivot = new Vector2(0.5f, 1);
        h.offsetMin = new Vector2(10, -50);
        h.offsetMax = new Vector2(-10, -10);

        Assert.Equal(new Vector2(380, 40), h.rect.size);
        var r = h.screenRect;
        Assert.Equal((110f, 330f, 380f, 40f), (r.x, r.y, r.width, r.height));

        // Growing the parent stretches the child with it.
        panel.sizeDelta = new Vector2(600, 300);
        Assert.Equal(580f, h.screenRect.width, 3);

        // A scale on the parent (a punch tween) scales the child about the parent's pivot.
        panel.transform.localScale = new Vector3(2, 2, 1);
        r = h.screenRect;
        Assert.Equal((120f, 40f, 1160f, 80f), (r.x, r.y, r.width, r.height));
    }

    [Fact]
    public void Offsets_and_anchored_position_describe_the_same_rectangle()
    {
        var canvas = MakeCanvas();
        var rt = Box(canvas, "e", 0, 0, 100, 100);
        rt.anchorMin = new Vector2(0.2f, 0.2f);
        rt.anchorMax = new Vector2(0.8f, 0.8f);
        rt.pivot = new Vector2(0.25f, 0.75f);
        rt.offsetMin = new Vector2(5, 6);
        rt.offsetMax = new Vector2(-7, -8);

        Assert.Equal(new Vector2(5, 6), rt.offsetMin);
        Assert.Equal(new Vector2(-7, -8), rt.offsetMax);
        var r = rt.screenRect;
        // Canvas 1280×720: the anchors span 256..1024 by 144..576 (y up).
        Assert.Equal(256f + 5f, r.xMin, 3);
        Assert.Equal(1024f - 7f, r.xMax, 3);
        Assert.Equal(720f - (576f - 8f), r.yMin, 3);
        Assert.Equal(720f - (144f + 6f), r.yMax, 3);
    }

    [Fact]
    public void Moving_the_transform_moves_the_rectangle_and_reparenting_keeps_the_anchors()
    {
        var canvas = MakeCanvas();
        var a = Box(canvas, "a", 0, 0, 400, 400);
        var b = Box(canvas, "b", 500, 0, 400, 400);
        var e = Box(a, "e", 10, 10, 50, 50);
        Assert.Equal(10f, e.screenRect.x, 3);

        // A tween moves the Transform; the rectangle follows and the anchored position takes it in.
        e.transform.localPosition += new Vector3(30, 0, 0);
        Assert.Equal(40f, e.screenRect.x, 3);
        Assert.Equal(new Vector2(40, 10), e.anchoredPosition);

        e.transform.SetParent(b.transform);
        Assert.Equal(540f, e.screenRect.x, 3);
    }

    [Fact]
    public void RectangleContainsScreenPoint_uses_screen_points_with_the_origin_top_left()
    {
        var canvas = MakeCanvas();
        var rt = Box(canvas, "bottom strip", 0, 0, 1280, 100);
        Assert.True(rt.RectangleContainsScreenPoint(new Vector2(640, 700)));
        Assert.False(rt.RectangleContainsScreenPoint(new Vector2(640, 20)));
        // Local space has its origin on the pivot (here the bottom-left corner) and y up.
        Assert.Equal(new Vector2(640, 30), rt.ScreenPointToLocal(new Vector2(640, 690)));
    }

    [Theory]
    [InlineData(CanvasScaler.ScaleMode.ScaleWithScreenSize, 1280, 720, 0f, 1f, 1f)]
    [InlineData(CanvasScaler.ScaleMode.ScaleWithScreenSize, 2560, 720, 0f, 1f, 2f)]
    [InlineData(CanvasScaler.ScaleMode.ScaleWithScreenSize, 2560, 720, 1f, 1f, 1f)]
    // twice as wide and half as tall, matched halfway: the two cancel out in log space
    [InlineData(CanvasScaler.ScaleMode.ScaleWithScreenSize, 2560, 360, 0.5f, 1f, 1f)]
    [InlineData(CanvasScaler.ScaleMode.ScaleWithScreenSize, 2560, 720, 0.5f, 1f, 1.41421f)]
    [InlineData(CanvasScaler.ScaleMode.ConstantPixelSize, 2560, 720, 0f, 2f, 2f)]
    public void The_scaler_compares_the_window_with_the_reference_resolution(
        CanvasScaler.ScaleMode mode, int w, int h, float match, float dpi, float expected)
    {
        var scaler = new GameObject("c").AddComponent<CanvasScaler>();
        scaler.uiScaleMode = mode;
        scaler.matchWidthOrHeight = match;
        Assert.Equal(expected, scaler.ScaleFor(w, h, dpi), 4);
    }

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(800, 600, 0.625f)]
    [InlineData(1920, 600, 0.83333f)]
    [InlineData(2560, 1440, 2f)]
    public void Expanding_keeps_the_whole_reference_layout_on_screen_whatever_the_window(int w, int h, float expected)
    {
        var scaler = new GameObject("c").AddComponent<CanvasScaler>();
        scaler.screenMatchMode = CanvasScaler.ScreenMatchMode.Expand;
        var scale = scaler.ScaleFor(w, h);
        Assert.Equal(expected, scale, 4);
        Assert.True(w / scale >= 1280f - 0.01f && h / scale >= 720f - 0.01f);
    }
}
