namespace Outbreak.Game;

// Stand-in: what the intro speech reads of a dialogue, until the story work writes the dialogue system.
public class Dialogue
{
    public int dialogueID;
}
