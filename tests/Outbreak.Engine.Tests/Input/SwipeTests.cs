/*
 * Checks how SwipeDetector turns a held pointer into one swipe or one long press. The constructor
 * subscribes to both events of the shared detector and notes each with its frame number; the tests
 * then feed pointer events, run frames and compare the notes. The frame numbers matter, since they
 * show when a gesture is decided and that it is reported once.
 */
using System.Numerics;
using Outbreak.Engine.Input;
using Outbreak.Engine.Tests.Core;

namespace Outbreak.Engine.Tests.Input;

public class SwipeTests : EngineFixture
{
    private readonly List<string> events = new();

    public SwipeTests()
    {
        SwipeDetector.Shared.Swiped += d => events.Add($"swipe {d} @{Time.frameCount}");
        SwipeDetector.Shared.LongPressed += p => events.Add($"long {p.X},{p.Y} @{Time.frameCount}");
    }

    /// <summary>
    /// Presses at the start, then moves in equal parts, one frame each. The release is fed but no
    /// frame is run for it, so the caller can look at the state just before it takes effect.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 to, int frames)
    {
        InputFeed.SetPointer(from, true);
        Frame();
        for (var i = 1; i <= frames; i++)
        {
            InputFeed.SetPointer(Vector2.Lerp(from, to, (float)i / frames), true);
            Frame();
        }
        InputFeed.SetPointer(to, false);
    }

    /// <summary>
    /// The longer axis gives the direction, and y grows downwards: (20,-120) is Up in spite of its
    /// sideways part.
    /// </summary>
    [Theory]
    [InlineData(200, 0, "Right")]
    [InlineData(-200, 30, "Left")]
    [InlineData(20, -120, "Up")]
    [InlineData(0, 60, "Down")]
    public void A_drag_beyond_the_threshold_is_one_swipe_in_its_direction(float dx, float dy, string direction)
    {
        var from = new Vector2(400, 300);
        Drag(from, from + new Vector2(dx, dy), 5);
        // Nothing is reported while the pointer is still held, however far it went.
        Assert.Empty(events);
        Frame();
        Assert.Equal(Enum.Parse<SwipeDirection>(direction), SwipeDetector.Shared.Swipe);
        Frame(3);
        Assert.Equal(SwipeDirection.None, SwipeDetector.Shared.Swipe);
        // One frame for the press and five for the moves put the release, and with it the swipe,
        // on frame 7.
        Assert.Equal(new[] { $"swipe {direction} @7" }, events);
    }

    [Fact]
    public void A_short_drag_is_no_swipe()
    {
        // The move of (30,10) is about 32 long and stays below the threshold, which the 60 of the
        // "Down" case passes.
        Drag(new Vector2(100, 100), new Vector2(130, 110), 3);
        Frame(2);
        Assert.Empty(events);
    }

    [Fact]
    public void Holding_still_is_one_long_press_and_its_release_is_no_swipe()
    {
        InputFeed.SetPointer(new Vector2(50, 60), true);
        Frame(30);
        Assert.Empty(events);
        // The press lands on frame 1, so frame 31 is the first that comes 30 frames after it.
        Frame();
        Assert.True(SwipeDetector.Shared.LongPress);
        Frame(60);
        Assert.Equal(new[] { "long 50,60 @31" }, events);

        // Even a long move after the long press does not turn it into a swipe.
        InputFeed.SetPointer(new Vector2(400, 60), true);
        Frame();
        InputFeed.SetPointer(new Vector2(400, 60), false);
        Frame(2);
        Assert.Single(events);
    }

    [Fact]
    public void Moving_while_held_is_no_long_press()
    {
        InputFeed.SetPointer(new Vector2(50, 60), true);
        Frame(10);
        // A move of 30 is too short for a swipe but enough to end the wait for a long press, so
        // the gesture gives neither event.
        InputFeed.SetPointer(new Vector2(50, 90), true);
        Frame(60);
        InputFeed.SetPointer(new Vector2(50, 90), false);
        Frame();
        Assert.Empty(events);
    }
}
