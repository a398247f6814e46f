namespace Outbreak.Game;

/// <summary>What the in-game UI answers before the story work builds the panels behind it.</summary>
public partial class UI
{
    // Stand-in: the speech bubble of a floor's intro dialogue comes with the story work.
    public void showDialogueBubble(BaseObject speaker, int dialogueId, float seconds, bool modal)
    {
    }
}
