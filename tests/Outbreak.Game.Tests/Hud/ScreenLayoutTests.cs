/*
 * Measures the laid-out game screen: where controls and panels lie and what a press on them would
 * hit. The theories start a run in each window size, open something, let it settle, collect the
 * visible controls with shown and pass them to assertReachable. The remaining tests check exact
 * slide distances and the portrait sprites. Two coordinate systems meet here: screenRect counts y
 * downwards from the top of the window, while a larger anchoredPosition.Y lies higher up.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;

namespace Outbreak.Game.Tests.Hud;

/// <summary>
/// The game screen in windows of many shapes: whatever shows of a control is all of it, inside the window,
/// and a press anywhere on it reaches it rather than something drawn over it.
/// </summary>
public class ScreenLayoutTests : HudSceneFixture
{
    /// <summary>
    /// The shapes range from upright (800 by 1280) to very wide (2560 by 1080), so both a lack of
    /// width and a lack of height are covered.
    /// </summary>
    public static TheoryData<int, int> Windows() => new()
    {
        { 800, 600 }, { 1024, 768 }, { 1280, 720 }, { 1366, 768 }, { 1280, 1024 }, { 1920, 1080 }, { 2560, 1080 }, { 800, 1280 },
    };

    private void start(int width, int height)
    {
        StartGame(newGame: true, width: width, height: height);
        settle();
    }

    /// <summary>
    /// A second of frames, so that slides come to rest before any rectangle is read; one caught
    /// halfway would look cut off.
    /// </summary>
    private void settle() => Wait(1f);

    /// <summary>Half a pixel of rounding at the edge is not a control on screen.</summary>
    private static Rect screen => new(0.5f, 0.5f, Screen.width - 1f, Screen.height - 1f);

    /// <summary>Controls under the root whose rectangles reach into the window; the rest rest out of sight.</summary>
    private static List<Selectable> shown(Component root)
    {
        // A control that is only partly inside the window is kept on purpose, so that
        // assertReachable can report it as cut off. One lying wholly outside is dropped, since
        // closed panels may rest there.
        return root.GetComponentsInChildren<Selectable>()
            .Where(s => s.gameObject.activeInHierarchy && s.GetComponent<RectTransform>()!.screenRect.Overlaps(screen))
            .ToList();
    }

    /// <summary>The middle and four points near the corners of each control are on screen and press that control.</summary>
    private static void assertReachable(IEnumerable<Selectable> controls, string state)
    {
        // Problems are gathered rather than asserted one by one, so a failure lists every bad
        // control of that window at once.
        var problems = new List<string>();
        foreach (var c in controls)
        {
            var r = c.GetComponent<RectTransform>()!.screenRect;
            if (r.x < -0.5f || r.y < -0.5f || r.xMax > Screen.width + 0.5f || r.yMax > Screen.height + 0.5f)
                problems.Add($"{c.name} is cut off at {r}");
            // Moves the corner points inwards by 4 pixels, or by a quarter of the side if that is
            // less: a side of 100 gives 4, a side of 12 gives 3. On a small control the points
            // thus stay inside and apart.
            var inset = new Vector2(MathF.Min(4f, r.width / 4f), MathF.Min(4f, r.height / 4f));
            var points = new[]
            {
                r.center, new(r.x + inset.X, r.y + inset.Y), new(r.xMax - inset.X, r.y + inset.Y),
                new(r.x + inset.X, r.yMax - inset.Y), new(r.xMax - inset.X, r.yMax - inset.Y),
            };
            foreach (var p in points)
            {
                var hit = EventSystem.Raycast(p);
                // A press may land on a label or icon inside the control, which still counts as
                // the control. Hitting nothing at all is a problem too.
                if (hit == null || !belongsTo(hit.transform, c.transform))
                    problems.Add($"{c.name} at {p} is covered by {hit?.name ?? "nothing"}");
            }
        }
        Assert.True(problems.Count == 0, state + " (" + Screen.width + "×" + Screen.height + "):\n" + string.Join("\n", problems.Distinct()));
    }

    /// <summary>
    /// Climbs from the hit object through its parents until it meets the control or runs out, so
    /// the control itself and anything nested in it belong.
    /// </summary>
    private static bool belongsTo(Transform? t, Transform control)
    {
        for (; t != null; t = t.parent)
            if (ReferenceEquals(t, control)) return true;
        return false;
    }

    private Canvas canvas => ui.GetComponent<Canvas>()!;

    [Theory]
    [MemberData(nameof(Windows))]
    public void On_the_map_every_control_shows_whole_and_answers(int width, int height)
    {
        start(width, height);
        var controls = shown(canvas);
        // Controls off screen are left out of the list, and an empty list would pass the reach
        // check, so the important ones are named here first.
        Assert.Contains(ui.zoomButton!.GetComponent<Button>()!, controls);
        Assert.Contains(ui.bagButton!, controls);
        Assert.Contains(ui.bagUI!.slots[BagPanelBuilder.ShortcutSlots - 1].button!, controls);
        assertReachable(controls, "map");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_panel_shows_its_controls_whole_and_leaves_the_rest_of_the_screen_uncovered(int width, int height)
    {
        start(width, height);
        // The bag and the statistics each have one switch that both opens and closes, so the same
        // method stands in both places; the others have a separate way to close.
        var opens = new (string state, Action open, Action close)[]
        {
            ("bag", ui.switchBagPanel, ui.switchBagPanel),
            ("statistics", ui.switchHeroStatistics, ui.switchHeroStatistics),
            ("full log", ui.showFullLogsPanel, ui.closeFullLogsPanel),
            ("help", ui.showHelpPanel, ui.closeHelpPanel),
            ("credits", ui.showCredits, ui.closeCredits),
            ("scores", ui.showLastRunScore, () => ui.gameScoreRecordsPanel!.Close()),
            ("body select", () => ui.showBodySelect(null), () => ui.bodySelectPanel!.Close()),
        };
        foreach (var (state, open, close) in opens)
        {
            open();
            settle();
            // The list is collected anew for each panel and covers the whole canvas, so controls
            // outside the panel that are still in view must answer as well.
            assertReachable(shown(canvas), state);
            close();
            // The next panel has to open from a screen at rest, not from one still sliding back.
            settle();
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void With_the_options_open_its_controls_answer_and_the_top_right_group_has_left_the_screen(int width, int height)
    {
        start(width, height);
        ui.showOptionsPanel();
        settle();

        // Only the controls of the options panel are tested for presses; the group it displaces is
        // checked by position below.
        assertReachable(shown(ui.optionsPanel!.GetComponent<RectTransform>()!), "options");
        foreach (var gone in new[] { ui.optionsButton!, ui.zoomButton!, ui.fullLogButton!, ui.globalInfoPanel! })
            Assert.False(gone.screenRect.Overlaps(screen), gone.name + " still shows at " + gone.screenRect);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_cell_prompt_keeps_its_buttons_clear_of_the_readouts_and_everything_else(int width, int height)
    {
        start(width, height);
        var grenade = world.createItemInCharBag("Grenade", hero, 1)!;
        // The grenade is expected in the first slot, and pressing it asks for a target cell
        // instead of opening the detail box.
        ui.bagUI!.slots[0].button!.onClick.Invoke();
        settle();

        Assert.True(ui.bagUI.isChoosingCell);
        Assert.Same(grenade, hero.itemToHandle);
        var controls = shown(canvas);
        Assert.Contains(ui.bagUI.chooseCellCancelButton!, controls);
        Assert.Contains(ui.bagUI.chooseCellPinButton!, controls);
        assertReachable(controls, "cell prompt");
        Assert.False(ui.globalInfoPanel!.screenRect.Overlaps(screen));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_item_detail_box_fits_with_all_its_buttons(int width, int height)
    {
        start(width, height);
        world.createItemInCharBag("Medikit", hero, 1);
        // Unlike the grenade, a medikit pressed in its slot opens the detail box.
        ui.bagUI!.slots[0].button!.onClick.Invoke();
        settle();

        Assert.True(ui.bagUI.detail!.isShown);
        assertReachable(shown(ui.bagUI.detail), "item detail");
    }

    [Fact]
    public void Tapping_the_portrait_slides_the_statistics_down_with_it_and_a_second_tap_back()
    {
        // Recording starts before the run, so the last assertion also covers what is logged while
        // the scene is built.
        using var log = Log.Record();
        StartRun();
        var panelRest = ui.heroPanel!.anchoredPosition;
        var portraitRest = ui.heroPortraitButton!.rectTransform.anchoredPosition;

        ui.heroPortraitButton.onClick.Invoke();
        Wait(ui.tweenTime);
        Assert.True(ui.isHeroPanelShowing);
        // Down is negative here: panel and portrait both drop by the height of the statistics,
        // which keeps them together.
        Assert.Equal(panelRest.Y - HeroStatisticsBuilder.Height, ui.heroPanel.anchoredPosition.Y, 2);
        Assert.Equal(portraitRest.Y - HeroStatisticsBuilder.Height, ui.heroPortraitButton.rectTransform.anchoredPosition.Y, 2);
        Assert.Equal(hero.getMight().ToString(System.Globalization.CultureInfo.InvariantCulture), ui.heroStatistics!.strText!.text);

        ui.hideHeroStatistics();
        Wait(ui.tweenTime);
        // Hiding lifts the panel 150 above its resting place. The tap that follows must still
        // bring panel and portrait back exactly to where they began.
        Assert.Equal(panelRest.Y + 150f, ui.heroPanel.anchoredPosition.Y, 2);

        ui.heroPortraitButton.onClick.Invoke();
        Wait(ui.tweenTime);
        Assert.False(ui.isHeroPanelShowing);
        Assert.Equal(panelRest, ui.heroPanel.anchoredPosition);
        Assert.Equal(portraitRest, ui.heroPortraitButton.rectTransform.anchoredPosition);
        Assert.False(log.Contains("can't find panel or button"));
    }

    [Fact]
    public void Two_shortcut_rows_show_below_the_map_and_the_bag_opens_by_two_thirds_of_its_height()
    {
        StartRun();
        var bag = ui.bagPanelObj!;
        Assert.True(ui.ShowTwoLineShortcut);
        var rest = bag.anchoredPosition;
        // At rest the panel hangs below the screen by all but the height of one row, and the
        // two-row setting then raises it by TWO_LINE_RAISE.
        Assert.Equal(-(BagPanelBuilder.PanelHeight - BagPanelBuilder.OneLineShown) + UI.TWO_LINE_RAISE, rest.Y, 2);
        // Counts the slots whose lower edge is still inside the window; these must be the shortcut
        // slots and no others.
        var shownRows = ui.bagUI!.slots.Where(s => s.button!.rectTransform.screenRect.yMax <= Screen.height + 0.5f).ToList();
        Assert.Equal(BagPanelBuilder.ShortcutSlots, shownRows.Count);
        Assert.All(shownRows, s => Assert.True(s.isShortcutSlot));

        ui.switchBagPanel();
        Wait(ui.tweenTime);
        Assert.Equal(rest.Y + bag.sizeDelta.Y * 2f / 3f, bag.anchoredPosition.Y, 2);

        ui.showOptionsPanel();
        Wait(ui.tweenTime);
        // Screen y grows downwards, so a top edge at or beyond the window height means the whole
        // bag is out of view.
        Assert.True(bag.screenRect.y >= Screen.height, "the options panel pushes the bag off the bottom");
        ui.closeOptionsPanel();
        Wait(ui.tweenTime);
        // Closing the options returns the bag to its resting place, not to the open position it
        // had before.
        Assert.Equal(rest, bag.anchoredPosition);
        Assert.False(ui.isBagShowing);
    }

    [Fact]
    public void The_portraits_show_the_heros_own_body_hair_and_face()
    {
        StartRun();
        ui.onHeroFormChanged(hero);
        foreach (var portrait in new[] { ui.heroImageOnButton!, ui.heroImageOnStatsPanel! })
        {
            // Compares references: the portrait must show the very sprite object the hero wears,
            // not one that merely looks alike.
            Assert.Same(hero.bodySR!.sprite, portrait.body!.sprite);
            Assert.Same(hero.hairSR!.sprite, portrait.hair!.sprite);
            Assert.Same(hero.faceSR!.sprite, portrait.face!.sprite);
            Assert.True(portrait.hair.enabled && portrait.face.enabled);
        }
    }
}
