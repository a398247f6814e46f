/*
 * Feeds raw pointer, touch, wheel and key events into InputFeed and checks what Mouse, Touches and
 * Keys report after each Frame call. Feeding alone shows nothing: the events wait until a frame
 * takes them in, and a press and its release are spread over separate frames so that game code can
 * see both. The input state is static and shared, so the order of feeds and frames within a test
 * is what it checks.
 */
using System.Numerics;
using Outbreak.Engine.Input;
using Outbreak.Engine.Tests.Core;

namespace Outbreak.Engine.Tests.Input;

public class PointerTests : EngineFixture
{
    /// <summary>
    /// Spells the left button's state in letters: D went down this frame, H is held, U went up this
    /// frame, and "-" when none holds. The frame of a press gives "DH", since a button that just
    /// went down is held as well.
    /// </summary>
    private static string State() =>
        (Mouse.GetButtonDown(0) ? "D" : "") + (Mouse.GetButton(0) ? "H" : "") + (Mouse.GetButtonUp(0) ? "U" : "") is { Length: > 0 } s ? s : "-";

    private static List<string> Frames(int count)
    {
        var seen = new List<string>();
        for (var i = 0; i < count; i++)
        {
            Frame();
            seen.Add(State());
        }
        return seen;
    }

    [Fact]
    public void A_press_and_release_fed_together_give_one_down_frame_then_one_up_frame()
    {
        // Both events are fed before any frame runs; if the last one simply won, the tap would be
        // lost.
        InputFeed.SetPointer(new Vector2(10, 10), true);
        InputFeed.SetPointer(new Vector2(10, 10), false);
        Assert.Equal(new[] { "DH", "U", "-" }, Frames(3));
    }

    [Fact]
    public void Two_taps_fed_at_once_are_two_taps_over_four_frames()
    {
        for (var i = 0; i < 2; i++)
        {
            InputFeed.SetPointer(new Vector2(i, 0), true);
            InputFeed.SetPointer(new Vector2(i, 0), false);
        }
        Assert.Equal(new[] { "DH", "U", "DH", "U", "-" }, Frames(5));
        // The second tap was fed at x = 1, and its position stays after the release.
        Assert.Equal(new Vector2(1, 0), Mouse.position);
    }

    [Fact]
    public void A_held_press_is_down_once_held_throughout_and_up_once()
    {
        InputFeed.SetPointer(Vector2.Zero, true);
        var seen = Frames(3);
        // The button is already down, so this repeat is no new press and takes no frame of its
        // own: the next frame shows the release.
        InputFeed.SetPointer(Vector2.Zero, true);
        InputFeed.SetPointer(Vector2.Zero, false);
        seen.AddRange(Frames(2));
        Assert.Equal(new[] { "DH", "H", "H", "U", "-" }, seen);
    }

    [Fact]
    public void The_pointer_is_touch_zero_with_phases_and_deltas()
    {
        var phases = new List<(TouchPhase, Vector2)>();
        // Feeds one pointer event and runs one frame, then notes the phase and the movement since
        // the frame before. It expects exactly one touch, also on the frame of the release, where
        // the touch is still listed as Ended.
        void Step(Vector2 at, bool down)
        {
            InputFeed.SetPointer(at, down);
            Frame();
            Assert.Equal(1, Touches.touchCount);
            var t = Touches.GetTouch(0);
            Assert.Equal((0, at), (t.fingerId, t.position));
            phases.Add((t.phase, t.deltaPosition));
        }

        // A pointer that moves without being pressed is no touch, so the count stays 0.
        InputFeed.SetPointer(new Vector2(5, 5), false);
        Frame();
        Assert.Equal(0, Touches.touchCount);
        Step(new Vector2(5, 5), true);
        Step(new Vector2(8, 1), true);
        Step(new Vector2(8, 1), true);
        Step(new Vector2(9, 1), false);
        Frame();
        Assert.Equal(0, Touches.touchCount);
        // The deltas run from frame to frame, not from the press: (5,5) to (8,1) gives (3,-4), and
        // the release at (9,1) still reports its last move of (1,0).
        Assert.Equal(new[]
        {
            (TouchPhase.Began, Vector2.Zero), (TouchPhase.Moved, new Vector2(3, -4)),
            (TouchPhase.Stationary, Vector2.Zero), (TouchPhase.Ended, new Vector2(1, 0)),
        }, phases);
    }

