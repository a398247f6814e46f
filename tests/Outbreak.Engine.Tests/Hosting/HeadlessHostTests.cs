/*
 * Drives whole scenes through HeadlessHost without a window and checks what game code would see.
 * The constructor registers a scene whose builder makes a Watcher; Boot runs that builder, which
 * stores the new Watcher in a static field, and the test then steps the host and compares the
 * notes the Watcher took. A test must therefore boot the scene before it reads `watcher`.
 */
using System.Numerics;
using Outbreak.Engine.Hosting;
using Outbreak.Engine.Input;
using Outbreak.Engine.Scenes;
using Outbreak.Engine.Tests.Core;

namespace Outbreak.Engine.Tests.Hosting;

public class HeadlessHostTests : EngineFixture, IDisposable
{
    private const string SceneName = "headless-host-test";

    /// <summary>Notes what game code would see of the pointer, frame by frame.</summary>
    private sealed class Watcher : Component
    {
        public readonly List<string> seen = new();
        public int frames;

        protected internal override void Update()
        {
            frames++;
            if (Mouse.GetButtonDown(0)) seen.Add($"down {Mouse.position.X},{Mouse.position.Y} @{frames}");
            if (Mouse.GetButtonUp(0)) seen.Add($"up {Mouse.position.X},{Mouse.position.Y} @{frames}");
            if (SwipeDetector.Shared.Swipe != SwipeDirection.None) seen.Add($"swipe {SwipeDetector.Shared.Swipe} @{frames}");
            if (Mouse.scrollDelta.Y != 0) seen.Add($"wheel {Mouse.scrollDelta.Y} @{frames}");
            if (Keys.GetKeyDown(Key.Escape)) seen.Add($"escape @{frames}");
        }
    }

    private static Watcher? watcher;

    public HeadlessHostTests() =>
        SceneManager.Register(SceneName, _ => watcher = new GameObject("watcher").AddComponent<Watcher>());

    void IDisposable.Dispose()
    {
        // The screen size is static and one test boots at 800 by 600, so the size is set back for
        // the tests that follow.
        Screen.SetSize(1280, 720);
        base.Dispose();
    }

    [Fact]
    public void Boot_starts_from_an_empty_engine_with_the_scene_and_screen_size()
    {
        var leftover = new GameObject("leftover");
        var host = HeadlessHost.Boot(SceneName, 800, 600);
        Assert.True(leftover.IsDestroyed);
        Assert.Equal((800, 600), (Screen.width, Screen.height));
        Assert.Equal(SceneName, SceneManager.ActiveScene!.name);
        host.Step(3);
        Assert.Equal(3, watcher!.frames);
        Assert.Equal(3, host.Frames);
        // Three steps of a sixtieth of a second make 0.05 s, compared to five decimals because the
        // time is a float.
        Assert.Equal(3f / 60f, Time.time, 5);
    }

    [Fact]
    public void Booting_an_unknown_scene_says_so()
    {
        var e = Assert.Throws<InvalidOperationException>(() => HeadlessHost.Boot("no-such-scene"));
        Assert.Contains("no-such-scene", e.Message);
    }

    [Fact]
    public void A_tap_is_one_down_frame_and_one_up_frame_at_the_point()
    {
        var host = HeadlessHost.Boot(SceneName);
        host.Step();
        host.Tap(new Vector2(640, 360));
        host.Step(2);
        // The single step before the tap is frame 1, so the press falls on frame 2 and the release
        // on frame 3.
        Assert.Equal(new[] { "down 640,360 @2", "up 640,360 @3" }, watcher!.seen);
    }

    [Fact]
    public void A_drag_is_a_swipe_and_the_wheel_and_keys_reach_the_game()
    {
        var host = HeadlessHost.Boot(SceneName);
        host.Drag(new Vector2(600, 400), new Vector2(600, 200), 4);
        host.Wheel(-1f);
        host.PressKey(Key.Escape);
        // The drag takes six frames by itself: the press on 1, four moves on 2 to 5 and the
        // release on 6, where the swipe is seen too. The wheel and the key then take a frame each,
        // without a Step call here.
        Assert.Equal(new[] { "down 600,400 @1", "up 600,200 @6", "swipe Up @6", "wheel -1 @7", "escape @8" }, watcher!.seen);
    }

    [Fact]
    public void Run_until_stops_as_soon_as_the_condition_holds_or_gives_up()
    {
        var host = HeadlessHost.Boot(SceneName);
        Assert.True(host.RunUntil(() => watcher!.frames == 10, 100));
        Assert.Equal(10, host.Frames);
        Assert.False(host.RunUntil(() => false, 5));
        // Frames runs on across calls: 10 from the first run and all 5 allowed to the second,
        // whose condition is never met.
        Assert.Equal(15, host.Frames);
    }
}
