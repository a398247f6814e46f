using System.Numerics;
using Outbreak.Engine.Input;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Input;

/// <summary>Where each frame's pointer input goes: an open panel, the hero, or nowhere.</summary>
public class FrameInputTests : GameFixture
{
    private const string Room = @"
        #########
        #.......#
        #.......#
        #...@...#
        #.......#
        #.......#
        #########";

    private readonly HeroStage stage;
    private readonly int start;
    private readonly int target;

    public FrameInputTests()
    {
        stage = HeroStage.Boot(Room);
        start = stage.hero.pos;
        target = start + 2;
    }

    public override void Dispose()
    {
        UiHitTest.IsOverUI = null;
        UI.ClickBlockCount = 0;
        base.Dispose();
    }

    [Theory]
    [InlineData(90f, 0f, DIR.RIGHT)]
    [InlineData(0f, -90f, DIR.UP)]
    [InlineData(-90f, -90f, DIR.LEFT_UP)]
    [InlineData(90f, 90f, DIR.RIGHT_DOWN)]
    [InlineData(-90f, 20f, DIR.LEFT)]
    public void With_swipe_control_a_swipe_steps_to_the_neighbour_and_its_release_is_no_tap(float dx, float dy, int dir)
    {
        stage.world.EnableSwipeControl = true;
        var from = stage.screenPointOf(start);

        stage.host.Drag(from, from + new Vector2(dx, dy), 3);
        Assert.True(stage.settle());

        Assert.Equal(start + Hero.neighbourOffset(dir, stage.level.WIDTH), stage.hero.pos);
        Assert.Equal(Design.TIME_TO_MOVE, stage.hero.myTime);
    }

    [Fact]
    public void Without_swipe_control_the_release_of_a_drag_is_a_tap_where_it_ends()
    {
        var from = stage.screenPointOf(start);

        stage.host.Drag(from, stage.screenPointOf(target), 3);
        Assert.True(stage.settle());

        Assert.Equal(target, stage.hero.pos);
    }

    [Fact]
    public void A_tap_on_the_ui_never_reaches_the_hero_nor_does_a_press_that_began_there()
    {
        var onUi = stage.screenPointOf(target);
        UiHitTest.IsOverUI = p => Vector2.Distance(p, onUi) < 4f;

        stage.host.Tap(onUi);
        stage.host.Press(onUi);
        stage.host.MoveTo(stage.screenPointOf(start + 1));
        stage.host.Release();
        Assert.True(stage.settle());
        Assert.Equal(start, stage.hero.pos);
        Assert.Equal(0, stage.hero.myTime);

        stage.tap(start + 1); // the next press off the UI is a tap again
        Assert.True(stage.settle());
        Assert.Equal(start + 1, stage.hero.pos);
    }

    [Fact]
    public void While_a_panel_blocks_clicks_taps_go_to_the_panels_even_on_the_ui()
    {
        var canvas = Outbreak.Engine.UI.UiFactory.Canvas("Panels");
        var tip = DialoguePanelBuilder.Build(canvas);
        var modal = ModalPanelBuilder.Build(canvas);
        tip.showTipDialogue("A sign.");
        modal.NewChoice(new ModalPanelDetails { question = "Sure?" }, ModalPanelManager.Pos.Middle, _clickOutsideClose: true);
        UI.ClickBlockCount = 1;
        UiHitTest.IsOverUI = _ => true;
        stage.host.Step();

        // A tap outside both panels closes the one that asks for it and goes on past the tip; the hero stays.
        stage.host.Tap(new Vector2(4f, 360f));
        Assert.True(stage.settle());

        Assert.Equal(start, stage.hero.pos);
        Assert.False(modal.isShown);
        Assert.False(tip.isShown);
    }

    [Fact]
    public void The_release_that_ends_a_camera_drag_is_consumed_and_the_next_tap_counts()
    {
        var zoomPan = stage.camera.gameObject.AddComponent<MouseZoomPan>();
        var touch = stage.camera.gameObject.AddComponent<TouchCamera>();
        zoomPan.cameraChanged = true;

        stage.tap(target);
        Assert.True(stage.settle());
        Assert.Equal(start, stage.hero.pos);
        Assert.False(zoomPan.cameraChanged);
        Assert.False(touch.hasChanged);

        stage.tap(start + 1);
        Assert.True(stage.settle());
        Assert.Equal(start + 1, stage.hero.pos);
    }

    [Fact]
    public void While_the_ui_blocks_all_input_nothing_is_routed()
    {
        UI.BlockAllInput = true;
        try
        {
            stage.tap(target);
            Assert.True(stage.settle());
            Assert.Equal(start, stage.hero.pos);
        }
        finally
        {
            UI.BlockAllInput = false;
        }
    }

    [Theory]
    [InlineData(0f, 0f, DIR.NONE)]
    [InlineData(10f, -3f, DIR.RIGHT)]
    [InlineData(-10f, -10f, DIR.LEFT_UP)]
    [InlineData(3f, 10f, DIR.DOWN)]
    [InlineData(10f, 5f, DIR.RIGHT_DOWN)] // 26.6° off the axis: diagonal
    [InlineData(10f, 4f, DIR.RIGHT)]      // 21.8°: along the axis
    public void Swipes_fall_into_eight_sectors_of_45_degrees(float dx, float dy, int dir) => Assert.Equal(dir, SwipeDirs.ToDir(new Vector2(dx, dy)));
}
