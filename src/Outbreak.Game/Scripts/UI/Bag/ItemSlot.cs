/*
 * Draws one item and sends taps on it to ItemActions. putItem and putEquipedEquipment share
 * showItem, which stores the item, moves the wear listener and then redraws text and icon; they
 * differ in the tap handler they set. A later wear event comes back through updateSlotText, so the
 * text and the thumb follow without the item being put again. clearItem undoes all of this, the
 * thumb included.
 */
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// One square of the bag or of the worn-equipment row: the item's icon and its stack size or wear. A slot
/// listens to the wear of the equipment it shows for exactly as long as it shows it.
/// </summary>
public class ItemSlot : Component
{
    public Item? currentItem;
    public Text? slotText;
    public Image? buttonImage;
    public Button? button;
    public ItemSlotThumb? thumb;
    /// <summary>Slots of the row that stays on screen while the bag is closed: a tap there acts at once where it can.</summary>
    public bool isShortcutSlot;

    /// <summary>
    /// The piece whose OnDurabilityChanged this slot is subscribed to, or null. Only listen changes
    /// it, which keeps each subscription paired with its removal.
    /// </summary>
    private Equipment? listenedTo;

    protected override void Awake()
    {
        if (slotText != null) slotText.text = "";
    }

    public void putItem(Item item, bool isShortcutMode)
    {
        showItem(item);
        setClick(() => showItemDetail(item, isShortcutMode));
    }

    public void putEquipedEquipment(Equipment equipment)
    {
        showItem(equipment);
        setClick(() => showEquippedItemDetail(equipment));
    }

    public void clearEquipedEquipment() => clearItem();

    public void clearItem()
    {
        listen(null);
        currentItem = null;
        if (slotText != null) slotText.text = "";
        if (buttonImage != null) buttonImage.enabled = false;
        button?.onClick.RemoveAllListeners();
        thumb?.clearItem();
    }

    private void showItem(Item item)
    {
        // Set before the two updates, because they read currentItem instead of taking the item.
        currentItem = item;
        listen(item as Equipment);
        updateSlotText();
        updateButtonImage();
    }

    private void listen(Equipment? equipment)
    {
        // Showing the same piece again keeps the one subscription. An item that is not Equipment
        // arrives as null and only drops the old one.
        if (ReferenceEquals(listenedTo, equipment)) return;
        if (listenedTo != null) listenedTo.OnDurabilityChanged -= OnDurabilityChanged;
        listenedTo = equipment;
        if (equipment != null) equipment.OnDurabilityChanged += OnDurabilityChanged;
    }

    private void setClick(Action onClick)
    {
        if (button == null) return;
        // A slot is refilled with other items, so the old handler must go first; otherwise one tap
        // would also open the item shown before.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(onClick);
    }

    public void updateSlotText()
    {
        // At 49% durability the text is orange and the thumb shows; at 50% it is yellow and the
        // thumb hides. With no item the text is empty and worn is false.
        var (text, color, worn) = SlotText.Of(currentItem);
        if (slotText != null)
        {
            slotText.color = color;
            slotText.text = text;
        }
        if (thumb == null) return;
        thumb.updateSlotText(text, color);
        if (worn) thumb.show();
        else thumb.hide();
    }

    public void updateButtonImage()
    {
        // The renderer's sprite name wins; the design's sprite is used when there is no renderer
        // or its name is null.
        var sprite = SpriteMgr.getSprite(currentItem?.getSpriteRenderer()?.spriteName ?? currentItem?.itemDesign?.sprite);
        if (buttonImage != null)
        {
            buttonImage.enabled = sprite != null;
            buttonImage.sprite = sprite;
        }
        if (sprite != null) thumb?.updateButtonImage(sprite);
    }

    public void showItemDetail(Item item, bool isShortcutMode) => ItemActions.showBagItem(item, isShortcutSlot);

    public void showEquippedItemDetail(Equipment equipment) => ItemActions.showWornItem(equipment);

    public void showThrowItem()
    {
        if (currentItem != null) BagUI.chooseCell(currentItem, Design.T("ChooseWhereToThrow"), CellHandleType.Throw, false);
    }

    /// <summary>
    /// The pattern fails on null, so this is also false while there is no world or no hero.
    /// </summary>
    public static bool isInHerosTurn() => World.instance?.hero is { isDoingMyTurn: true };

    public void OnDurabilityChanged(Equipment e) => updateSlotText();

    public void setInteractable(bool canInteract)
    {
        if (button != null) button.interactable = canInteract;
    }
}
