/*
 * Builds the modal choice panel and stores its parts in a ModalPanelManager, which is returned.
 * Build lays out the panel and calls one helper for the three choice buttons and another for the
 * pin and close buttons. No button has a listener yet, and the title and description are empty.
 * The panel and the choice buttons are both left inactive, so opening the panel takes switching on
 * the panel and the choices wanted.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// Builds the modal choice panel: a title over the icon on its ground and the text beside it, three choice
/// buttons along the bottom, a pin and a close button in the top corner.
/// </summary>
public static class ModalPanelBuilder
{
    public static readonly Vector2 PanelSize = new(700f, 330f);
    /// <summary>
    /// Three widths of 206, two gaps of 16 and the left inset of 20 make 670 of the panel's 700, so
    /// a wider choice needs a wider panel.
    /// </summary>
    private const float ChoiceWidth = 206f, ChoiceHeight = 58f;

    /// <summary>The icon grounds by body part: none, two hands, head, body, feet, two fingers.</summary>
    public static readonly string[] BodyPartGrounds =
    {
        "UI/ModalGroundNone", "UI/ModalGroundHand", "UI/ModalGroundHand", "UI/ModalGroundHead",
        "UI/ModalGroundBody", "UI/ModalGroundFeet", "UI/ModalGroundFinger", "UI/ModalGroundFinger",
    };

    public static ModalPanelManager Build(Component canvas)
    {
        // The holder covers the screen without catching taps, so the panel is placed against the whole screen.
        var root = UiFactory.Rect(canvas, "Modal Panel");
        // The manager sits on the holder, not on the panel, so its own object stays active when
        // the panel is switched off.
        var manager = root.gameObject.AddComponent<ModalPanelManager>();
        manager.iconBgSprites = BodyPartGrounds;

        var panel = UiFactory.Panel(root, "Panel", new Color(0.07f, 0.08f, 0.08f, 0.97f));
        panel.rectTransform.Place(new Vector2(0.5f, 0f), PanelSize);
        manager.modalPanelObject = panel.gameObject;

        manager.title = UiFactory.Label(panel, "", 28, TextAnchor.MiddleLeft, "Title");
        manager.title.color = UiStyle.Title;
        manager.title.rectTransform.Place(new Vector2(0f, 1f), new Vector2(540f, 44f), new Vector2(20f, -12f));

        var iconGroup = UiFactory.Rect(panel, "Icon").Place(new Vector2(0f, 1f), new Vector2(96f, 96f), new Vector2(20f, -64f));
        manager.iconBgImage = UiFactory.Panel(iconGroup, "Icon Bg", Color.white);
        manager.iconBgImage.raycastTarget = false;
        manager.iconBgImage.preserveAspect = true;
        // The inset of 12 on every side leaves the icon 72 of the group's 96, so the ground shows
        // as a rim around it.
        manager.iconImage = UiFactory.Panel(iconGroup, "Icon Image", Color.white, Vector2.Zero, Vector2.One, new Vector2(12f, 12f), new Vector2(-12f, -12f));
        manager.iconImage.raycastTarget = false;
        manager.iconImage.preserveAspect = true;

        manager.discription = UiFactory.Label(panel, "", 21, TextAnchor.UpperLeft, "Discription");
        // The left inset of 136 is the icon's 20 + 96 and a gap of 20, and the top inset of 64
        // lines up with the icon. The bottom inset is 58 + 32 = 90, which clears the choices,
        // whose top is at 18 + 58 = 76.
        manager.discription.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(136f, ChoiceHeight + 32f), new Vector2(-20f, -64f));

        manager.button1 = choice(panel, "Button 1", 0);
        manager.button2 = choice(panel, "Button 2", 1);
        manager.button3 = choice(panel, "Button 3", 2);

        // The close button takes 16 + 44 = 60 from the right edge, so an offset of 72 leaves a gap
        // of 12 between the two.
        var stick = UiFactory.Rect(panel, "Top Stick").Place(Vector2.One, new Vector2(96f, 44f), new Vector2(-72f, -12f));
        manager.topStickButton = corner(stick, "Top Stick Button", Design.T("PIN"), Vector2.Zero);
        manager.closeButton = corner(panel, "Close Button", "X", new Vector2(-16f, -12f));
        // The corner helper makes buttons 96 wide to suit the pin; the close button is cut down to
        // a square afterwards and keeps its position.
        manager.closeButton.rectTransform.sizeDelta = new Vector2(44f, 44f);

        panel.gameObject.SetActive(false);
        return manager;
    }

    private static ModalDialogueChoiceButton choice(Component panel, string name, int index)
    {
        var bg = UiFactory.Panel(panel, name, Color.white);
        // The left offset is 20, 242 or 464 for index 0, 1 or 2.
        bg.rectTransform.Place(new Vector2(0f, 0f), new Vector2(ChoiceWidth, ChoiceHeight), new Vector2(20f + index * (ChoiceWidth + 16f), 18f));
        var button = bg.gameObject.AddComponent<ModalDialogueChoiceButton>();
        button.button = bg.gameObject.AddComponent<Button>();
        button.bgImage = bg;
        button.iconImage = UiFactory.Panel(bg, "Icon", Color.white);
        button.iconImage.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(40f, 40f), new Vector2(10f, 0f));
        button.iconImage.raycastTarget = false;
        button.iconImage.preserveAspect = true;
        button.buttonText = UiFactory.Label(bg, "", 22, TextAnchor.MiddleCenter, "Text");
        // The left inset of 52 clears the icon, which takes 10 + 40. It stays the same when
        // setButtonAction hides the icon.
        button.buttonText.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(52f, 0f), new Vector2(-8f, 0f));
        bg.gameObject.SetActive(false);
        return button;
    }

    private static Button corner(Component parent, string name, string label, Vector2 position)
    {
        var button = UiFactory.Button(parent, label, () => { }, name, 20);
        button.onClick.RemoveAllListeners();
        var image = button.GetComponent<Image>()!;
        image.color = UiStyle.ButtonQuiet;
        image.rectTransform.Place(Vector2.One, new Vector2(96f, 44f), position);
        return button;
    }
}
