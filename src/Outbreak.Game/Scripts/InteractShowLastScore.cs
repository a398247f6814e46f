namespace Outbreak.Game;

/// <summary>An object of the base that shows the best scores of the runs so far.</summary>
public class InteractShowLastScore : Interactable
{
    public string readSFXFileName = "";

    public override void Interact(BaseObject src)
    {
        World.instance?.ui?.showLastRunScore();
        if (readSFXFileName.Length > 0) Feedback.playSE(readSFXFileName);
    }
}
