/*
 * Draws one node for showCurrent and shares its show, text and hide steps with the tips. A page
 * wires either its answer buttons or the whole panel, so a click comes back through onAnswer or
 * onTap, which moves the dialogue on or closes it. Buttons are reused from page to page, so old
 * listeners go before new ones are added.
 */
using System.Numerics;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>The page on screen: speaker and text, as many answers as there are buttons, the panel at the bottom centre.</summary>
public partial class DialoguePanel
{
    public const string CHOICE_LABEL_CHILD = "Text";

    private void showPage(DialogueContent node)
    {
        showPanel();
        hideAnswers();
        setText(node.Speaker() + " : " + node.Text());
        // Drops the last page's onTap or a tip's ClosePanel; a page with answers adds none, so
        // tapping beside them does nothing.
        panelButton?.onClick.RemoveAllListeners();
        if (node.Choices is { Count: > 0 } choices)
        {
            // Answers beyond the buttons are not shown: with 3 buttons, 5 answers show only the
            // first 3.
            for (var i = 0; i < choices.Count && i < choiceButtonList.Count; i++)
            {
                var button = choiceButtonList[i];
                var choice = choices[i];
                button.gameObject.SetActive(true);
                button.onClick.RemoveAllListeners();
                var label = button.transform.Find(CHOICE_LABEL_CHILD)?.GetComponent<Text>();
                if (label != null) label.text = choice.Text;
                button.onClick.AddListener(() => onAnswer(choice));
            }
        }
        else panelButton?.onClick.AddListener(onTap);
        Feedback.playSE(SOUND_READOUT);
    }

    private void showPanel()
    {
        if (panelObject == null) return;
        panelObject.SetActive(true);
        transform.SetAsLastSibling();
        panelObject.transform.SetAsLastSibling();
        if (panelObject.GetComponent<RectTransform>() is { } rect)
        {
            // Pins the bottom centre to the parent's bottom edge; the x offset stays.
            rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 0f);
            rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, 0f);
        }
    }

    private void setText(string content)
    {
        if (text != null) text.text = content;
    }

    private void hideAnswers()
    {
        foreach (var button in choiceButtonList) button.gameObject.SetActive(false);
    }

    private void setPanelTap(Action onClick)
    {
        if (panelButton == null) return;
        panelButton.onClick.RemoveAllListeners();
        panelButton.onClick.AddListener(onClick);
    }

    /// <summary>The labels of the answers on screen, in order; tests and the bot read them.</summary>
    public IReadOnlyList<Button> shownAnswers => choiceButtonList.Where(b => b.gameObject.activeSelf).ToList();
}
