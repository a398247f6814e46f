namespace Outbreak.Game;

/// <summary>A sign: tapping it shows its text in the tip dialogue.</summary>
public class InteractReadable : Interactable
{
    public string text = "text content";
    public string readSFXFileName = "";

    /// <summary>Reading tells no listener: a sign releases nothing.</summary>
    public override void Interact(BaseObject src)
    {
        World.instance?.ui?.showTipDialogue(text);
        if (readSFXFileName.Length > 0) Feedback.playSE(readSFXFileName);
    }

    public void SetText(string t) => text = t;
}
