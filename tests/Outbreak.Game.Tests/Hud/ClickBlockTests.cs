/*
 * Guards UI.ClickBlockCount, the static counter that panels raise while they hold the taps, and
 * the buttons that must not act twice. Most tests start a run, drive the screen through its public
 * handlers, and let simulated time pass with Wait or host.Step. Each opening has to be matched by
 * one lowering, or the screen would stay blocked after the panel has gone.
 */
using Outbreak.Engine.Scenes;

namespace Outbreak.Game.Tests.Hud;

public class ClickBlockTests : HudSceneFixture
{
    [Fact]
    public void The_counter_holds_what_was_set_but_never_goes_below_zero()
    {
        UI.ClickBlockCount = 3;
        Assert.Equal(3, UI.ClickBlockCount);
        UI.ClickBlockCount = -1;
        Assert.Equal(0, UI.ClickBlockCount);
        // The clamp applies to the stored value: the decrement writes −1 and stores 0, so the
        // increment that follows gives 1 instead of being swallowed.
        UI.ClickBlockCount--;
        Assert.Equal(0, UI.ClickBlockCount);
        UI.ClickBlockCount++;
        Assert.Equal(1, UI.ClickBlockCount);
    }

    [Fact]
    public void A_new_game_screen_starts_with_the_counter_at_zero()
    {
        // Being static, the counter outlives a screen; 5 plays the leftover that StartRun has to
        // clear.
        UI.ClickBlockCount = 5;

        StartRun();

        Assert.Equal(0, UI.ClickBlockCount);
    }

    [Fact]
    public void The_options_panel_holds_the_taps_while_open_and_gives_the_screen_back_when_closed()
    {
        StartRun();
        // The rest positions are read before opening, as they are what the closing slide must
        // return to exactly.
        var infoRest = ui.globalInfoPanel!.anchoredPosition;
        var optionsRest = ui.optionsButton!.anchoredPosition;

        ui.showOptionsPanel();
        Wait(ui.tweenTime);

        Assert.True(ui.optionsPanel!.activeSelf);
        Assert.Equal(1, UI.ClickBlockCount);
        Assert.False(ui.gameLogText!.gameObject.activeSelf);
        Assert.NotEqual(infoRest, ui.globalInfoPanel.anchoredPosition);

        ui.closeOptionsPanel();
        Wait(ui.tweenTime);

        Assert.False(ui.optionsPanel.activeSelf);
        Assert.Equal(0, UI.ClickBlockCount);
        Assert.True(ui.gameLogText.gameObject.activeSelf);
        Assert.Equal(infoRest, ui.globalInfoPanel.anchoredPosition);
        Assert.Equal(optionsRest, ui.optionsButton.anchoredPosition);
    }

    [Fact]
    public void Opening_and_closing_the_options_three_times_leaves_the_counter_where_it_was()
    {
        StartRun();
        UI.ClickBlockCount = 2;

        // No waiting between the calls: open and close must balance even when the slides are cut
        // short. Starting at 2 shows that closing subtracts its own share and does not reset to
        // zero.
        for (var i = 0; i < 3; i++)
        {
            ui.showOptionsPanel();
            ui.closeOptionsPanel();
        }

        Assert.Equal(2, UI.ClickBlockCount);
        Assert.Equal(3, Feedback.sounds.Count(s => s == UI.SOUND_NO));
    }

    [Fact]
    public void The_game_over_panel_raises_the_counter_once_and_either_button_lowers_it()
    {
        StartRun();

        ui.showGameOverMenu();
        // Still zero here, since the panel and its block come only after the delay; raising it at
        // once would fail.
        Assert.Equal(0, UI.ClickBlockCount);
        Wait(UI.GAME_OVER_PANEL_DELAY);
        Assert.Equal(1, UI.ClickBlockCount);

        ui.gameoverToMenu();
        Assert.Equal(0, UI.ClickBlockCount);
        host.Step(2);
        Assert.Equal(World.MENU_SCENE, SceneManager.ActiveScene?.name);
    }

    [Fact]
    public void Pressing_rest_twice_within_its_spin_rests_once()
    {
        StartRun();

        ui.onRestATurn();
        // The handler is called directly, so a disabled button alone would not stop this second
        // press: the method itself must ignore it while the spin lasts.
        ui.onRestATurn();
        Assert.Equal(1, Feedback.sounds.Count(s => s == UI.SOUND_YES));
        Assert.False(ui.restATurnButton!.interactable);

        Wait(UI.REST_SPIN_SECONDS);
        Assert.True(ui.restATurnButton.interactable);
        ui.onRestATurn();
        Assert.Equal(2, Feedback.sounds.Count(s => s == UI.SOUND_YES));
    }

    [Fact]
    public void The_switches_whose_panels_are_missing_change_nothing()
    {
        StartRun();
        // With the panels gone, the switches must neither throw nor flip their showing flags,
        // which would otherwise claim a panel that is not there.
        ui.heroPanel = null;
        ui.bagPanelObj = null;

        ui.switchHeroStatistics();
        ui.switchBagPanel();

        Assert.False(ui.isHeroPanelShowing);
        Assert.False(ui.isBagShowing);
        Assert.Equal(0, UI.ClickBlockCount);
    }
}
