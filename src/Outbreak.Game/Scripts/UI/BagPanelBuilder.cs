using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// Builds the bag: the shortcut row along the bottom of the screen (with the button that opens the rest),
/// the panel with the other slots and the hero's statistics, the item detail box and the target-cell bar.
/// </summary>
public static class BagPanelBuilder
{
    public const int ShortcutSlots = 7;
    private const float SlotSize = 64f;
    private static readonly Color SlotColor = new(0.2f, 0.22f, 0.21f, 1f);

    public static BagUI Build(Component canvas)
    {
        var root = UiFactory.Rect(canvas, "Bag UI");
        var bag = root.gameObject.AddComponent<BagUI>();

        var shortcut = UiFactory.Rect(root, "Shortcut Row").Place(new Vector2(1f, 0f), new Vector2((ShortcutSlots + 1) * (SlotSize + 4f), SlotSize), new Vector2(-16f, 140f));
        for (var i = 0; i < ShortcutSlots; i++)
            slot(shortcut, "Shortcut Slot " + i, new Vector2(i * (SlotSize + 4f), 0f)).isShortcutSlot = true;
        var bagButton = UiFactory.Button(shortcut, Design.T("BAG"), bag.toggle, "Bag Button", 20);
        bagButton.GetComponent<Image>()!.rectTransform.Place(new Vector2(0f, 0f), new Vector2(SlotSize, SlotSize), new Vector2(ShortcutSlots * (SlotSize + 4f), 0f));

        var panel = UiFactory.Panel(root, "Bag Panel", UiStyle.Panel);
        panel.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1080f, 380f), new Vector2(0f, 48f));
        var grid = UiFactory.Rect(panel, "Bag Grid").Place(new Vector2(1f, 1f), new Vector2(10 * (SlotSize + 4f), 4 * (SlotSize + 4f)), new Vector2(-16f, -56f));
        for (var i = ShortcutSlots; i < Design.BagCapacity; i++)
        {
            var k = i - ShortcutSlots;
            slot(grid, "Bag Slot " + i, new Vector2(k % 10 * (SlotSize + 4f), -(k / 10) * (SlotSize + 4f)), new Vector2(0f, 1f));
        }
        UiFactory.Label(panel, Design.T("BAG"), 26, TextAnchor.MiddleLeft, "Bag Title").rectTransform.Place(new Vector2(1f, 1f), new Vector2(10 * (SlotSize + 4f), 40f), new Vector2(-16f, -8f));
        var closeImage = UiFactory.Button(panel, "X", bag.close, "Close Bag Button", 24).GetComponent<Image>()!;
        closeImage.color = UiStyle.ButtonQuiet;
        closeImage.rectTransform.Place(new Vector2(1f, 1f), new Vector2(44f, 40f), new Vector2(-8f, -8f));
        HeroStatisticsBuilder.Build(panel, (parent, name, at) => slot(parent, name, at, new Vector2(0f, 1f)));

        bag.panel = panel.gameObject;
        bag.detail = ItemDetailBuilder.Build(root);
        buildChooseCellBar(root, bag);
        bag.collectSlots();
        panel.gameObject.SetActive(false);
        return bag;
    }

    private static void buildChooseCellBar(RectTransform root, BagUI bag)
    {
        var bar = UiFactory.Panel(root, "Choose Cell", UiStyle.Panel);
        bar.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(720f, 90f), new Vector2(0f, -70f));
        bag.chooseCellText = UiFactory.Label(bar, "", 22, TextAnchor.MiddleLeft, "Prompt");
        bag.chooseCellText.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(16f, 0f), new Vector2(-240f, 0f));
        bag.chooseCellPinButton = barButton(bar, Design.T("PIN"), -124f);
        bag.chooseCellCancelButton = barButton(bar, Design.T("CANCEL"), -12f);
        bag.chooseCellUI = bar.gameObject;
        bar.gameObject.SetActive(false);
    }

    private static Button barButton(Component bar, string label, float x)
    {
        var button = UiFactory.Button(bar, label, () => { }, label, 20);
        var image = button.GetComponent<Image>()!;
        image.color = UiStyle.ButtonQuiet;
        image.rectTransform.Place(new Vector2(1f, 0.5f), new Vector2(104f, 56f), new Vector2(x, 0f));
        button.onClick.RemoveAllListeners();
        return button;
    }

    /// <summary>A square with the item's icon and its count or wear in the lower corner.</summary>
    public static ItemSlot slot(Component parent, string name, Vector2 at, Vector2 anchor = default)
    {
        var background = UiFactory.Panel(parent, name, SlotColor);
        background.rectTransform.Place(anchor, new Vector2(SlotSize, SlotSize), at);
        var item = background.gameObject.AddComponent<ItemSlot>();
        item.button = background.gameObject.AddComponent<Button>();
        item.buttonImage = UiFactory.Panel(background, "Icon", Color.white, Vector2.Zero, Vector2.One, new Vector2(6f, 6f), new Vector2(-6f, -6f));
        item.buttonImage.raycastTarget = false;
        item.buttonImage.preserveAspect = true;
        item.buttonImage.enabled = false;
        item.slotText = UiFactory.Label(background, "", 16, TextAnchor.LowerRight, "Amount");
        item.slotText.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(2f, 2f), new Vector2(-4f, -2f));
        return item;
    }
}
