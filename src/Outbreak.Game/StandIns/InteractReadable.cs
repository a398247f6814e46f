namespace Outbreak.Game;

// Stand-in: a sign's text goes to the game log, until the interactables work (with the game screen's tip
// dialogue) shows it.
public class InteractReadable : Interactable
{
    public string text = "text content";
    public string readSFXFileName = "";

    public void SetText(string t) => text = t;

    public override void Interact(BaseObject src)
    {
        GLog.i(Design.T(text));
        if (readSFXFileName.Length > 0) Feedback.playSE(readSFXFileName);
    }
}
