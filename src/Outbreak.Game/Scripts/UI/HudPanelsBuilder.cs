/*
 * Builds the layers that lie hidden over the map and hands their roots and changing texts to UI,
 * which shows and fills them later. Build calls the builders from the lowest layer to the highest,
 * some here and the larger panels in classes of their own. The methods here follow one pattern:
 * create the root, add its children, switch the root off and store it in UI, so a layer takes no
 * space on screen until its root is activated.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The game screen's hidden layers, built last so they draw over the map's controls: the floor intro, the
/// boss banner, the panels the screen opens over the map (full log, help, credits, scores, body select,
/// the trade panel, the debug panel), the options panel, the two end screens, the talent tree and the
/// full-screen cover of the fades.
/// </summary>
public static class HudPanelsBuilder
{
    /// <summary>
    /// Later calls draw over earlier ones, so the end screens cover the options and the talent tree
    /// covers both. Add a new panel before buildFullScreen, or a fade will not hide it.
    /// </summary>
    public static void Build(UI ui, Canvas canvas)
    {
        buildLevelIntro(ui, canvas);
        buildBossBanner(ui, canvas);
        ScreenPanelsBuilder.Build(ui, canvas);
        ShopPanelBuilder.Build(ui, canvas);
        DebugPanelBuilder.Build(ui, canvas);
        OptionsPanelBuilder.Build(ui, canvas);
        buildGameOver(ui, canvas);
        buildGameWin(ui, canvas);
        TalentsPanelBuilder.Build(ui, canvas);
        buildFullScreen(ui, canvas);
    }

    private static void buildLevelIntro(UI ui, Canvas canvas)
    {
        // The two lines fit the 110-high box around its centre: the name spans -6 to 54 and the
        // floor -48 to -12.
        var intro = UiFactory.Rect(canvas, "Level Intro").Place(new Vector2(0.5f, 0.72f), new Vector2(700f, 110f));
        ui.levelNameText = ScreenKit.Text(intro, "Level Name Text", 44, new Vector2(0f, 24f), new Vector2(700f, 60f));
        ui.levelNameText.color = UiStyle.Title;
        ui.levelFloorText = ScreenKit.Text(intro, "Level Floor Text", 26, new Vector2(0f, -30f), new Vector2(700f, 36f));
        intro.gameObject.SetActive(false);
        ui.levelIntro = intro.gameObject;
    }

    private static void buildBossBanner(UI ui, Canvas canvas)
    {
        // Lets taps through, so the map stays playable while the banner shows. The caption is set
        // once here, and the UI receives just the banner image.
        var banner = UiFactory.Panel(canvas, "Boss Slain Banner", new Color(0.35f, 0.05f, 0.05f, 0.9f));
        banner.raycastTarget = false;
        banner.rectTransform.Place(new Vector2(0.5f, 0.7f), new Vector2(640f, 90f));
        ScreenKit.Text(banner, "Boss Slain Text", 48, Vector2.Zero, new Vector2(640f, 90f)).text = Design.T("BossSlain");
        banner.gameObject.SetActive(false);
        ui.bossSlainSR = banner;
    }

    private static void buildGameOver(UI ui, Canvas canvas)
    {
        // The shade stays a raycast target, unlike the banner, so taps beside the box do not reach
        // the controls underneath.
        var panel = UiFactory.Panel(canvas, "Game Over Panel", ScreenKit.Shade);
        var box = ScreenKit.Box(panel, "Game Over Box", new Vector2(640f, 360f));
        var title = ScreenKit.Text(box, "Game Over Title", 48, new Vector2(0f, 120f), new Vector2(600f, 60f));
        title.text = Design.T("GameOver");
        title.color = UiStyle.Note;
        ui.gameoverTipText = ScreenKit.Text(box, "Game Over Tip Text", 22, new Vector2(0f, 30f), new Vector2(580f, 100f));
        // Created without a caption; its Text goes to the UI, which supplies the wording. With no
        // caption to tell it by, the button is named by hand.
        var restart = ScreenKit.Button(box, "", ui.gameoverRestartGameWithNoAssist, new Vector2(0f, -70f), new Vector2(300f, 56f), fontSize: 26);
        restart.name = "Restart Button";
        // The search does not ask for inactive objects, so keep it ahead of the line that switches
        // the panel off.
        ui.gameoverRestarText = restart.GetComponentInChildren<Text>();
        ScreenKit.Button(box, Design.T("ToMenu"), ui.gameoverToMenu, new Vector2(0f, -140f), new Vector2(300f, 56f), fontSize: 26);
        panel.gameObject.SetActive(false);
        ui.gameoverPanel = panel.gameObject;
    }

    private static void buildGameWin(UI ui, Canvas canvas)
    {
        var panel = UiFactory.Panel(canvas, "Game Win Panel", ScreenKit.Shade);
        var box = ScreenKit.Box(panel, "Game Win Box", new Vector2(720f, 440f));
        // The win clears its changing title line; the heading over it stays.
        var heading = ScreenKit.Text(box, "Game Win Heading", 48, new Vector2(0f, 170f), new Vector2(680f, 60f));
        heading.text = Design.T("GameWinHeading");
        heading.color = UiStyle.Title;
        ui.gameWinTitleText = ScreenKit.Text(box, "Game Win Title", 28, new Vector2(0f, 125f), new Vector2(680f, 36f));
        ui.gameWinTitleText.color = UiStyle.Title;
        ui.gameWinText = ScreenKit.Text(box, "Game Win Text", 26, new Vector2(0f, 70f), new Vector2(660f, 140f));
        ScreenKit.Button(box, Design.T("Statistics"), ui.showGameWinStatics, new Vector2(0f, -60f), new Vector2(300f, 56f), fontSize: 26);
        // World.instance is read at the tap, not now, because the scene builds this screen before
        // it adds the world. With no world the tap does nothing.
        ScreenKit.Button(box, Design.T("ToMenu"), () => World.instance?.toMenu(), new Vector2(0f, -140f), new Vector2(300f, 56f), fontSize: 26);

        // A child of the shade rather than of the box, added after it, so it opens over the box
        // and its buttons. At 680 by 400 it leaves a 20-unit rim of the box visible.
        var stats = UiFactory.Panel(panel, "Game Win Statics Panel", UiStyle.Panel);
        stats.rectTransform.Place(ScreenKit.Centre, new Vector2(680f, 400f));
        ui.gameWinStaticsText = ScreenKit.Paragraph(stats, "Game Win Statics Text", 22, new Vector2(24f, 24f), new Vector2(-24f, -24f));
        // Needs its own switch: hiding the parent alone would make the statistics appear together
        // with the win screen.
        stats.gameObject.SetActive(false);
        ui.gameWinStaticsPanel = stats.gameObject;

        panel.gameObject.SetActive(false);
        ui.gameWinPanel = panel.gameObject;
    }

    private static void buildFullScreen(UI ui, Canvas canvas)
    {
        // The text is a child of the cover, so it draws over the black and is shown and hidden
        // with it.
        var cover = UiFactory.Panel(canvas, "Full Screen Image", Color.black);
        // A fade is a picture, not a panel: taps go through it to the map and the buttons.
        cover.raycastTarget = false;
        ui.fullScreenText = ScreenKit.Text(cover, "Full Screen Text", 36, Vector2.Zero, new Vector2(1000f, 200f));
        cover.gameObject.SetActive(false);
        ui.fullScreenImage = cover;
    }
}
