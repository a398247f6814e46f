using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The game screen's one general-purpose pop-up: a title, a text, an icon on its ground, up to three
/// themed choices, a pin and a close button. Every button closes the panel first and then runs what the
/// caller gave it, so an action may put up the next request at once. It holds no taps from the map.
/// </summary>
public class ModalPanelManager : Component
{
    public delegate void PanelEventHandler();

    public enum Pos
    {
        Top = 0,
        Middle = 1,
        MiddleTop = 2,
        Bottom = 3,
    }

    private static ModalPanelManager? modalPanel;

    public GameObject? modalPanelObject;
    public Text? title;
    public Text? discription;
    public Image? iconImage;
    public Image? iconBgImage;
    /// <summary>The icon's ground for each body part, by the part's value.</summary>
    public string[] iconBgSprites = Array.Empty<string>();
    public ModalDialogueChoiceButton? button1;
    public ModalDialogueChoiceButton? button2;
    public ModalDialogueChoiceButton? button3;
    /// <summary>Shown through its parent.</summary>
    public Button? topStickButton;
    public Button? closeButton;
    public bool clickOutsideClose;

    public event PanelEventHandler? OnClosed;

    public bool isShown => modalPanelObject != null && modalPanelObject.activeSelf;

    /// <summary>The request on show; null once the panel is closed.</summary>
    public ModalPanelDetails? shown { get; private set; }

    public static ModalPanelManager? Instance()
    {
        if (Alive.Is(modalPanel)) return modalPanel;
        modalPanel = GameObject.FindObjectOfType<ModalPanelManager>();
        if (Alive.Is(modalPanel)) return modalPanel;
        Log.Error("the scene needs one active modal panel (ModalPanelManager)");
        return null;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(modalPanel, this)) modalPanel = null;
    }

    /// <summary>Shows the request in place of whatever the panel showed; the first choice shown is red, the others green.</summary>
    public void NewChoice(ModalPanelDetails details, Pos pos, bool _clickOutsideClose)
    {
        shown = details;
        if (modalPanelObject != null)
        {
            modalPanelObject.SetActive(true);
            // Over every other panel of the screen, the one that asked (the talent tree) included.
            transform.SetAsLastSibling();
            modalPanelObject.transform.SetAsLastSibling();
        }
        show(title, false);
        show(iconImage?.transform.parent, false);
        foreach (var b in new[] { button1, button2, button3 }) show(b, false);
        show(topStickButton?.transform.parent, false);
        show(closeButton, false);

        if (!string.IsNullOrEmpty(details.title) && title != null)
        {
            title.text = details.highlightTitle ? GLog.format(details.title, GLog.TextStyle.Negetive) : details.title;
            show(title, true);
        }
        if (discription != null) discription.text = details.question ?? "";
        if (details.iconImage != null && iconImage != null)
        {
            iconImage.sprite = details.iconImage;
            if (iconBgImage != null)
            {
                iconBgImage.sprite = details.iconBgImage;
                iconBgImage.enabled = details.iconBgImage != null;
            }
            show(iconImage.transform.parent, true);
        }
        var highlight = true;
        foreach (var (choice, d) in new[] { (button1, details.button1Details), (button2, details.button2Details), (button3, details.button3Details) })
        {
            if (choice == null || d == null) continue;
            bind(choice.button, d);
            choice.setButtonAction(d.buttonTheme, highlight);
            highlight = false;
            if (d.overrideText != null) choice.setButtonText(d.overrideText);
            show(choice, true);
        }
        if (details.topStickButtonDetails != null && topStickButton != null)
        {
            bind(topStickButton, details.topStickButtonDetails);
            show(topStickButton.transform.parent, true);
        }
        if (details.closeButtonDetails != null && closeButton != null)
        {
            bind(closeButton, details.closeButtonDetails);
            show(closeButton, true);
        }
        clickOutsideClose = _clickOutsideClose;
        place(pos);
    }

    public void ClosePanel()
    {
        shown = null;
        if (modalPanelObject != null) modalPanelObject.SetActive(false);
        OnClosed?.Invoke();
    }

    /// <summary>A tap outside the shown panel closes it when the request asked for that.</summary>
    public void onMouseClick(Vector2 mousePos)
    {
        if (!clickOutsideClose || modalPanelObject == null || !modalPanelObject.activeSelf) return;
        var rect = modalPanelObject.GetComponent<RectTransform>();
        if (rect != null && !rect.RectangleContainsScreenPoint(mousePos)) ClosePanel();
    }

    /// <summary>The icon's ground for the body part; none past the end of the list.</summary>
    public Sprite? getIconSpriteForBodyPart(Character.BodyPart bodyPart)
    {
        var i = (int)bodyPart;
        return i >= 0 && i < iconBgSprites.Length ? SpriteLibrary.Get(iconBgSprites[i]) : null;
    }

    private void bind(Button? button, EventButtonDetails details)
    {
        if (button == null) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(ClosePanel);
        if (details.action is { } action) button.onClick.AddListener(action);
        button.interactable = details.interactable;
    }

    /// <summary>Anchors and pivot at one point; the anchored x stays. An undefined place leaves the panel where it was.</summary>
    private void place(Pos pos)
    {
        var rect = modalPanelObject?.GetComponent<RectTransform>();
        if (rect == null) return;
        (Vector2 anchor, float y)? spot = pos switch
        {
            Pos.Top => (new Vector2(0.5f, 1f), -15f),
            Pos.Middle => (new Vector2(0.5f, 0.5f), 0f),
            Pos.MiddleTop => (new Vector2(0.5f, 0.5f), 260f),
            Pos.Bottom => (new Vector2(0.5f, 0f), 0f),
            _ => null,
        };
        if (spot is not { } s) return;
        rect.anchorMin = rect.anchorMax = rect.pivot = s.anchor;
        rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, s.y);
    }

    private static void show(Component? c, bool on)
    {
        if (c != null) c.gameObject.SetActive(on);
    }
}
