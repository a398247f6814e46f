/*
 * Checks sliders and toggles by comparing their state with the list of values their onValueChanged
 * listeners received, so a missing, repeated or misordered notice fails a test as surely as a
 * wrong value. Input arrives either through the fixture's pointer helpers or by setting properties
 * directly. MakeSlider and MakeToggle place the controls at known canvas positions, from which the
 * tests work out where to press.
 */
using System.Numerics;
using Outbreak.Engine.UI;

namespace Outbreak.Engine.Tests.UI;

public class SliderToggleTests : UiFixture
{
    private readonly Canvas canvas;

    public SliderToggleTests() => canvas = MakeCanvas();

    /// <summary>A 200-wide slider at (100, 100): a track image, a fill, and a 20-wide handle.</summary>
    private Slider MakeSlider(out RectTransform fill, out RectTransform handle)
    {
        var track = Panel(canvas, "slider", 100, 100, 200, 20);
        var slider = track.gameObject.AddComponent<Slider>();
        // The fill starts with no size and its sizeDelta is zeroed again after the slider takes
        // it, so nothing is added to the width it spans along the 200-wide track.
        fill = Panel(track, "fill", 0, 0, 0, 0).rectTransform;
        var area = Box(track, "handle area", 0, 0, 200, 20);
        handle = Panel(area, "handle", 0, 0, 20, 20).rectTransform;
        handle.pivot = new Vector2(0.5f, 0.5f);
        handle.anchoredPosition = Vector2.Zero;
        slider.fillRect = fill;
        slider.handleRect = handle;
        fill.sizeDelta = Vector2.Zero;
        handle.sizeDelta = new Vector2(20, 20);
        return slider;
    }

    [Fact]
    public void Pressing_along_the_slider_sets_the_value_and_dragging_follows_the_pointer()
    {
        var slider = MakeSlider(out var fill, out var handle);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        // The track starts at x 100, so the press gives (250 - 100) / 200 = 0.75, a fill of 150
        // and a handle centred on 250.
        Press(At(250, 110));
        Assert.Equal(0.75f, slider.value, 4);
        Assert.Equal(150f, fill.screenRect.width, 3);
        Assert.Equal(250f, handle.screenRect.center.X, 3);

        // The handle now sits under the pointer: dragging it moves the value by the distance moved.
        Move(At(254, 110), held: true);
        // Four units along a 200-wide track add 0.02. The move to 900 is past the end and clamps
        // to 1, and releasing there announces nothing further.
        Assert.Equal(0.77f, slider.value, 4);
        Move(At(900, 110), held: true);
        Release(At(900, 110));
        Assert.Equal(1f, slider.value);
        Assert.Equal(new[] { 0.75f, 0.77f, 1f }, seen.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void Values_clamp_round_to_whole_numbers_and_only_changes_are_announced()
    {
        var slider = MakeSlider(out _, out _);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);
        slider.maxValue = 10;
        slider.wholeNumbers = true;

        slider.value = 7.5f; // half to even
        slider.value = 8.2f;
        slider.value = 42;
        slider.value = -3;
        slider.SetValueWithoutNotify(4);
        // 8.2 rounds to the 8 already held, so it adds no entry; 42 and -3 clamp to 10 and 0, and
        // the silent 4 changes the value without reaching the listener.
        Assert.Equal(new[] { 8f, 10f, 0f }, seen);
        Assert.Equal(4f, slider.value);
        Assert.Equal(0.4f, slider.normalizedValue, 4);

        slider.maxValue = 2; // the value follows the new range
        Assert.Equal(2f, slider.value);
        Assert.Equal(2f, seen[^1]);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_ignores_the_pointer()
    {
        var slider = MakeSlider(out _, out _);
        slider.interactable = false;
        // On an interactable slider this same press gives 0.75, so a value still at 0 shows that
        // the input was ignored.
        Press(At(250, 110));
        Release(At(250, 110));
        Assert.Equal(0f, slider.value);
    }

    /// <summary>
    /// The box is 40 by 40 with its bottom-left corner at (x, 300), so a click at (x + 20, 320)
    /// hits its centre. Without a group the toggle switches independently.
    /// </summary>
    private Toggle MakeToggle(string name, float x, ToggleGroup? group = null)
    {
        var box = Panel(canvas, name, x, 300, 40, 40);
        var toggle = box.gameObject.AddComponent<Toggle>();
        toggle.graphic = Panel(box, "check", 5, 5, 30, 30);
        toggle.group = group;
        return toggle;
    }

    [Fact]
    public void Clicking_a_toggle_flips_it_shows_its_checkmark_and_announces_the_change()
    {
        var toggle = MakeToggle("sound", 100);
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);
        Assert.Equal(0f, toggle.graphic!.rendererColor.a);

        Click(At(120, 320));
        Assert.True(toggle.isOn);
        // The checkmark is shown and hidden through its renderer's alpha, 0 when off and 1 when
        // on.
        Assert.Equal(1f, toggle.graphic.rendererColor.a);
        Click(At(120, 320));
        toggle.isOn = false; // already off: no news
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal(new[] { true, false }, seen);
        Assert.True(toggle.isOn);
    }

    [Fact]
    public void A_toggle_group_keeps_one_on_and_turns_the_others_off()
    {
        var group = new GameObject("group").AddComponent<ToggleGroup>();
        var easy = MakeToggle("easy", 100, group);
        var hard = MakeToggle("hard", 200, group);
        var log = new List<string>();
        easy.onValueChanged.AddListener(on => log.Add($"easy {on}"));
        hard.onValueChanged.AddListener(on => log.Add($"hard {on}"));

        easy.isOn = true;
        Click(At(220, 320));
        // Order matters here: the toggle losing its place reports off before the clicked one
        // reports on.
        Assert.Equal(new[] { "easy True", "easy False", "hard True" }, log);

        // The last one on cannot be switched off...
        Click(At(220, 320));
        Assert.True(hard.isOn);
        // The refused click must also stay silent, so the log keeps its three entries.
        Assert.Equal(3, log.Count);

        // ...unless the group allows it.
        group.allowSwitchOff = true;
        Click(At(220, 320));
        Assert.False(hard.isOn);
        Assert.False(group.AnyTogglesOn());
    }
}
