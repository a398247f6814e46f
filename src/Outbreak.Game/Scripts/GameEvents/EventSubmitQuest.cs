namespace Outbreak.Game;

/// <summary>Hands the NPC's quest in, the NPC paying the rewards; fails when the quest is not done, so the script can say so.</summary>
public class EventSubmitQuest : GameEvent
{
    public EventSubmitQuest(ScriptNode json) : base(json)
    {
    }

    public override bool trigger(Mob npc) =>
        world?.DialogueMgr.findDialogue(npc.dialogueID) is { } dialogue && world.QuestMgr.submitQuest(npc, dialogue.QuestID);
}
