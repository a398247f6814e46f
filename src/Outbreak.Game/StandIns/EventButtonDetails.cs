namespace Outbreak.Game;

// Stand-in: one button of a modal choice comes with the story work (modal choices).
public class EventButtonDetails
{
    public ModalDialogueChoiceButton.ButtonTheme buttonTheme = ModalDialogueChoiceButton.ButtonTheme.Equip;
    public string? overrideText;
    public Action? action;
    public bool interactable = true;
}
