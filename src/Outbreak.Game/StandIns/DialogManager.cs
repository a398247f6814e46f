using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: the dialogue manager as the floor flow and the saves call it, until the story work writes it.
// It holds nothing, so its record is empty.
public static class DialogManager
{
    public static void Init()
    {
    }

    /// <summary>No dialogues exist yet, so no intro speech is shown.</summary>
    public static Dialogue? createDialogue(BaseObject? speaker, int dialogueId) => null;

    public static void clearAll()
    {
    }

    public static void save(SaveWriter w)
    {
    }

    public static void load(SaveReader r)
    {
    }
}
