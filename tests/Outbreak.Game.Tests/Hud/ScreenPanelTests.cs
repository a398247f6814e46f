/*
 * Opens and closes the panels that lie over the map and checks their contents, their sounds and
 * what they leave behind in the run, the settings or the save. Panels are opened through ui as the
 * game does it, and buttons are pressed by invoking their onClick. UI.ClickBlockCount tells
 * whether a panel keeps taps from the map: 0 lets them through. GameRunData, AudioManager and
 * UrlOpener are reached through static members, so tests set or clear the values they depend on
 * before using them.
 */
using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Services;
using Outbreak.Engine.UI;

namespace Outbreak.Game.Tests.Hud;

/// <summary>The panels the game screen opens over the map: full log, help, credits, scores, body select, settings, share and rate.</summary>
public class ScreenPanelTests : HudSceneFixture
{
    private static GameRunData.ScoreRecord Record(int score, string title) => new(score, title, title + " in detail");

    /// <summary>
    /// Only active rows count as shown; rows that are present but switched off are left out.
    /// </summary>
    private List<ScoreRecordItem> shownRows() =>
        ui.gameScoreRecordsPanel!.scrollPanel!.GetComponentsInChildren<ScoreRecordItem>().Where(r => r.gameObject.activeInHierarchy).ToList();

    [Fact]
    public void The_full_log_lists_every_line_newest_first_and_leaves_the_map_its_taps()
    {
        StartRun();
        GLog.i("a");
        GLog.i("b");

        ui.showFullLogsPanel();

        Assert.True(ui.fullLogsPanel!.activeSelf);
        Assert.StartsWith("[3]b\n[2]a\n[1]", ui.fullGameLogText!.text);
        Assert.Equal(0, UI.ClickBlockCount);
        // The index ^1 reads the latest sound, so earlier ones from starting the run do not
        // matter.
        Assert.Equal(UI.SOUND_YES, Feedback.sounds[^1]);
        ui.closeFullLogsPanel();
        Assert.False(ui.fullLogsPanel.activeSelf);
        Assert.Equal(UI.SOUND_NO, Feedback.sounds[^1]);
    }

    [Fact]
    public void Help_and_credits_open_and_close_with_their_own_texts()
    {
        StartRun();

        ui.showHelpPanel();
        ui.showCredits();
        // Both are open at the same time, so opening the credits does not close the help.
        Assert.True(ui.helpPanel!.activeSelf && ui.creditsPanel!.activeSelf);
        Assert.Contains(Design.T("HelpText"), ui.helpPanel.GetComponentsInChildren<Text>().Select(t => t.text));
        Assert.Contains(Design.T("CreditsText"), ui.creditsPanel.GetComponentsInChildren<Text>().Select(t => t.text));
        Assert.Equal(0, UI.ClickBlockCount);

        ui.closeHelpPanel();
        ui.closeCredits();
        Assert.False(ui.helpPanel.activeSelf || ui.creditsPanel.activeSelf);
    }

    [Fact]
    public void The_score_list_shows_each_record_once_however_often_it_opens()
    {
        StartRun();
        // Emptied first, so the rows can only come from the two records added here.
        GameRunData.Instance.bestScores20.Clear();
        GameRunData.Instance.bestScores20.AddRange(new[] { Record(900, "best run"), Record(500, "second run") });

        ui.showLastRunScore();
        host.Step();
        // The second opening, without a close in between, must not add the two records again.
        ui.showLastRunScore();
        host.Step();

        var rows = shownRows();
        Assert.Equal(new[] { "1.", "2." }, rows.Select(r => r.index!.text));
        Assert.Equal(new[] { "best run", "second run" }, rows.Select(r => r.title!.text));
        Assert.Equal(new[] { "900", "500" }, rows.Select(r => r.score!.text));
        Assert.False(ui.gameScoreRecordsPanel!.noRecordsTipText!.gameObject.activeSelf);
    }

