/*
 * Checks what the UI sends to the graphics layer, by drawing into a headless recorder and
 * comparing its calls. A test places images, text or lines on the shared canvas, and Draw returns
 * the recorded calls, which are then filtered by kind. Expected positions are screen pixels with y
 * running down, while boxes are placed by their bottom-left corner with y up, so on a 720 high
 * screen a box's top is at 720 - y - height.
 */
using System.Numerics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;

// Inside Outbreak.Engine the plain name Text means the localisation namespace, not the UI class.
using UiText = Outbreak.Engine.UI.Text;

namespace Outbreak.Engine.Tests.UI;

public class DrawingTests : UiFixture
{
    private readonly Canvas canvas;
    private readonly HeadlessGraphics g = new();

    public DrawingTests() => canvas = MakeCanvas();

    /// <summary>
    /// Clearing first keeps a second call in the same test from counting earlier drawing, and the
    /// copy stays as it was when the recorder is used again.
    /// </summary>
    private List<DrawCall> Draw()
    {
        g.Clear();
        UiDrawer.Draw(g);
        return g.Calls.ToList();
    }

    private static Sprite Picture(int w, int h) => new("bar", new SpriteAtlas(64, 64), new RectInt(0, 0, w, h));

    /// <summary>
    /// The kept part is size times amount, and the origin decides where it starts. RightOrTop at
    /// 0.25 of 200 keeps 50 and starts at 100 + 200 - 50 = 250. Vertically, LeftOrBottom at 0.75 of
    /// 40 keeps 30 and starts at 100 + 40 - 30 = 110, because screen y runs down.
    /// </summary>
    [Theory]
    [InlineData(Image.FillMethod.Horizontal, Image.Origin.LeftOrBottom, 0.25f, 100f, 100f, 50f, 40f)]
    [InlineData(Image.FillMethod.Horizontal, Image.Origin.RightOrTop, 0.25f, 250f, 100f, 50f, 40f)]
    [InlineData(Image.FillMethod.Vertical, Image.Origin.LeftOrBottom, 0.75f, 100f, 110f, 200f, 30f)]
    [InlineData(Image.FillMethod.Vertical, Image.Origin.RightOrTop, 0.75f, 100f, 100f, 200f, 30f)]
    [InlineData(Image.FillMethod.Horizontal, Image.Origin.LeftOrBottom, 1f, 100f, 100f, 200f, 40f)]
    public void The_fill_amount_cuts_the_drawn_rectangle_from_its_origin(
        Image.FillMethod method, Image.Origin origin, float amount, float x, float y, float w, float h)
    {
        // 200×40 with its top-left corner at screen (100, 100)
        var bar = Panel(canvas, "bar", 100, 580, 200, 40);
        bar.type = Image.Type.Filled;
        bar.fillMethod = method;
        bar.fillOrigin = origin;
        bar.fillAmount = amount;

        var rect = Assert.Single(Draw(), c => c.kind == DrawKind.Rect);
        Assert.Equal(new Vector2(x, y), rect.position);
        Assert.Equal(new Vector2(w, h), rect.size);
    }

    [Fact]
    public void A_filled_sprite_draws_the_matching_part_of_its_picture_and_an_empty_fill_draws_nothing()
    {
        var bar = Panel(canvas, "bar", 100, 580, 200, 40);
        bar.sprite = Picture(40, 8);
        bar.type = Image.Type.Filled;
        bar.fillAmount = 0.5f;
        // Sprite calls are positioned by their centre, where Rect calls use the top-left corner:
        // the kept half is 100 wide from x 100, so its centre is at 150, and y is 100 + 40 / 2 =
        // 120.
        var call = Assert.Single(Draw(), c => c.kind == DrawKind.Sprite);
        Assert.Equal(new Vector2(150, 120), call.position); // centre of the left half
        Assert.Equal(new Vector2(100, 40), call.size);

        bar.fillAmount = 0f;
        Assert.DoesNotContain(Draw(), c => c.kind == DrawKind.Sprite);
        bar.fillAmount = 0.5f;
        bar.type = Image.Type.Simple; // the fill only counts for filled images
        Assert.Equal(new Vector2(200, 40), Assert.Single(Draw(), c => c.kind == DrawKind.Sprite).size);
    }

    [Fact]
    public void A_turned_picture_is_drawn_turned_about_the_middle_of_its_rectangle()
    {
        var arrow = Panel(canvas, "arrow", 100, 580, 200, 40);
        arrow.sprite = Picture(40, 8);
        arrow.transform.localRotation = 180f;

        var call = Assert.Single(Draw(), c => c.kind == DrawKind.Sprite);
        Assert.Equal(180f, call.rotation);
        Assert.Equal(new Vector2(200, 120), call.position);
        Assert.Equal(new Vector2(200, 40), call.size);
    }

