/*
 * Creates the menu scene's objects in code and stores the controls in the fields of a Menu
 * component on the canvas. The new game and continue buttons are bound to Menu methods here, while
 * yes and no get their actions when Menu opens the question. Menu's start-up then decides whether
 * the continue button, the early access text, the broken save note and the confirmation panel
 * show. The two private helpers build the confirmation panel and the styled buttons.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>Builds the menu scene: the title, the run summary, new game and continue, the confirmation panel.</summary>
public static class MenuSceneBuilder
{
    public static void Build(Engine.Scenes.Scene scene)
    {
        screenCamera();
        var canvas = UiFactory.Canvas("Menu Canvas");
        // Menu has to exist before the controls, because the fields filled below and the button
        // handlers belong to this instance.
        var menu = canvas.gameObject.AddComponent<Menu>();
        var main = UiFactory.Rect(canvas, "Main Panel");
        menu.menuMainPanel = main.gameObject;
        menu.menuModePanel = UiFactory.Rect(canvas, "Mode Panel").gameObject;
        menu.menuModePanel.SetActive(false);

        var title = UiFactory.Label(main, "OUTBREAK", 96, name: "Title");
        title.color = UiStyle.Title;
        title.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(900f, 140f), new Vector2(0f, -90f));

        // Left empty here; Menu fills it at start-up with the hero's code name and, for a saved
        // run, its level and deepest floor.
        menu.infoText = UiFactory.Label(main, "", 26, name: "Info Text");
        menu.infoText.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(900f, 40f), new Vector2(0f, 110f));

        menu.newGameButton = button(main, "New Game", menu.newGameChooseMode, new Vector2(0f, 30f), UiStyle.Button);
        menu.loadButton = button(main, "Continue", menu.loadGame, new Vector2(0f, -50f), UiStyle.Button);

        menu.brokenSaveText = UiFactory.Label(main, "", 22, name: "Broken Save Text");
        menu.brokenSaveText.color = UiStyle.Note;
        menu.brokenSaveText.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1000f, 70f), new Vector2(0f, -150f));

        menu.earlyAccessText = UiFactory.Label(main, "Early access: the outbreak is still spreading.", 20, name: "Early Access Text");
        menu.earlyAccessText.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(900f, 30f), new Vector2(0f, 20f));

        // The question hangs under the canvas, not the main panel, so it can still show when the
        // main panel is switched off.
        buildConfirmPanel(canvas, menu);
    }

    /// <summary>The camera of a scene that is all screen: it only clears to the backdrop behind the UI.</summary>
    internal static void screenCamera()
    {
        // LoadingSceneBuilder calls this too, so a change to the camera shows on both screens.
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.AddComponent<Camera>().backgroundColor = UiStyle.Backdrop;
    }

    private static void buildConfirmPanel(Canvas canvas, Menu menu)
    {
        // A full-screen backdrop so nothing behind the question can be pressed while it is open.
        var shade = UiFactory.Panel(canvas, "Confirm Menu", new Color(0f, 0f, 0f, 0.6f));
        // Menu switches this one object; the box and its buttons are children of the shade, so
        // they appear and vanish with it.
        menu.confirmMenuGO = shade.gameObject;
        var box = UiFactory.Panel(shade, "Box", UiStyle.Panel);
        box.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(640f, 300f));
        menu.confirmMenuTitle = UiFactory.Label(box, "", 32, name: "Title");
        menu.confirmMenuTitle.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(600f, 50f), new Vector2(0f, -20f));
        menu.confirmMenuContent = UiFactory.Label(box, "", 24, name: "Content");
        menu.confirmMenuContent.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(600f, 90f), new Vector2(0f, 20f));
        // The empty actions are placeholders: showConfirmNewGameMenu clears the listeners of yes
        // and no and binds new ones at each opening, and switches the third button off.
        menu.confirmMenuYesButton = button(box, "Yes", () => { }, new Vector2(-150f, -90f), UiStyle.Button, 220f);
        menu.confirmMenuNoButton = button(box, "No", () => { }, new Vector2(150f, -90f), UiStyle.ButtonQuiet, 220f);
        menu.confirmMenuThirdButton = button(box, "Later", () => { }, new Vector2(0f, -90f), UiStyle.ButtonQuiet, 160f);
        menu.confirmMenuYesTxt = menu.confirmMenuYesButton.GetComponentInChildren<Text>();
        menu.confirmMenuNoTxt = menu.confirmMenuNoButton.GetComponentInChildren<Text>();
        menu.confirmMenuThirdTxt = menu.confirmMenuThirdButton.GetComponentInChildren<Text>();
    }

    /// <summary>
    /// The position is an offset from the centre of the parent. In the main column, 30 and -50 put
    /// the centres 80 apart, which leaves 20 between buttons 60 high.
    /// </summary>
    private static Button button(Component parent, string label, Action onClick, Vector2 position, Color color, float width = 360f)
    {
        var b = UiFactory.Button(parent, label, onClick, fontSize: 30);
        var image = b.GetComponent<Image>()!;
        image.color = color;
        image.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(width, 60f), position);
        return b;
    }
}