    [Fact]
    public void A_second_touch_is_finger_one_and_ends_where_it_was_last()
    {
        InputFeed.SetPointer(Vector2.Zero, true);
        InputFeed.SetSecondTouch(new Vector2(100, 100));
        Frame();
        Assert.Equal(2, Touches.touchCount);
        Assert.Equal(new Touch(1, new Vector2(100, 100), Vector2.Zero, TouchPhase.Began), Touches.GetTouch(1));
        InputFeed.SetSecondTouch(new Vector2(90, 100));
        Frame();
        Assert.Equal(new Touch(1, new Vector2(90, 100), new Vector2(-10, 0), TouchPhase.Moved), Touches.GetTouch(1));
        // Null lifts the second finger. No position comes with it, so the Ended touch reports the
        // last known one, (90,100), with no movement.
        InputFeed.SetSecondTouch(null);
        Frame();
        Assert.Equal(new Touch(1, new Vector2(90, 100), Vector2.Zero, TouchPhase.Ended), Touches.GetTouch(1));
        Frame();
        // The finger left over is the pointer, which has been held since the start.
        Assert.Equal(1, Touches.touchCount);
    }

    [Fact]
    public void The_wheel_adds_up_within_a_frame_and_is_gone_the_next()
    {
        InputFeed.AddWheel(1f);
        InputFeed.AddWheel(0.5f);
        Frame();
        Assert.Equal(new Vector2(0, 1.5f), Mouse.scrollDelta);
        Frame();
        Assert.Equal(Vector2.Zero, Mouse.scrollDelta);
    }

    [Fact]
    public void A_key_tapped_within_one_feed_is_down_one_frame_and_up_the_next()
    {
        InputFeed.SetKey(Key.Escape, true);
        InputFeed.SetKey(Key.Escape, false);
        InputFeed.SetKey(Key.Space, true);
        Frame();
        // Escape was already released in the feed, yet it must count as down and held for this one
        // frame. Space has no release queued and goes down in the same frame.
        Assert.True(Keys.GetKeyDown(Key.Escape) && Keys.GetKey(Key.Escape) && Keys.GetKeyDown(Key.Space));
        Assert.True(Keys.anyKeyDown);
        Frame();
        Assert.True(Keys.GetKeyUp(Key.Escape));
        // Space is still held but no longer newly down; the down flag lasts a single frame.
        Assert.False(Keys.GetKey(Key.Escape) || Keys.GetKeyDown(Key.Space));
        Assert.True(Keys.GetKey(Key.Space));
        Frame();
        Assert.False(Keys.GetKeyUp(Key.Escape));
    }

    [Fact]
    public void The_ui_hit_test_is_false_until_the_ui_installs_one()
    {
        // The hit test is a static hook, so the former one is kept and put back even when an
        // assertion fails.
        var previous = UiHitTest.IsOverUI;
        try
        {
            UiHitTest.IsOverUI = null;
            Assert.False(UiHitTest.Check(new Vector2(10, 10)));
            UiHitTest.IsOverUI = p => p.Y < 50;
            Assert.True(UiHitTest.Check(new Vector2(10, 10)));
            InputFeed.SetPointer(new Vector2(10, 80), true);
            Frame();
            // The hook calls the top 50 units UI, and the press at y = 80 lies below them.
            Assert.False(Pointer.pressOverUI);
        }
        finally
        {
            UiHitTest.IsOverUI = previous;
        }
    }

    [Fact]
    public void An_engine_reset_forgets_queued_and_held_input()
    {
        InputFeed.SetPointer(Vector2.One, true);
        InputFeed.SetKey(Key.A, true);
        Frame();
        // This release is still queued when the engine is reset. Had either the queue or the held
        // button outlived the reset, the next frame would show "U" or "H" instead of "-".
        InputFeed.SetPointer(Vector2.One, false);
        GameLoop.ResetEngine();
        Frame();
        Assert.Equal("-", State());
        Assert.False(Keys.GetKey(Key.A));
    }
}
