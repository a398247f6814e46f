namespace Outbreak.Game;

/// <summary>What the world answers for the dialogues and quests of its mobs before the story work lands.</summary>
public partial class World
{
    // Stand-in: the dialogues and quests of a new floor's mobs come with the story work.
    public void createDialoguesForMobs()
    {
    }

    // Stand-in: the dialogue of that design for the mob, by its id, comes with the story work.
    public string? createDialogueFor(Mob mob, int designId) => null;

    // Stand-in: the quest the dialogue names, created for the mob, by its id, comes with the story work.
    public string? createQuestForDialogue(Mob mob, string dialogueId) => null;

    // Stand-in: quests come with the story work.
    public bool isQuestOfDialogueStarted(string dialogueId) => false;

    // Stand-in: quests come with the story work.
    public bool isQuestOfDialogueCompleted(string dialogueId) => false;

    // Stand-in: dialogues come with the story work.
    public void removeDialogue(string dialogueId)
    {
    }

    // Stand-in: the quests the mob gave fail with it, with the story work.
    public void onSourceMobKilled(Mob mob)
    {
    }

    // Stand-in: an escort arrived where its quest wanted it; quests come with the story work.
    public void onConvoyTargetReached(Mob mob)
    {
    }

    // Stand-in: the mob's dialogue opens with the story work.
    public void showDialogue(Mob mob, string dialogueId)
    {
    }

    // Stand-in: the quest given with a dialogue leaves the quest list quietly (not failed) with the story work.
    public void removeQuestOfDialogue(string dialogueId)
    {
    }
}
