using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>A choice button of the modal panel: an icon and a text by its theme, on a red or green ground.</summary>
public class ModalDialogueChoiceButton : Component
{
    public enum ButtonTheme
    {
        Equip = 0,
        Takeoff = 1,
        Throw = 2,
        Use = 3,
        Cast = 4,
        ToMenu = 5,
        Restart = 6,
        GenePoints = 7,
    }

    public Button? button;
    public Text? buttonText;
    public Image? iconImage;
    public Image? bgImage;
    public string iconEquip = "UI/ModalEquip";
    public string iconUnEquip = "UI/ModalTakeoff";
    public string iconThrow = "UI/ModalThrow";
    public string iconUse = "UI/ModalUse";
    public string iconCast = "UI/ModalCast";
    public string iconGene = "UI/ModalGene";
    public string bgRed = "UI/ModalButtonRed";
    public string bgGreen = "UI/ModalButtonGreen";

    /// <summary>Icon and text by the theme (no icon for the menu and restart themes), then the ground: red when highlighted.</summary>
    public void setButtonAction(ButtonTheme action, bool highlight)
    {
        if (iconImage != null) iconImage.gameObject.SetActive(true);
        var (icon, term) = action switch
        {
            ButtonTheme.Equip => (iconEquip, "EQUIP"),
            ButtonTheme.Takeoff => (iconUnEquip, "TAKEOFF"),
            ButtonTheme.Throw => (iconThrow, "THROW"),
            ButtonTheme.Use => (iconUse, "USE"),
            ButtonTheme.Cast => (iconCast, "CAST"),
            ButtonTheme.ToMenu => ((string?)null, "To Menu"),
            ButtonTheme.Restart => (null, "Restart"),
            ButtonTheme.GenePoints => (iconGene, "Activate"),
            _ => (null, (string?)null),
        };
        if (term != null)
        {
            if (icon == null) iconImage?.gameObject.SetActive(false);
            else if (iconImage != null) iconImage.spriteName = icon;
            setButtonText(Design.T(term));
        }
        if (bgImage != null) bgImage.spriteName = highlight ? bgRed : bgGreen;
    }

    public void setButtonText(string t)
    {
        if (buttonText != null) buttonText.text = t;
    }
}
