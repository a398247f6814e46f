using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// Builds the dialogue panel along the bottom of the screen: the page's text on the left, the answers
/// stacked on the right, and the whole panel a button that goes on from a page without answers.
/// </summary>
public static class DialoguePanelBuilder
{
    public const int AnswerButtons = 4;
    public static readonly Vector2 PanelSize = new(980f, 236f);
    private const float AnswerWidth = 360f, AnswerHeight = 46f, Gap = 6f;
    private static readonly Color PanelColor = new(0.07f, 0.08f, 0.08f, 1f);
    private static readonly Color AnswerColor = new(0.26f, 0.34f, 0.22f, 1f);

    public static DialoguePanel Build(Component canvas)
    {
        // The holder covers the screen without catching taps; the panel itself sits at its bottom.
        var root = UiFactory.Rect(canvas, "Dialogue Panel");
        var dialoguePanel = root.gameObject.AddComponent<DialoguePanel>();

        var panel = UiFactory.Panel(root, "Panel", PanelColor);
        panel.rectTransform.Place(new Vector2(0.5f, 0f), PanelSize);
        dialoguePanel.panelObject = panel.gameObject;
        dialoguePanel.panelButton = panel.gameObject.AddComponent<Button>();

        var frame = UiFactory.Panel(panel, "Frame", UiStyle.Button, new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -4f), Vector2.Zero);
        frame.raycastTarget = false;

        dialoguePanel.text = UiFactory.Label(panel, "", 24, TextAnchor.UpperLeft, "Text");
        dialoguePanel.text.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(24f, 18f), new Vector2(-(AnswerWidth + 40f), -22f));

        for (var i = 0; i < AnswerButtons; i++)
        {
            var button = UiFactory.Button(panel, "", () => { }, "Answer " + i, 22);
            button.onClick.RemoveAllListeners();
            var image = button.GetComponent<Image>()!;
            image.color = AnswerColor;
            image.rectTransform.Place(Vector2.One, new Vector2(AnswerWidth, AnswerHeight), new Vector2(-18f, -18f - i * (AnswerHeight + Gap)));
            // The label is the child the panel writes each answer into.
            var label = button.GetComponentInChildren<Text>()!;
            label.gameObject.name = DialoguePanel.CHOICE_LABEL_CHILD;
            label.color = Color.white;
            label.alignment = TextAnchor.MiddleLeft;
            label.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(14f, 0f), new Vector2(-10f, 0f));
            button.gameObject.SetActive(false);
            dialoguePanel.choiceButtonList.Add(button);
        }
        panel.gameObject.SetActive(false);
        return dialoguePanel;
    }
}
