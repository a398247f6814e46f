using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Input;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;
using Outbreak.Game.Tests.Input;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.CameraControl;

/// <summary>Dragging, pinching and the wheel over a floor, with taps going on to the hero through the engine's input.</summary>
public class CameraControlTests : GameFixture
{
    private const string Room = @"
        #####################
        #...................#
        #...................#
        #.........@.........#
        #...................#
        #...................#
        #####################";

    private readonly TempFolder data;
    private readonly HeroStage stage;
    private readonly TouchCamera touch;
    private readonly MouseZoomPan wheel;
    private readonly CameraFollowChar follow;

    public CameraControlTests()
    {
        data = TempFolder.AsDataFolder("outbreak-camera-");
        stage = HeroStage.Boot(Room);
        var go = stage.camera.gameObject;
        stage.camera.orthographicSize = 2.3f;
        follow = go.AddComponent<CameraFollowChar>();
        touch = go.AddComponent<TouchCamera>();
        wheel = go.AddComponent<MouseZoomPan>();
        follow.SetTarget(stage.hero.transform);
        stage.host.Step();
    }

    public override void Dispose()
    {
        UI.ClickBlockCount = 0;
        base.Dispose();
        data.Dispose();
    }

    private Vector2 cameraAt => new(stage.camera.transform.position.X, stage.camera.transform.position.Y);

    private static Vector2 centre => new(Screen.width / 2f, Screen.height / 2f);

    /// <summary>Press, hold still for the frames, then move in steps and release.</summary>
    private void holdThenDrag(Vector2 from, Vector2 to, int holdFrames, int moveFrames = 10)
    {
        stage.host.Press(from);
        stage.host.Step(holdFrames);
        for (var i = 1; i <= moveFrames; i++) stage.host.MoveTo(Vector2.Lerp(from, to, (float)i / moveFrames));
        stage.host.Release();
    }

    [Fact]
    public void A_quick_tap_reaches_the_hero_and_leaves_the_view_and_following_alone()
    {
        var start = stage.hero.pos;
        var before = cameraAt;

        stage.host.Press(stage.screenPointOf(start + 2));
        stage.host.Step(5);
        stage.host.Release();
        Assert.True(stage.settle());

        Assert.Equal(start + 2, stage.hero.pos);
        Assert.False(touch.hasChanged);
        Assert.True(follow.enabled);
        Assert.NotEqual(before, cameraAt); // following the hero's step
    }

    [Fact]
    public void A_held_drag_pans_the_view_with_the_pointer_stops_following_and_never_walks_the_hero()
    {
        var start = stage.hero.pos;
        var from = centre;
        var grabbed = stage.camera.ScreenToWorld(from);

        stage.host.Press(from);
        stage.host.Step(20);
        for (var i = 1; i <= 10; i++) stage.host.MoveTo(from + new Vector2(-12f * i, 6f * i));
        // The floor follows the pointer: the world point first pressed is under it still.
        Assert.True(Vector2.Distance(grabbed, stage.camera.ScreenToWorld(stage.host.PointerPosition)) < 0.01f);
        Assert.True(touch.hasChanged);
        Assert.False(follow.enabled);
        var panned = cameraAt;
        stage.host.Release();
        Assert.True(stage.settle());

        Assert.Equal(start, stage.hero.pos);
        Assert.Equal(0, stage.hero.myTime);
        Assert.False(touch.hasChanged);
        Assert.Equal(panned, cameraAt);

        stage.tap(start - 1);
        Assert.True(stage.settle());
        Assert.Equal(start - 1, stage.hero.pos);
        Assert.True(follow.enabled);
    }

    [Fact]
    public void Dragging_far_away_keeps_the_floor_in_view()
    {
        for (var i = 0; i < 6; i++) holdThenDrag(centre, centre + new Vector2(600f, -300f), 20);
        var view = stage.camera.visibleWorldRect;
        var floor = floorRect();
        Assert.True(view.Overlaps(floor), "the view left the floor");
        // At most ten cells of nothing show past the floor's edge.
        Assert.True(view.x >= floor.x - 10 * World.TileSize - 0.001f);
        Assert.True(view.y + view.height <= floor.y + floor.height + 10 * World.TileSize + 0.001f);
    }

