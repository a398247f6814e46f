/*
 * Drives the win panel, the game-over blackout and panel, the lifting of the black cover and the
 * boss banner in the running game scene. A test calls StartRun first, because ui, world and hero
 * belong to the scene it starts, then triggers one ending through world or ui. Effects play out
 * over frames, so the Wait lengths are part of what is tested: a state is read just before and
 * just after the moment it should change. Sounds are checked through the list that Feedback.sounds
 * keeps.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.Hud;

public class EndScreenTests : HudSceneFixture
{
    [Fact]
    public void Descending_from_the_last_floor_shows_the_win_panel_with_the_heros_name_and_score()
    {
        StartRun();
        world.descend();
        // The hero is put on the last floor by hand, depth and stored deepest floor together, so
        // that the next descend is the one that goes past Design.TotalLevel.
        world.depth = Design.TotalLevel;
        SaveStore.SetInt(SaveFiles.KEY_DEEPEST, Design.TotalLevel);
        Assert.False(ui.gameWinPanel!.activeSelf);
        // The run's own name: the win counts a death, which names the next body.
        var name = GameRunData.Instance.GetHeroCodeName();

        world.descend();

        Assert.True(ui.gameWinPanel.activeSelf);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, Design.T("GameWinText"), name), ui.gameWinText!.text);
        Assert.Contains(name, ui.gameWinText.text);
        Assert.Equal(hero.GetScoreText(true), ui.gameWinStaticsText!.text);
        Assert.Equal("", ui.gameWinTitleText!.text);
        // The score text is already filled while the statistics panel is still hidden;
        // showGameWinStatics is what reveals it.
        Assert.False(ui.gameWinStaticsPanel!.activeSelf);

        ui.showGameWinStatics();
        Assert.True(ui.gameWinStaticsPanel.activeSelf);
    }

    [Fact]
    public void An_early_access_win_shows_the_note_instead_of_the_win_text()
    {
        StartRun();

        ui.showGameWin("Neo0001", earlyAccess: true);

        Assert.Equal(Design.T("EarlyAccessNote") + "\n", ui.gameWinText!.text);
        Assert.DoesNotContain("Neo0001", ui.gameWinText.text);
    }

    [Fact]
    public void Game_over_blacks_the_screen_out_with_its_line()
    {
        StartRun();
        // The base floor comes in from black; the cover is gone once that has played.
        Wait(3.1f);
        world.gameOver();
        Assert.False(ui.fullScreenImage!.gameObject.activeSelf);

        // The cover stays off until the restart delay has run; the extra tenth of a second carries
        // the test past that boundary.
        Wait(World.RESTART_DELAY_GENE + 0.1f);

        Assert.True(ui.fullScreenImage.gameObject.activeSelf);
        Assert.Equal(Design.T("Your mind goes blank"), ui.fullScreenText!.text);
        Wait(2.5f);
        // An active cover alone does not prove a dark screen, so its alpha is checked too, once
        // the fade has had 2.5 seconds.
        Assert.True(ui.fullScreenImage.color.a > 0.9f);
    }

    [Fact]
    public void The_game_over_panel_comes_after_its_pause_with_a_tip_and_the_restart_label()
    {
        StartRun();

        ui.showGameOverMenu();
        Assert.False(ui.gameoverPanel!.activeSelf);
        // The slots lock at once, while the panel itself is still waiting out its delay.
        Assert.All(ui.bagUI!.slots, s => Assert.False(s.button!.interactable));
        Assert.False(ui.heroStatistics!.hand1Slot!.button!.interactable);
        Wait(UI.GAME_OVER_PANEL_DELAY);

        Assert.True(ui.gameoverPanel.activeSelf);
        var tip = ui.gameoverTipText!.text;
        Assert.StartsWith(Design.T("TIP") + ": ", tip);
        var tips = Enumerable.Range(1, UI.GAME_OVER_TIPS).Select(k => Design.T("GameOverTip" + k)).ToArray();
        // Cuts the prefix off before the lookup: the length of the TIP text plus two, for the
        // colon and the space.
        Assert.Contains(tip[(Design.T("TIP").Length + 2)..], tips);
        // Guards the check above: if a missing text came back as its own key, raw keys would match
        // each other and pass.
        Assert.DoesNotContain(tips, t => t.StartsWith("GameOverTip", StringComparison.Ordinal));
        Assert.Equal(Design.T("Restart"), ui.gameoverRestarText!.text);
        Assert.Contains(UI.SOUND_POPUP, Feedback.sounds);
    }

    [Fact]
    public void A_black_in_lifts_the_cover_and_hides_it_once_clear()
    {
        StartRun();

        // The opening fade of the base floor has to finish first, or it would mix with the one
        // started here.
        Wait(3.1f);
        ui.ScreenBlackIn("");
        Assert.True(ui.fullScreenImage!.gameObject.activeSelf);
        Assert.Equal(1f, ui.fullScreenImage.color.a);
        Wait(3.1f);

        Assert.False(ui.fullScreenImage.gameObject.activeSelf);
    }

    [Fact]
    public void The_boss_banner_shows_after_a_beat_and_is_gone_after_six_seconds()
    {
        StartRun();

        ui.bossSlainEffect();
        Assert.False(ui.bossSlainSR!.gameObject.activeSelf);
        Wait(1.2f);
        Assert.True(ui.bossSlainSR.gameObject.activeSelf);
        Assert.Contains("boss_slay", Feedback.sounds);
        // Together with the first wait this makes 6.2 seconds since the call, just past the
        // banner's six.
        Wait(5f);

        Assert.False(ui.bossSlainSR.gameObject.activeSelf);
    }

    [Fact]
    public void A_second_boss_falling_during_the_banner_starts_it_over_instead_of_being_cut_short()
    {
        StartRun();
        var banner = ui.bossSlainSR!;

        ui.bossSlainEffect();
        Wait(3f);
        ui.bossSlainEffect();
        // The first banner would have faded and gone by now; the second one stands at full strength.
        Wait(3.2f);
        Assert.True(banner.gameObject.activeSelf);
        Assert.Equal(1f, banner.color.a);
        Assert.Equal(2, Feedback.sounds.Count(s => s == "boss_slay"));
        // About 6.2 seconds after the second call, so the restarted banner gets its full length
        // again, counted from the restart.
        Wait(3f);
        Assert.False(banner.gameObject.activeSelf);
    }
}
