namespace Outbreak.Game;

/// <summary>One button of a modal request: its theme, its own text when the theme's will not do, what it runs.</summary>
public class EventButtonDetails
{
    public ModalDialogueChoiceButton.ButtonTheme buttonTheme = ModalDialogueChoiceButton.ButtonTheme.Equip;
    /// <summary>Null: the theme's text.</summary>
    public string? overrideText;
    public Action? action;
    public bool interactable = true;
}
