using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in: a choice button of the modal panel comes with the story work (modal choices).
public class ModalDialogueChoiceButton : Component
{
    // Stand-in: the button themes come with the story work (modal choices).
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
}
