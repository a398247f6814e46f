/*
 * Drives a ScrollRect with the pointer and wheel input given to EventSystem.Process and reads the
 * outcome from content.anchoredPosition.Y. The constructor puts 1000-high content behind a
 * 300-high viewport for each test, so the offset runs from 0 at the top to 1000 - 300 = 700 at the
 * bottom. verticalNormalizedPosition runs the other way, from 1 at the top to 0 at the bottom.
 */
using System.Numerics;
using Outbreak.Engine.UI;

namespace Outbreak.Engine.Tests.UI;

public class ScrollRectTests : UiFixture
{
    private readonly ScrollRect scroll;
    private readonly RectTransform content;

    /// <summary>A 300-high viewport at (100, 100) onto a 1000-high list, pinned at its top.</summary>
    public ScrollRectTests()
    {
        var canvas = MakeCanvas();
        var view = Panel(canvas, "view", 100, 100, 200, 300);
        scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        content = Box(view, "content", 0, 0, 200, 1000);
        // Box anchors to the bottom-left, so anchor and pivot move to the top-left first; only
        // then does a zero position line up the two top edges and a positive Y measure the
        // distance scrolled.
        content.anchorMin = content.anchorMax = new Vector2(0, 1);
        content.pivot = new Vector2(0, 1);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
    }

    private static readonly Vector2 InView = At(200, 250);

    [Fact]
    public void The_wheel_scrolls_by_the_sensitivity_and_stops_at_either_end()
    {
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 4);
        // Two wheel units give 60, so one is worth 30; the -100 below would ask for 3000 more and
        // stops at 700.
        EventSystem.Process(InView, false, new Vector2(0, -2));
        Assert.Equal(60f, content.anchoredPosition.Y, 3);

        EventSystem.Process(InView, false, new Vector2(0, -100));
        Assert.Equal(700f, content.anchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 4);

        EventSystem.Process(InView, false, new Vector2(0, 100));
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
        Assert.Equal(0f, content.anchoredPosition.X, 3);
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_within_its_bounds()
    {
        Press(InView);
        Move(InView - new Vector2(0, 50), held: true); // up the screen
        Assert.Equal(50f, content.anchoredPosition.Y, 3);
        Move(InView - new Vector2(0, 5000), held: true);
        Assert.Equal(700f, content.anchoredPosition.Y, 3);
        Move(InView + new Vector2(0, 5000), held: true);
        Release(InView + new Vector2(0, 5000));
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void A_drag_that_starts_on_a_slot_button_scrolls_the_list_and_does_not_click_it()
    {
        // The slot fills the top 100 of the content, canvas y 300 to 400. After the 40 scroll it
        // spans 340 to 440, cut at the viewport's top edge of 400, so 380 still lands on it.
        var slot = Panel(content, "slot", 0, 900, 200, 100).gameObject.AddComponent<Button>();
        var clicks = 0;
        slot.onClick.AddListener(() => clicks++);
        var onSlot = At(200, 350);

        Press(onSlot);
        Move(onSlot - new Vector2(0, 40), held: true);
        Release(onSlot - new Vector2(0, 40));
        Assert.Equal(40f, content.anchoredPosition.Y, 3);
        Assert.Equal(0, clicks);

        // A short wobble below the drag threshold is still a click.
        var nowOnSlot = At(200, 380);
        Press(nowOnSlot);
        Move(nowOnSlot + new Vector2(0, 3), held: true);
        Release(nowOnSlot + new Vector2(0, 3));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Slots_scrolled_out_of_the_viewport_are_neither_hit_nor_clicked()
    {
        // With the list at its top this slot lies at canvas y -600 to -500; scrolled to the end it
        // spans 100 to 200, around the point 150.
        var last = Panel(content, "last slot", 0, 0, 200, 100);
        var belowView = At(200, 50);
        Assert.NotSame(last, EventSystem.Raycast(belowView));
        scroll.verticalNormalizedPosition = 0f;
        Assert.Same(last, EventSystem.Raycast(At(200, 150)));
    }

    [Fact]
    public void A_list_that_shrinks_is_pulled_back_and_a_short_list_stays_at_the_top()
    {
        scroll.verticalNormalizedPosition = 0f;
        Assert.Equal(700f, content.anchoredPosition.Y, 3);
        // The offset of 700 exceeds the new limit of 500 - 300 = 200 until the canvas update
        // clamps it. At 120 the content is shorter than the viewport, so the limit is 0.
        content.sizeDelta = new Vector2(200, 500);
        Canvas.ForceUpdateCanvases();
        Assert.Equal(200f, content.anchoredPosition.Y, 3);

        content.sizeDelta = new Vector2(200, 120);
        Canvas.ForceUpdateCanvases();
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
        EventSystem.Process(InView, false, new Vector2(0, -5));
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
    }
}