    [Fact]
    public void With_no_records_the_score_panel_shows_only_its_tip()
    {
        StartRun();
        GameRunData.Instance.bestScores20.Clear();

        ui.showLastRunScore();

        Assert.Empty(shownRows());
        Assert.True(ui.gameScoreRecordsPanel!.noRecordsTipText!.gameObject.activeSelf);
    }

    [Fact]
    public void Closing_from_a_records_detail_sounds_twice_and_the_next_opening_shows_the_list()
    {
        StartRun();
        GameRunData.Instance.bestScores20.Clear();
        GameRunData.Instance.bestScores20.Add(Record(700, "a long run"));
        var panel = ui.gameScoreRecordsPanel!;
        ui.showLastRunScore();

        shownRows()[0].GetComponent<Button>()!.onClick.Invoke();
        Assert.True(panel.detailPanel!.activeSelf);
        Assert.Equal("a long run", panel.recordTitle!.text);
        Assert.Equal("a long run in detail", panel.recordDetail!.text);
        // Cleared here so that the list below holds the sounds of closing and nothing else.
        Feedback.sounds.Clear();

        panel.Close();
        Assert.Equal(new[] { UI.SOUND_NO, UI.SOUND_NO }, Feedback.sounds);
        ui.showLastRunScore();
        // The panel was closed from the detail view, yet it must open on the list rather than on
        // the old record.
        Assert.False(panel.detailPanel.activeSelf);
        Assert.True(panel.listView!.activeSelf);
    }

    [Fact]
    public void Choosing_a_body_applies_it_closes_the_panel_uses_the_machine_and_keeps_the_choice()
    {
        StartRun();
        var machine = new GameObject("Body Select Machine").AddComponent<InteractShowBodySelect>();
        var panel = ui.bodySelectPanel!;

        ui.showBodySelect(machine);
        Assert.True(panel.gameObject.activeSelf);
        Assert.Equal(BodySelectPanel.Offers, panel.attributes.Length);
        Assert.All(panel.buttons, b => Assert.Contains(Design.T("MIGHT"), b.text!.text));
        // Kept before the press, for comparison with the hero afterwards. It is the second offer,
        // so code that always applied the first would be caught.
        var chosen = panel.attributes[1];

        panel.buttons[1].GetComponent<Button>()!.onClick.Invoke();

        Assert.False(panel.gameObject.activeSelf);
        Assert.True(machine.bodySelected);
        Assert.Equal(chosen.rate, hero.randomAttributeRate);
        Assert.Equal(chosen.traitsDefine, hero.traits);
        // Closing once more after a choice must leave the chosen body in place.
        panel.Close();
        Assert.Equal(chosen.rate, hero.randomAttributeRate);
    }

    [Fact]
    public void Closing_body_select_without_choosing_keeps_the_hero_and_uses_the_machine()
    {
        StartRun();
        var machine = new GameObject("Body Select Machine").AddComponent<InteractShowBodySelect>();
        // Copied into a new array, so that a change made inside the hero's own array would still
        // show up below.
        var before = hero.randomAttributeRate!.ToArray();

        ui.showBodySelect(machine);
        ui.bodySelectPanel!.Close();

        // Leaving without a choice uses up the machine as well.
        Assert.True(machine.bodySelected);
        Assert.Equal(before, hero.randomAttributeRate);
    }

    [Fact]
    public void The_settings_start_at_the_current_values_without_changing_them_and_the_swipe_switch_is_stored()
    {
        // Set before the run starts, so the slider has to pick up a value that was already there.
        AudioManager.Instance.ChangeSeVolume(0.25f);
        StartRun();
        var settings = ui.optionsPanel!.GetComponentInChildren<UIVolumeSlider>(includeInactive: true)!;
        ui.showOptionsPanel();
        host.Step(2);

        Assert.Equal(0.25f, settings.seVolumeSlider!.value);
        Assert.Equal(AudioManager.Instance.bgmVolume, settings.bgmVolumeSlider!.value);
        Assert.False(settings.enableSwipControlToggle!.isOn);
        // Showing the switch must not store it: the key stays absent until the player changes
        // something.
        Assert.False(SaveStore.HasKey(SaveFiles.KEY_ENABLE_SWIPE));

        // Assigning a value acts like moving the control: volume, save and world follow at once,
        // with no frame in between.
        settings.bgmVolumeSlider.value = 0.5f;
        settings.enableSwipControlToggle.isOn = true;

        Assert.Equal(0.5f, AudioManager.Instance.bgmVolume);
        Assert.Equal(1, SaveStore.GetInt(SaveFiles.KEY_ENABLE_SWIPE));
        Assert.True(world.EnableSwipeControl);
    }

