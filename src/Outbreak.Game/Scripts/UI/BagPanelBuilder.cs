using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// Builds the bag: a panel of eight columns and six rows of slots resting below the bottom edge with only
/// its top rows showing (the shortcut rows), sliding up whole when opened; the button that opens it takes
/// the last place of the second row. Also the item detail box and the target-cell prompt.
/// </summary>
public static class BagPanelBuilder
{
    public const int Columns = 8;
    public const int Rows = 6;
    public const float SlotSize = 56f;
    public const float Pitch = 62f;
    public const float Padding = 5f;
    public const float Margin = 16f;
    public const float PanelWidth = Columns * Pitch + 2 * Padding;
    public const float PanelHeight = Rows * Pitch + 2 * Padding;
    /// <summary>The height showing above the bottom edge in the one-line layout: one row of slots.</summary>
    public const float OneLineShown = PanelHeight / Rows;
    /// <summary>Slots of the two rows that show while the bag is closed; the bag button takes the sixteenth place.</summary>
    public const int ShortcutSlots = 2 * Columns - 1;
    private static readonly Color SlotColor = new(0.2f, 0.22f, 0.21f, 1f);

    public static BagUI Build(Component canvas, UI? ui = null)
    {
        var panel = UiFactory.Panel(canvas, "Bag UI", UiStyle.Panel);
        panel.rectTransform.Place(Vector2.Zero, new Vector2(PanelWidth, PanelHeight), new Vector2(Margin, -(PanelHeight - OneLineShown)));
        panel.gameObject.AddComponent<MyOriginal>();
        var bag = panel.gameObject.AddComponent<BagUI>();
        for (var i = 0; i < Design.BagCapacity; i++)
        {
            var place = i < ShortcutSlots ? i : i + 1;
            slot(panel, "Bag Slot " + i, at(place)).isShortcutSlot = i < ShortcutSlots;
        }
        var bagButton = HudBuilder.iconButton(panel, "Bag Button", "", ui != null ? ui.switchBagPanel : () => { });
        bagButton.rectTransform.Place(new Vector2(0f, 1f), new Vector2(SlotSize, SlotSize), at(ShortcutSlots));
        var arrow = HudBuilder.icon(bagButton, "Arrow", "UI/HudArrow");

        var root = canvas.transform.GetComponent<RectTransform>()!;
        bag.detail = ItemDetailBuilder.Build(root);
        buildChooseCellBar(root, bag);
        bag.collectSlots();
        if (ui != null)
        {
            ui.bagPanelObj = panel.rectTransform;
            ui.bagButtonArrow = arrow.rectTransform;
            ui.bagButton = bagButton;
            ui.bagUI = bag;
        }
        return bag;
    }

    /// <summary>The top-left corner of place k, counted row by row from the top.</summary>
    private static Vector2 at(int place) => new(Padding + place % Columns * Pitch + (Pitch - SlotSize) / 2f, -(Padding + place / Columns * Pitch + (Pitch - SlotSize) / 2f));

    /// <summary>The prompt sits at the bottom right of the bag, clear of its rows, the log and the action buttons.</summary>
    private static void buildChooseCellBar(RectTransform root, BagUI bag)
    {
        var bar = UiFactory.Panel(root, "Choose Cell", UiStyle.Panel);
        bar.rectTransform.Place(new Vector2(1f, 0f), new Vector2(700f, 96f), new Vector2(-Margin, 116f));
        bag.chooseCellText = UiFactory.Label(bar, "", 20, TextAnchor.MiddleLeft, "Prompt");
        bag.chooseCellText.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(16f, 4f), new Vector2(-260f, -4f));
        bag.chooseCellPinButton = barButton(bar, Design.T("PIN"), -136f);
        bag.chooseCellCancelButton = barButton(bar, Design.T("CANCEL"), -12f);
        bag.chooseCellUI = bar.gameObject;
        bar.gameObject.SetActive(false);
    }

    private static Button barButton(Component bar, string label, float x)
    {
        var button = UiFactory.Button(bar, label, () => { }, label, 20);
        var image = button.GetComponent<Image>()!;
        image.color = UiStyle.ButtonQuiet;
        image.rectTransform.Place(new Vector2(1f, 0.5f), new Vector2(116f, 60f), new Vector2(x, 0f));
        button.onClick.RemoveAllListeners();
        return button;
    }

    /// <summary>A square with the item's icon and its count or wear in the lower corner.</summary>
    public static ItemSlot slot(Component parent, string name, Vector2 at, Vector2? anchor = null)
    {
        var background = UiFactory.Panel(parent, name, SlotColor);
        background.rectTransform.Place(anchor ?? new Vector2(0f, 1f), new Vector2(SlotSize, SlotSize), at);
        var item = background.gameObject.AddComponent<ItemSlot>();
        item.button = background.gameObject.AddComponent<Button>();
        item.buttonImage = UiFactory.Panel(background, "Icon", Color.white, Vector2.Zero, Vector2.One, new Vector2(5f, 5f), new Vector2(-5f, -5f));
        item.buttonImage.raycastTarget = false;
        item.buttonImage.preserveAspect = true;
        item.buttonImage.enabled = false;
        item.slotText = UiFactory.Label(background, "", 16, TextAnchor.LowerRight, "Amount");
        item.slotText.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(2f, 2f), new Vector2(-4f, -2f));
        return item;
    }
}
