namespace Outbreak.Game;

// Stand-in: the body-select machine as the body-select panel calls it, until the interactables work writes it.
public class InteractShowBodySelect : Interactable
{
    /// <summary>Whether a body has been chosen (or the choice turned down) at this machine.</summary>
    public bool used;

    public void Canceled() => used = true;
}
