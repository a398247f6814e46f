namespace Outbreak.Game;

// Stand-in until the story work lands: what the intro speech reads of a dialogue. Replaced with the
// dialogue system; delete this file then.
public class Dialogue
{
    public int dialogueID;
}