    [Fact]
    public void The_version_reads_v_and_the_games_version()
    {
        StartRun();
        ui.showOptionsPanel();
        host.Step(2);
        var version = ui.optionsPanel!.GetComponentInChildren<VersionDisplay>()!.GetComponent<Text>()!;
        Assert.Equal("v" + VersionDisplay.appVersion(), version.text);
        // The check above takes both sides from the same source, so this one pins the form itself:
        // a v, digits, a dot and digits.
        Assert.Matches(@"^v\d+\.\d+", version.text);
    }

    [Fact]
    public void Sharing_makes_its_component_once_and_rating_opens_the_review_page()
    {
        var opened = new List<string>();
        var launcher = UrlOpener.Launcher;
        // Stands in for the real launcher: it notes the address, which is the first argument, and
        // reports success, so no browser opens. The launcher is static and has to be put back in
        // the finally block, or later tests would use this one.
        UrlOpener.Launcher = start =>
        {
            opened.Add(start.ArgumentList[0]);
            return true;
        };
        try
        {
            StartRun();
            ui.Share();
            ui.Share();
            Assert.Single(GameObject.FindObjectsOfType<BrenLoShare>());
            Assert.Equal(BrenLoShare.OBJECT_NAME, ui.shareComponent!.name);
            Assert.Contains(Build.StoreUrl, BrenLoShare.shareText);

            ui.Rate();
            Assert.Equal(new[] { Build.StoreReviewUrl }, opened);
            // One sound for each press: two shares and one rating.
            Assert.Equal(3, Feedback.sounds.Count(s => s == UI.SOUND_YES));
        }
        finally
        {
            UrlOpener.Launcher = launcher;
        }
    }

    [Fact]
    public void A_tip_holds_the_taps_until_the_dialogue_panel_closes_it()
    {
        StartRun();
        var closes = 0;
        var panel = DialoguePanel.Instance()!;
        // Counts the closings, so that a panel reporting its close twice would fail.
        panel.OnClosed += () => closes++;

        ui.showTipDialogue("A note on the wall.");

        Assert.True(panel.isShown);
        // The tip holds one block on the taps, and closing must release exactly that one, back to
        // 0.
        Assert.Equal(1, UI.ClickBlockCount);
        Assert.Contains(UI.SOUND_POPUP, Feedback.sounds);

        panel.panelButton!.onClick.Invoke();

        Assert.Equal(1, closes);
        Assert.Equal(0, UI.ClickBlockCount);
    }

    [Fact]
    public void The_talent_tree_shows_what_changed_while_it_was_shut()
    {
        StartRun();
        var data = GameRunData.Instance;
        ui.showTalentsPanel(false);
        host.Step();
        ui.closeTalentsPanel();
        // The panel is shut at this point, so inactive buttons have to be included in the search.
        var button = ui.talentsPanel!.GetComponentsInChildren<TalentButton>(includeInactive: true).Single(b => b.talent!.type == TalentType.HumanHPRestore);
        Assert.Equal(button.toBeActivatedTextColor, button.buttonText!.color);

        // Activated while no button listens, as a loaded run or another screen may do.
        data.talentActivated[Array.IndexOf(data.talents, button.talent!)] = true;
        // No frame is stepped after reopening: showing the panel must repaint the button from the
        // talent data right away.
        ui.showTalentsPanel(false);

        Assert.Equal(button.activatedTextColor, button.buttonText.color);
    }
}