    [Fact]
    public void While_a_panel_holds_the_taps_dragging_and_the_wheel_move_nothing()
    {
        UI.ClickBlockCount = 1;
        var before = cameraAt;
        holdThenDrag(centre, centre + new Vector2(200f, 0f), 20);
        stage.host.MoveTo(centre);
        stage.host.Wheel(3f);
        Assert.Equal(before, cameraAt);
        Assert.Equal(2.3f, stage.camera.orthographicSize);
        Assert.False(touch.hasChanged);
    }

    [Fact]
    public void A_pinch_resizes_the_view_within_its_limits_and_never_to_nan()
    {
        var a = centre - new Vector2(50f, 0f);
        var b = centre + new Vector2(50f, 0f);
        stage.host.Press(a);
        InputFeed.SetSecondTouch(b);
        stage.host.Step(2);
        // Spreading the fingers to twice their distance halves the view.
        stage.host.MoveTo(centre - new Vector2(100f, 0f));
        InputFeed.SetSecondTouch(centre + new Vector2(100f, 0f));
        stage.host.Step();
        Assert.Equal(1.15f, stage.camera.orthographicSize, 3);
        Assert.True(touch.hasChanged);

        // Fingers that meet in one point widen the view as far as it goes, and nothing turns to NaN.
        stage.host.MoveTo(centre);
        InputFeed.SetSecondTouch(centre);
        stage.host.Step(2);
        Assert.Equal(touch.maxOrthSize, stage.camera.orthographicSize);
        Assert.True(float.IsFinite(stage.camera.transform.position.X) && float.IsFinite(stage.camera.transform.position.Y));

        // Lifting the second finger does not pan on the next frame: the first one is taken afresh.
        InputFeed.SetSecondTouch(null);
        stage.host.Step();
        var before = cameraAt;
        stage.host.MoveTo(centre + new Vector2(30f, 0f));
        Assert.Equal(before, cameraAt);
        stage.host.Release();
    }

    [Theory]
    [InlineData(100f, 0f, 14f)]
    [InlineData(0f, 0f, 2.3f)]
    [InlineData(0f, 100f, 2.3f)]
    [InlineData(100f, 1f, 14f)]
    public void The_pinched_size_is_always_a_number_inside_the_limits(float oldDistance, float newDistance, float expected) =>
        Assert.Equal(expected, touch.pinchedSize(2.3f, oldDistance, newDistance), 3);

    [Fact]
    public void The_wheel_zooms_around_the_pointer_within_the_limits_and_leaves_the_zoom_level_alone()
    {
        var point = centre + new Vector2(200f, -100f);
        stage.host.MoveTo(point);
        var under = stage.camera.ScreenToWorld(point);

        stage.host.Wheel(1f);
        Assert.True(stage.camera.orthographicSize < 2.3f, "scrolling up draws the floor larger");
        Assert.True(Vector2.Distance(under, stage.camera.ScreenToWorld(point)) < 0.01f);
        Assert.False(wheel.cameraChanged); // no press, so no tap to drop

        stage.host.Wheel(-40f);
        Assert.Equal(touch.maxOrthSize, stage.camera.orthographicSize);
        stage.host.Wheel(80f);
        Assert.Equal(touch.minOrthSize, stage.camera.orthographicSize);
        Assert.False(Preferences.HasKey(CameraZoomLevel.PREF_KEY));
    }

    [Fact]
    public void The_wheel_over_a_control_does_not_zoom()
    {
        var canvas = UiFactory.Canvas("Test UI");
        UiFactory.Panel(canvas, "Cover", Color.white).rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(400f, 400f));
        stage.host.MoveTo(centre);
        stage.host.Wheel(2f);
        Assert.Equal(2.3f, stage.camera.orthographicSize);
    }

    private Rect floorRect() => new(-World.TileSize / 2f, -World.TileSize / 2f,
        stage.level.WIDTH * World.TileSize, stage.level.HEIGHT * World.TileSize);
}
