namespace Outbreak.Game;

/// <summary>
/// Stand-ins for what the floor flow and the saves call before its owners have written it: the dialogue
/// bubbles of the floor's intro, the world's pooled
/// liquids and mob dialogues. A member the class declares itself always wins over these, so each falls
/// silent as its owner writes it and can then be deleted; delete the file when none is left.
/// </summary>
public static class FloorFlowStubs
{
    extension(World w)
    {
        /// <summary>Pooled liquids come with the factories' pool; nothing to make yet.</summary>
        public void createAndPoolECSActors()
        {
        }

        /// <summary>Dialogues and quests of a new floor's mobs come with the story work.</summary>
        public void createDialoguesForMobs()
        {
        }
    }

    extension(UI ui)
    {
        public void showDialogueBubble(BaseObject speaker, int dialogueId, float seconds, bool modal)
        {
        }
    }
}
