namespace Outbreak.Game;

/// <summary>An object of the base that shows who made the game.</summary>
public class InteractShowCredits : Interactable
{
    public string readSFXFileName = "";

    public override void Interact(BaseObject src)
    {
        World.instance?.ui?.showCredits();
        if (readSFXFileName.Length > 0) Feedback.playSE(readSFXFileName);
    }
}
