/*
 * Checks how a button turns pointer presses, moves and releases into clicks, tints and listener
 * calls. The constructor builds a canvas with the button and a counting listener, and xUnit runs
 * it anew for each test case, so clicks starts at zero. The tests feed pointer steps through the
 * inherited Press, Move, Release and Click helpers, then read back the count, the tint or the
 * listener order.
 */
using System.Numerics;
using Outbreak.Engine.UI;

namespace Outbreak.Engine.Tests.UI;

public class ButtonTests : UiFixture
{
    private readonly Button button;
    private readonly Image background;
    private int clicks;

    public ButtonTests()
    {
        var canvas = MakeCanvas();
        Panel(canvas, "elsewhere", 600, 0, 600, 600);
        background = Panel(canvas, "button", 100, 100, 200, 80);
        button = background.gameObject.AddComponent<Button>();
        // The label takes the hit; the press must still reach the button behind it.
        Panel(background, "label", 10, 10, 100, 40);
        button.onClick.AddListener(() => clicks++);
    }

    /// <summary>
    /// OnIt falls inside the label (110 to 210 by 110 to 150) as well as the button. OffIt lands on
    /// the "elsewhere" panel, so the off-button cases end on another graphic and not on empty
    /// screen.
    /// </summary>
    private static readonly Vector2 OnIt = At(150, 130);
    private static readonly Vector2 OffIt = At(900, 300);

    [Fact]
    public void A_press_and_release_on_the_button_clicks_once()
    {
        Press(OnIt);
        Assert.Equal(0, clicks);
        Release(OnIt);
        Assert.Equal(1, clicks);
        // A second release has no press before it, so the count must stay at 1.
        Release(OnIt);
        Move(OnIt, held: false);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_press_or_a_release_elsewhere_is_no_click(bool pressOnIt, bool releaseOnIt)
    {
        Press(pressOnIt ? OnIt : OffIt);
        Move(releaseOnIt ? OnIt : OffIt, held: true);
        Release(releaseOnIt ? OnIt : OffIt);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Sliding_off_and_back_before_letting_go_still_clicks()
    {
        Press(OnIt);
        Move(OffIt, held: true);
        Move(OnIt, held: true);
        Release(OnIt);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_that_is_not_interactable_does_not_click(bool throughGroup)
    {
        if (throughGroup) background.gameObject.AddComponent<CanvasGroup>().interactable = false;
        else button.interactable = false;
        Click(OnIt);
        Assert.Equal(0, clicks);
        // It still sits on the UI: the press must not fall through to the map.
        Assert.True(EventSystem.IsPointerOverUI(OnIt));
    }

    [Fact]
    public void The_target_graphic_is_tinted_for_each_state_without_touching_its_colour()
    {
        // The tint is read from rendererColor, which must equal the state colour alone, not its
        // product with the red set here.
        background.color = Color.red;
        var c = button.colors;
        Assert.Equal(c.normalColor, background.rendererColor);
        Move(OnIt, held: false);
        Assert.Equal(c.highlightedColor, background.rendererColor);
        Press(OnIt);
        Assert.Equal(c.pressedColor, background.rendererColor);
        // Sliding off while still held drops the pressed tint, although the press itself is not
        // over yet.
        Move(OffIt, held: true);
        Assert.Equal(c.normalColor, background.rendererColor);
        Release(OffIt);
        button.interactable = false;
        Assert.Equal(c.disabledColor, background.rendererColor);
        Assert.Equal(Color.red, background.color);
    }

    [Fact]
    public void A_listener_that_removes_itself_runs_once_and_the_others_still_run()
    {
        var order = new List<string>();
        Action? once = null;
        once = () => { order.Add("once"); button.onClick.RemoveListener(once!); };
        button.onClick.AddListener(once);
        button.onClick.AddListener(() => order.Add("always"));
        Click(OnIt);
        Click(OnIt);
        // Removing a listener during the first click must not make the next one in the list miss
        // its turn.
        Assert.Equal(new[] { "once", "always", "always" }, order);
        Assert.Equal(2, clicks);
    }
}
