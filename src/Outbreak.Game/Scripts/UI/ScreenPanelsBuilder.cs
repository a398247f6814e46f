/*
 * Build makes four kinds of panel in one pass: each helper creates a box on the canvas, fills it,
 * switches it off and hands it to a field of the UI object, which is how the rest of the game
 * reaches it. Log, help and credits are kept as plain objects closed by the UI's own methods.
 * Scores and body select carry a component of their own, kept instead of the object, and their
 * close buttons call that component. Texts looked up with Design.T are fixed when the panels are
 * built.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The panels that open over the map without holding its taps: the full log, help, credits, the list of
/// past scores and body select. Each is a box of its own, with no shade around it, so the map beside it
/// still answers.
/// </summary>
public static class ScreenPanelsBuilder
{
    public static void Build(UI ui, Canvas canvas)
    {
        buildFullLog(ui, canvas);
        ui.helpPanel = textPanel(canvas, "Help Panel", "Help", "HelpText", ui.closeHelpPanel);
        ui.creditsPanel = textPanel(canvas, "Credits Panel", "Credits", "CreditsText", ui.closeCredits);
        buildScores(ui, canvas);
        buildBodySelect(ui, canvas);
    }

    /// <summary>
    /// The log is one label placed in the list's content, so the layout group sets its width and
    /// its height grows with the text, which the view then scrolls.
    /// </summary>
    private static void buildFullLog(UI ui, Canvas canvas)
    {
        var box = ScreenKit.Box(canvas, "Full Logs Panel", new Vector2(960f, 480f));
        title(box, "FullLog");
        ScreenKit.CloseButton(box, ui.closeFullLogsPanel);
        // The 64 at the top keeps the list under the heading: the title starts 10 down and is 44
        // high, so it ends at 54.
        var list = ScreenKit.List(box, "Full Log View", new Vector2(16f, 16f), new Vector2(-16f, -64f));
        ui.fullGameLogText = UiFactory.Label(list, "", 20, TextAnchor.UpperLeft, "Full Game Log Text");
        box.gameObject.SetActive(false);
        ui.fullLogsPanel = box.gameObject;
    }

    private static GameObject textPanel(Canvas canvas, string name, string titleTerm, string textTerm, Action close)
    {
        var box = ScreenKit.Box(canvas, name, new Vector2(860f, 480f));
        title(box, titleTerm);
        ScreenKit.CloseButton(box, close);
        ScreenKit.Paragraph(box, name + " Text", 22, new Vector2(28f, 20f), new Vector2(-28f, -70f)).text = Design.T(textTerm);
        box.gameObject.SetActive(false);
        return box.gameObject;
    }

    private static void buildScores(UI ui, Canvas canvas)
    {
        var box = ScreenKit.Box(canvas, "Game Score Records Panel", new Vector2(760f, 480f));
        // Added before the rest because the close and Back buttons below bind to its methods.
        var panel = box.gameObject.AddComponent<GameScoreRecordsPanel>();
        title(box, "Scores");
        ScreenKit.CloseButton(box, panel.Close);
        panel.scrollPanel = ScreenKit.List(box, "Score List", new Vector2(16f, 16f), new Vector2(-16f, -64f));
        // The object directly above the rows' content, so switching it off hides the rows without
        // touching each one.
        panel.listView = panel.scrollPanel.transform.parent!.gameObject;
        // A method rather than an object: given the list, it builds a fresh row in it and returns
        // the row's component.
        panel.rowTemplate = scoreRow;
        // A child of the box and not of the list, so it is not laid out as a row and does not
        // vanish with the list view.
        panel.noRecordsTipText = ScreenKit.Text(box, "No Records Tip", 24, Vector2.Zero, new Vector2(600f, 60f));
        panel.noRecordsTipText.text = Design.T("NoScoreRecords");

        // Same insets as the list, so the detail takes exactly the list's place and leaves the
        // heading and the X in reach. It is 480 - 16 - 64 = 400 high, which puts the record title
        // at 340 to 380 from its bottom, above the paragraph's top edge at 330.
        var detail = UiFactory.Panel(box, "Score Detail", UiStyle.Panel, Vector2.Zero, Vector2.One, new Vector2(16f, 16f), new Vector2(-16f, -64f));
        panel.recordTitle = ScreenKit.Text(detail, "Record Title", 26, new Vector2(0f, 160f), new Vector2(680f, 40f));
        panel.recordTitle.color = UiStyle.Title;
        panel.recordDetail = ScreenKit.Paragraph(detail, "Record Detail", 20, new Vector2(20f, 76f), new Vector2(-20f, -70f));
        ScreenKit.Button(detail, Design.T("Back"), panel.CloseDetail, new Vector2(0f, 40f), new Vector2(220f, 50f), false, 22, new Vector2(0.5f, 0f));
        detail.gameObject.SetActive(false);
        panel.detailPanel = detail.gameObject;

        box.gameObject.SetActive(false);
        ui.gameScoreRecordsPanel = panel;
    }

    /// <summary>A row of the score list: its place, the run's title and its score.</summary>
    private static ScoreRecordItem scoreRow(RectTransform list)
    {
        var button = ScreenKit.ListRow(list, "Score Row", 44f);
        var row = button.gameObject.AddComponent<ScoreRecordItem>();
        // The columns run 0 to 60, 76 to 556 and 560 to 690, inside the 716 that the 760 box
        // leaves after the list's insets and padding.
        row.index = cell(button, "Index", 0f, 60f, TextAnchor.MiddleRight);
        row.title = cell(button, "Title", 76f, 480f, TextAnchor.MiddleLeft);
        row.score = cell(button, "Score", 560f, 130f, TextAnchor.MiddleRight);
        return row;
    }

    private static Text cell(Component row, string name, float x, float width, TextAnchor alignment)
    {
        var text = UiFactory.Label(row, "", 22, alignment, name);
        text.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(width, 40f), new Vector2(x, 0f));
        return text;
    }

    private static void buildBodySelect(UI ui, Canvas canvas)
    {
        var box = ScreenKit.Box(canvas, "Body Select Panel", new Vector2(960f, 470f));
        var panel = box.gameObject.AddComponent<BodySelectPanel>();
        title(box, "ChooseBody");
        ScreenKit.CloseButton(box, panel.Close);
        var buttons = new List<BodySelectButton>();
        for (var i = 0; i < BodySelectPanel.Offers; i++)
        {
            // Indexes 0, 1 and 2 give centres at -305, 0 and 305, a centred row of three with gaps
            // of 15; another number of offers would need a new offset. The empty action only fills
            // the parameter and is removed on the next line.
            var button = ScreenKit.Button(box, "", () => { }, new Vector2((i - 1) * 305f, -25f), new Vector2(290f, 360f), false, 20);
            button.onClick.RemoveAllListeners();
            var label = button.GetComponentInChildren<Text>()!;
            label.color = Color.white;
            label.alignment = TextAnchor.MiddleLeft;
            label.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(18f, 12f), new Vector2(-12f, -12f));
            var offer = button.gameObject.AddComponent<BodySelectButton>();
            offer.text = label;
            buttons.Add(offer);
        }
        // Kept in left to right order, so an index in the array is also a position on screen.
        panel.buttons = buttons.ToArray();
        box.gameObject.SetActive(false);
        ui.bodySelectPanel = panel;
    }

    private static void title(Component box, string term)
    {
        var text = UiFactory.Label(box, Design.T(term), 30, TextAnchor.MiddleLeft, "Title");
        text.color = UiStyle.Title;
        text.rectTransform.Place(ScreenKit.TopLeft, new Vector2(600f, 44f), new Vector2(20f, -10f));
    }
}
