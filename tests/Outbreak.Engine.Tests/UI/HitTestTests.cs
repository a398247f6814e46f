/*
 * Checks which graphic the pointer hits when several overlap, and what makes an element let it
 * through. The tests build panels on canvases with the inherited helpers and ask
 * EventSystem.Raycast for the topmost one at a point, or null where nothing catches it. Several
 * tests change the order or a setting between two calls, so the same point can give different
 * answers.
 */
using Outbreak.Engine.UI;

namespace Outbreak.Engine.Tests.UI;

public class HitTestTests : UiFixture
{
    [Fact]
    public void Later_siblings_are_hit_first_and_moving_one_changes_the_answer()
    {
        var canvas = MakeCanvas();
        var below = Panel(canvas, "below", 100, 100, 200, 200);
        var above = Panel(canvas, "above", 150, 150, 200, 200);
        var overlap = At(200, 200);

        Assert.Same(above, EventSystem.Raycast(overlap));
        Assert.Same(below, EventSystem.Raycast(At(120, 120)));

        // The names no longer match the order after this: the first sibling lies underneath, so
        // the panel called below is now hit.
        above.transform.SetAsFirstSibling();
        Assert.Same(below, EventSystem.Raycast(overlap));
    }

    [Fact]
    public void Children_are_hit_before_their_parent_and_canvases_by_sorting_order()
    {
        var top = MakeCanvas(sortingOrder: 5, name: "top");
        var bottom = MakeCanvas(sortingOrder: 1, name: "bottom");
        var dialog = Panel(top, "dialog", 100, 100, 300, 300);
        var close = Panel(dialog, "close", 10, 10, 50, 50);
        var hud = Panel(bottom, "hud", 0, 0, 1280, 720);

        // The close panel's offset counts from the dialog's corner, so it covers 110 to 160 on the
        // canvas and contains this point.
        Assert.Same(close, EventSystem.Raycast(At(120, 120)));
        Assert.Same(dialog, EventSystem.Raycast(At(300, 300)));
        Assert.Same(hud, EventSystem.Raycast(At(900, 600)));

        // Zero is under the bottom canvas's 1, so the hud now covers the dialog at the same point.
        top.sortingOrder = 0;
        Assert.Same(hud, EventSystem.Raycast(At(300, 300)));
    }

    [Fact]
    public void A_press_on_a_panel_background_is_on_the_UI_and_empty_screen_is_not()
    {
        var canvas = MakeCanvas();
        var bag = Panel(canvas, "bag", 800, 100, 400, 500);
        bag.color = Color.clear; // invisible backgrounds still catch the pointer

        Assert.True(EventSystem.IsPointerOverUI(At(900, 300)));
        Assert.False(EventSystem.IsPointerOverUI(At(300, 300)));

        Move(At(900, 300), held: false);
        Assert.Same(bag.gameObject, EventSystem.hoveredObject);
    }

    public enum Hidden { Inactive, NotRaycastTarget, GraphicDisabled, GroupLetsThrough, ParentInactive, CanvasDisabled }

    [Theory]
    [InlineData(Hidden.Inactive)]
    [InlineData(Hidden.NotRaycastTarget)]
    [InlineData(Hidden.GraphicDisabled)]
    [InlineData(Hidden.GroupLetsThrough)]
    [InlineData(Hidden.ParentInactive)]
    [InlineData(Hidden.CanvasDisabled)]
    public void Elements_that_do_not_catch_the_pointer_let_it_through_to_what_is_below(Hidden how)
    {
        var back = MakeCanvas(sortingOrder: 0, name: "back");
        var behind = Panel(back, "behind", 0, 0, 1280, 720);
        var front = MakeCanvas(sortingOrder: 1, name: "front");
        var holder = Box(front, "holder", 100, 100, 300, 300);
        var tip = Panel(holder, "tip", 0, 0, 300, 300);
        // Shows that tip catches the point before it is hidden, so the later answer comes from the
        // switch alone.
        Assert.Same(tip, EventSystem.Raycast(At(200, 200)));

        // The group and the inactive parent act on holder, not on tip, which checks that both
        // reach down to children.
        switch (how)
        {
            case Hidden.Inactive: tip.gameObject.SetActive(false); break;
            case Hidden.NotRaycastTarget: tip.raycastTarget = false; break;
            case Hidden.GraphicDisabled: tip.enabled = false; break;
            case Hidden.GroupLetsThrough: holder.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            case Hidden.ParentInactive: holder.gameObject.SetActive(false); break;
            case Hidden.CanvasDisabled: front.enabled = false; break;
        }

        Assert.Same(behind, EventSystem.Raycast(At(200, 200)));
    }

    [Fact]
    public void A_group_that_ignores_its_parents_blocks_again_and_a_mask_clips_what_it_holds()
    {
        var canvas = MakeCanvas();
        var outer = Box(canvas, "outer", 0, 0, 600, 600);
        outer.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        var inner = Panel(outer, "inner", 0, 0, 100, 100);
        var own = inner.gameObject.AddComponent<CanvasGroup>();
        // The outer group would let the pointer through; ignoring it leaves only the panel's own
        // group, which blocks by default.
        own.ignoreParentGroups = true;
        Assert.Same(inner, EventSystem.Raycast(At(50, 50)));

        var window = Box(canvas, "window", 700, 0, 100, 100);
        window.gameObject.AddComponent<RectMask2D>();
        var wide = Panel(window, "wide", 0, 0, 400, 100);
        Assert.Same(wide, EventSystem.Raycast(At(750, 50)));
        // Canvas x 900 is inside wide, which runs from 700 to 1100, but outside the mask, which
        // ends at 800.
        Assert.Null(EventSystem.Raycast(At(900, 50)));
    }
}