    [Fact]
    public void Preserving_the_aspect_centres_the_sprite_in_its_rectangle()
    {
        var icon = Panel(canvas, "icon", 0, 0, 200, 100);
        icon.sprite = Picture(10, 10);
        icon.preserveAspect = true;
        // A square picture in a 200×100 box is limited by the height, so it is drawn 100×100. It
        // stays centred at x 100, and y is 720 - 100 / 2 = 670.
        var call = Assert.Single(Draw(), c => c.kind == DrawKind.Sprite);
        Assert.Equal(new Vector2(100, 100), call.size);
        Assert.Equal(new Vector2(100, 670), call.position);
    }

    /// <summary>A text box whose bottom-left corner is at canvas (100, 400): its top is at screen y 320 - h.</summary>
    private UiText Label(string content, float w, float h, int size = 20)
    {
        var box = Box(canvas, "label", 100, 400, w, h);
        var text = box.gameObject.AddComponent<UiText>();
        text.fontSize = size;
        text.text = content;
        return text;
    }

    // The test measurer makes every character half the line height wide: 10 units at size 20.
    [Theory]
    [InlineData("the quick brown fox", 100f, new[] { "the quick", "brown fox" })]
    [InlineData("the quick brown fox", 1000f, new[] { "the quick brown fox" })]
    [InlineData("abcdefghijklmno pq", 100f, new[] { "abcdefghij", "klmno pq" })]
    [InlineData("one\n\ntwo  three", 100f, new[] { "one", "", "two  three" })]
    [InlineData("one\r\ntwo", 100f, new[] { "one", "two" })]
    [InlineData("spaces      at the break", 100f, new[] { "spaces", "at the", "break" })]
    public void Text_wraps_between_words_to_its_width(string content, float width, string[] expected)
    {
        // The 500 height leaves room for the wrapped lines, so only the width decides. At width
        // 100 a line holds ten characters: "two  three" fits exactly, and a 15-letter word is cut
        // after its tenth letter.
        var text = Label(content, width, 500);
        Assert.Equal(expected, text.lines.Select(l => string.Concat(l.runs.Select(r => r.text))));
        var drawn = Draw().Where(c => c.kind == DrawKind.Text).ToList();
        Assert.Equal(expected.Where(e => e.Length > 0), drawn.Select(c => c.name));
    }

