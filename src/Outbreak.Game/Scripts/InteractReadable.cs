using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A sign: tapping it shows its text in the tip dialogue. The text is kept with the floor.</summary>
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

    /// <summary>The text, which a floor read back would otherwise lose to the template's placeholder.</summary>
    public override void save(SaveWriter writer) => writer.Write(text);

    /// <summary>A floor saved before signs kept their text leaves the template's.</summary>
    public override void load(SaveReader reader)
    {
        if (!reader.AtRecordEnd) text = reader.ReadString();
    }
}
