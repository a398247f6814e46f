namespace Outbreak.Game;

/// <summary>Starts the quest of the NPC's dialogue; a quest already under way goes on as it is.</summary>
public class EventStartQuest : GameEvent
{
    public EventStartQuest(ScriptNode json) : base(json)
    {
    }

    public override bool trigger(Mob npc)
    {
        if (world?.DialogueMgr.findDialogue(npc.dialogueID) is { } dialogue) world.QuestMgr.StartQuest(dialogue.QuestID);
        return true;
    }
}
