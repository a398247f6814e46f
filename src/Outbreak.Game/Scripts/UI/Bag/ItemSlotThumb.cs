/*
 * Mirrors the text and icon that its ItemSlot pushes to it and passes a tap back to that slot, so
 * it keeps no item of its own. The slot also decides when it is visible, showing it for equipment
 * at 49% durability or less.
 */
using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>A small copy of a slot beside it: one tap throws the worn-down piece it shows.</summary>
public class ItemSlotThumb : Component
{
    public Text? slotText;
    public Image? buttonImage;
    public Button? button;
    public ItemSlot? itemSlot;

    protected override void Awake()
    {
        if (slotText != null) slotText.text = "";
        if (button == null) return;
        button.onClick.RemoveAllListeners();
        // itemSlot is read at the tap, not here, so it may be assigned after Awake.
        button.onClick.AddListener(() => itemSlot?.showThrowItem());
    }

    public void show() => gameObject.SetActive(true);

    public void hide() => gameObject.SetActive(false);

    public void updateSlotText(string s, Color c)
    {
        if (slotText == null) return;
        slotText.color = c;
        slotText.text = s;
    }

    public void updateButtonImage(Sprite s)
    {
        if (buttonImage == null) return;
        // clearItem switches the image off, so a new sprite has to switch it on again.
        buttonImage.enabled = true;
        buttonImage.sprite = s;
    }

    public void clearItem()
    {
        if (slotText != null) slotText.text = "";
        if (buttonImage != null) buttonImage.enabled = false;
        hide();
    }
}
