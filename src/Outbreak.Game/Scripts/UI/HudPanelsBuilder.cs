using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The game screen's hidden layers, built last so they draw over the map's controls: the floor intro, the
/// boss banner, the options panel, the two end screens, the talent tree and the full-screen cover of the
/// fades.
/// </summary>
public static class HudPanelsBuilder
{
    private static readonly Vector2 centre = new(0.5f, 0.5f);
    private static readonly Color shade = new(0f, 0f, 0f, 0.82f);

    public static void Build(UI ui, Canvas canvas)
    {
        buildLevelIntro(ui, canvas);
        buildBossBanner(ui, canvas);
        ShopPanelBuilder.Build(ui, canvas);
        buildOptions(ui, canvas);
        buildGameOver(ui, canvas);
        buildGameWin(ui, canvas);
        TalentsPanelBuilder.Build(ui, canvas);
        buildFullScreen(ui, canvas);
    }

    private static void buildLevelIntro(UI ui, Canvas canvas)
    {
        var intro = UiFactory.Rect(canvas, "Level Intro").Place(new Vector2(0.5f, 0.72f), new Vector2(700f, 110f));
        ui.levelNameText = text(intro, "Level Name Text", 44, new Vector2(0f, 24f), new Vector2(700f, 60f));
        ui.levelNameText.color = UiStyle.Title;
        ui.levelFloorText = text(intro, "Level Floor Text", 26, new Vector2(0f, -30f), new Vector2(700f, 36f));
        intro.gameObject.SetActive(false);
        ui.levelIntro = intro.gameObject;
    }

    private static void buildBossBanner(UI ui, Canvas canvas)
    {
        var banner = UiFactory.Panel(canvas, "Boss Slain Banner", new Color(0.35f, 0.05f, 0.05f, 0.9f));
        banner.raycastTarget = false;
        banner.rectTransform.Place(new Vector2(0.5f, 0.7f), new Vector2(640f, 90f));
        text(banner, "Boss Slain Text", 48, Vector2.Zero, new Vector2(640f, 90f)).text = Design.T("BossSlain");
        banner.gameObject.SetActive(false);
        ui.bossSlainSR = banner;
    }

    private static void buildOptions(UI ui, Canvas canvas)
    {
        var panel = UiFactory.Panel(canvas, "Options Panel", shade);
        var box = makeBox(panel, "Options Box", new Vector2(420f, 260f));
        text(box, "Options Title", 36, new Vector2(0f, 80f), new Vector2(400f, 50f)).text = Design.T("Options");
        button(box, Design.T("Continue"), ui.closeOptionsPanel, new Vector2(0f, 0f));
        button(box, Design.T("SaveAndQuit"), ui.saveAndToMenu, new Vector2(0f, -80f));
        panel.gameObject.SetActive(false);
        ui.optionsPanel = panel.gameObject;
    }

    private static void buildGameOver(UI ui, Canvas canvas)
    {
        var panel = UiFactory.Panel(canvas, "Game Over Panel", shade);
        var box = makeBox(panel, "Game Over Box", new Vector2(640f, 360f));
        var title = text(box, "Game Over Title", 48, new Vector2(0f, 120f), new Vector2(600f, 60f));
        title.text = Design.T("GameOver");
        title.color = UiStyle.Note;
        ui.gameoverTipText = text(box, "Game Over Tip Text", 22, new Vector2(0f, 30f), new Vector2(580f, 100f));
        var restart = button(box, "", ui.gameoverRestartGameWithNoAssist, new Vector2(0f, -70f));
        ui.gameoverRestarText = restart.GetComponentInChildren<Text>();
        button(box, Design.T("ToMenu"), ui.gameoverToMenu, new Vector2(0f, -140f));
        panel.gameObject.SetActive(false);
        ui.gameoverPanel = panel.gameObject;
    }

    private static void buildGameWin(UI ui, Canvas canvas)
    {
        var panel = UiFactory.Panel(canvas, "Game Win Panel", shade);
        var box = makeBox(panel, "Game Win Box", new Vector2(720f, 440f));
        // The win clears its changing title line; the heading over it stays.
        var heading = text(box, "Game Win Heading", 48, new Vector2(0f, 170f), new Vector2(680f, 60f));
        heading.text = Design.T("GameWinHeading");
        heading.color = UiStyle.Title;
        ui.gameWinTitleText = text(box, "Game Win Title", 28, new Vector2(0f, 125f), new Vector2(680f, 36f));
        ui.gameWinTitleText.color = UiStyle.Title;
        ui.gameWinText = text(box, "Game Win Text", 26, new Vector2(0f, 70f), new Vector2(660f, 140f));
        button(box, Design.T("Statistics"), ui.showGameWinStatics, new Vector2(0f, -60f));
        button(box, Design.T("ToMenu"), () => World.instance?.toMenu(), new Vector2(0f, -140f));

        var stats = UiFactory.Panel(panel, "Game Win Statics Panel", UiStyle.Panel);
        stats.rectTransform.Place(centre, new Vector2(680f, 400f));
        ui.gameWinStaticsText = UiFactory.Label(stats, "", 22, TextAnchor.UpperLeft, "Game Win Statics Text");
        ui.gameWinStaticsText.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(24f, 24f), new Vector2(-24f, -24f));
        stats.gameObject.SetActive(false);
        ui.gameWinStaticsPanel = stats.gameObject;

        panel.gameObject.SetActive(false);
        ui.gameWinPanel = panel.gameObject;
    }

    private static void buildFullScreen(UI ui, Canvas canvas)
    {
        var cover = UiFactory.Panel(canvas, "Full Screen Image", Color.black);
        // A fade is a picture, not a panel: taps go through it to the map and the buttons.
        cover.raycastTarget = false;
        ui.fullScreenText = text(cover, "Full Screen Text", 36, Vector2.Zero, new Vector2(1000f, 200f));
        cover.gameObject.SetActive(false);
        ui.fullScreenImage = cover;
    }

    private static Image makeBox(Component parent, string name, Vector2 size)
    {
        var box = UiFactory.Panel(parent, name, UiStyle.Panel);
        box.rectTransform.Place(centre, size);
        return box;
    }

    private static Text text(Component parent, string name, int size, Vector2 position, Vector2 rectSize)
    {
        var label = UiFactory.Label(parent, "", size, TextAnchor.MiddleCenter, name);
        label.rectTransform.Place(centre, rectSize, position);
        return label;
    }

    private static Button button(Component parent, string label, Action onClick, Vector2 position)
    {
        var button = UiFactory.Button(parent, label, onClick, label.Length > 0 ? label : "Restart Button", 26);
        var image = button.GetComponent<Image>()!;
        image.color = UiStyle.Button;
        image.rectTransform.Place(centre, new Vector2(300f, 56f), position);
        return button;
    }
}