    [Fact]
    public void Rich_colour_tags_survive_wrapping_and_the_text_fades_with_its_colour()
    {
        // Ten characters fit and "plain green" needs eleven, so each colour lands on its own line
        // and gives one call. A tag replaces red, green and blue, while the alpha of 0.5 still
        // comes from text.color.
        var text = Label("<color=red>red words</color> plain <color=#00ff00>green</color>", 100, 500);
        text.color = Color.white.WithAlpha(0.5f);
        var drawn = Draw().Where(c => c.kind == DrawKind.Text).Select(c => (c.name ?? "", c.color)).ToList();
        Assert.Equal(new[]
        {
            ("red words", new Color(1, 0, 0, 0.5f)),
            ("plain", new Color(1, 1, 1, 0.5f)),
            ("green", new Color(0, 1, 0, 0.5f)),
        }, drawn);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100f, 260f)]
    [InlineData(TextAnchor.MiddleCenter, 140f, 280f)]
    [InlineData(TextAnchor.LowerRight, 180f, 300f)]
    public void Text_sits_where_its_alignment_puts_it(TextAnchor alignment, float x, float y)
    {
        // Four characters make the text 40 by 20 in a 120 by 60 box whose top-left is (100, 260).
        // The free 80 by 40 is halved for MiddleCenter, giving (140, 280), and put wholly before
        // the text for LowerRight, giving (180, 300).
        var text = Label("abcd", 120, 60);
        text.alignment = alignment;
        var call = Assert.Single(Draw(), c => c.kind == DrawKind.Text);
        Assert.Equal(new Vector2(x, y), call.position);
    }

    [Fact]
    public void Lines_that_do_not_fit_the_height_are_left_out_unless_text_may_overflow()
    {
        // The three words wrap to three lines of 20, and a height of 45 holds two. The preferred
        // height of 60 counts the wrapped lines, while the preferred width of 140 is that of 14
        // characters on one line.
        var text = Label("aaaa bbbb cccc", 50, 45);
        Assert.Equal(2, text.lines.Count);
        text.verticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(3, text.lines.Count);
        Assert.Equal(60f, text.preferredHeight, 3);
        Assert.Equal(140f, text.preferredWidth, 3);
    }

    [Fact]
    public void Text_sizes_scale_with_the_canvas()
    {
        Screen.SetSize(2560, 1440);
        Label("abcd", 120, 60);
        // The canvas scale is 2 here, so font size 20 becomes 40 and the corner (100, 260) becomes
        // (200, 520).
        var call = Assert.Single(Draw(), c => c.kind == DrawKind.Text);
        Assert.Equal(new Vector2(40, 40), call.size);
        Assert.Equal(new Vector2(200, 520), call.position);
    }

    [Fact]
    public void Canvases_and_siblings_draw_in_order_with_groups_fading_and_masks_clipping()
    {
        var top = MakeCanvas(sortingOrder: 3, name: "top");
        Panel(top, "popup", 0, 0, 10, 10).color = Color.red;
        var list = Box(canvas, "list", 0, 0, 100, 100);
        list.gameObject.AddComponent<RectMask2D>();
        list.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        Panel(list, "first", 0, 0, 10, 10).color = Color.green;
        Panel(list, "second", 0, 0, 10, 10).color = Color.blue;
        Panel(list, "hidden", 0, 0, 10, 10).gameObject.SetActive(false);

        // The popup was added before the list but is drawn last, as its canvas sorts higher, and
        // it is not faded because the group sits on the list. The mask's push and pop enclose the
        // list's children.
        var calls = Draw();
        Assert.Equal(new[] { DrawKind.PushClip, DrawKind.Rect, DrawKind.Rect, DrawKind.PopClip, DrawKind.Rect }, calls.Select(c => c.kind));
        Assert.Equal(new[] { Color.green.WithAlpha(0.5f), Color.blue.WithAlpha(0.5f), Color.red },
            calls.Where(c => c.kind == DrawKind.Rect).Select(c => c.color));
        Assert.Equal(new Rect(0, 620, 100, 100), calls[1].clip);
    }

    [Fact]
    public void A_group_fades_through_the_colour_tweens()
    {
        var panel = Panel(canvas, "panel", 0, 0, 10, 10);
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        group.TweenFade(0f, 1f).SetEase(Ease.Linear);
        // Thirty frames are half of the one-second fade. The later 31 take it past its end, and at
        // alpha 0 the panel is not sent to the graphics at all.
        Frame(30);
        Assert.Equal(0.5f, group.alpha, 2);
        Assert.Equal(0.5f, Assert.Single(Draw(), c => c.kind == DrawKind.Rect).color.a, 2);
        Frame(31);
        Assert.Empty(Draw());
    }

    [Fact]
    public void A_line_runs_between_the_centres_of_two_rectangles()
    {
        var a = Box(canvas, "a", 0, 0, 100, 100);
        var b = Box(canvas, "b", 400, 200, 100, 100);
        var line = new GameObject("link");
        line.transform.SetParent(canvas.transform, false);
        var l = line.AddComponent<UILine>();
        l.from = a;
        l.to = b;
        l.thickness = 4;

        // A Line call reuses its fields: position is the start, size the end and rotation the
        // thickness. The centres (50, 50) and (450, 250) become (50, 670) and (450, 470) on
        // screen.
        var call = Assert.Single(Draw(), c => c.kind == DrawKind.Line);
        Assert.Equal((new Vector2(50, 670), new Vector2(450, 470), 4f), (call.position, call.size, call.rotation));
        Assert.Null(EventSystem.Raycast(new Vector2(250, 570)));
        l.raycastTarget = true;
        Assert.Same(l, EventSystem.Raycast(new Vector2(251, 570)));
        // This point lies about 22 pixels off the line, though well inside the box that encloses
        // both ends.
        Assert.Null(EventSystem.Raycast(new Vector2(260, 540)));
    }

    [Fact]
    public void The_drawer_runs_as_a_render_pass_overlay_over_the_world()
    {
        Panel(canvas, "hud", 0, 0, 10, 10);
        g.Clear();
        RenderPass.Draw(g);
        // The world pass may record calls of its own, so the check looks at the end of the list,
        // where the UI has to be.
        var kinds = g.Calls.Select(c => c.kind).ToList();
        Assert.Equal(DrawKind.Rect, kinds[^1]);
        Assert.Equal(new Vector2(0, 710), g.Calls[^1].position);
    }
}
