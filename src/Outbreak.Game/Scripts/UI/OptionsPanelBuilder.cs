using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The options panel: a shade over the whole screen (it holds the map's taps) with the settings (music and
/// effect volumes, swipe control), the ways out (back to the game, save and quit) and the ways to the
/// other panels (help, credits, past scores), sharing and rating, and the version of the game.
/// </summary>
public static class OptionsPanelBuilder
{
    private static readonly Vector2 buttonSize = new(230f, 52f);

    public static void Build(UI ui, Canvas canvas)
    {
        var panel = UiFactory.Panel(canvas, "Options Panel", ScreenKit.Shade);
        var box = ScreenKit.Box(panel, "Options Box", new Vector2(620f, 600f));
        ScreenKit.Text(box, "Options Title", 36, new Vector2(0f, 260f), new Vector2(560f, 50f)).text = Design.T("Options");

        var settings = box.gameObject.AddComponent<UIVolumeSlider>();
        settings.bgmVolumeSlider = slider(box, "MusicVolume", 190f);
        settings.seVolumeSlider = slider(box, "SoundVolume", 130f);
        var swipe = UiFactory.Rect(box, "Swipe Row").Place(ScreenKit.Centre, new Vector2(500f, 40f), new Vector2(0f, 70f));
        settings.enableSwipControlToggle = UiFactory.Toggle(swipe, Design.T("SwipeControl"), false, fontSize: 22);

        ScreenKit.Button(box, Design.T("Continue"), ui.closeOptionsPanel, new Vector2(-125f, -10f), buttonSize, fontSize: 22);
        ScreenKit.Button(box, Design.T("SaveAndQuit"), ui.saveAndToMenu, new Vector2(125f, -10f), buttonSize, fontSize: 22);
        ScreenKit.Button(box, Design.T("Help"), ui.showHelpPanel, new Vector2(-125f, -75f), buttonSize, false, 22);
        ScreenKit.Button(box, Design.T("Credits"), creditsFromOptions(ui), new Vector2(125f, -75f), buttonSize, false, 22);
        ScreenKit.Button(box, Design.T("Scores"), ui.showLastRunScore, new Vector2(-125f, -140f), buttonSize, false, 22);
        ScreenKit.Button(box, Design.T("Share"), ui.Share, new Vector2(125f, -140f), buttonSize, false, 22);
        ScreenKit.Button(box, Design.T("Rate"), ui.Rate, new Vector2(-125f, -205f), buttonSize, false, 22);

        var version = ScreenKit.Text(box, "Version", 18, new Vector2(150f, -270f), new Vector2(260f, 30f), TextAnchor.MiddleRight);
        version.color = new Color(0.7f, 0.72f, 0.7f, 1f);
        version.gameObject.AddComponent<VersionDisplay>();

        panel.gameObject.SetActive(false);
        ui.optionsPanel = panel.gameObject;
    }

    /// <summary>The credits object shows them without a sound; from the options a press is heard.</summary>
    private static Action creditsFromOptions(UI ui) => () =>
    {
        ui.showCredits();
        ui.playOkSound();
    };

    private static Slider slider(Component box, string term, float y)
    {
        var label = ScreenKit.Text(box, term + " Label", 22, new Vector2(-170f, y), new Vector2(180f, 36f), TextAnchor.MiddleLeft);
        label.text = Design.T(term);
        var holder = UiFactory.Rect(box, term + " Slider").Place(ScreenKit.Centre, new Vector2(300f, 24f), new Vector2(90f, y));
        return UiFactory.Slider(holder, term + " Track", 0f, 1f, 1f, new Color(0f, 0f, 0f, 0.5f), UiStyle.Button);
    }
}
