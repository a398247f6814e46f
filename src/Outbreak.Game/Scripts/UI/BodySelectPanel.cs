using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Three random bodies to start again with, offered by a body-select machine. Choosing one applies it to
/// the hero and closes the panel; closing without choosing turns the offer down. Either way the machine
/// has been used.
/// </summary>
public class BodySelectPanel : Component
{
    public const int Offers = 3;

    public BodySelectButton[] buttons = Array.Empty<BodySelectButton>();
    public Hero.RandomInitAttributes[] attributes = Array.Empty<Hero.RandomInitAttributes>();
    public InteractShowBodySelect? interactable;

    public void Show(InteractShowBodySelect? from)
    {
        interactable = from;
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
        attributes = World.instance?.hero?.generateRandomInitAttributes(Offers) ?? Array.Empty<Hero.RandomInitAttributes>();
        for (var i = 0; i < buttons.Length && i < attributes.Length; i++) buttons[i].Setup(this, attributes[i]);
    }

    public void Close()
    {
        gameObject.SetActive(false);
        interactable?.Canceled();
        interactable = null;
    }

    /// <summary>The chosen body stays the hero's: closing afterwards only marks the machine as used.</summary>
    public void choose(Hero.RandomInitAttributes chosen)
    {
        World.instance?.hero?.applyRandomAttributes(chosen);
        Feedback.playSE(UI.SOUND_YES);
        Close();
    }
}
