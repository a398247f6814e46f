namespace Outbreak.Game;

/// <summary>
/// The NPC takes up another dialogue, which goes on at once in the open panel: its old dialogue is dropped
/// and the new one, with its quest, takes its place. Fails, changing nothing, when no template has the id.
/// </summary>
public class EventLinkToDialogue : GameEvent
{
    public int dialogId;

    public EventLinkToDialogue(ScriptNode json) : base(json) => dialogId = json.RequiredInt("dialogueId");

    public override bool trigger(Mob npc)
    {
        if (world is not { } w || !w.DialogueMgr.hasDesign(dialogId)) return false;
        var old = npc.dialogueID;
        npc.disableDialogue();
        if (!npc.assignDialogue(dialogId)) return false;
        w.DialogueMgr.removeDialogue(old);
        if (w.DialogueMgr.findDialogue(npc.dialogueID) is { } next) DialoguePanel.Instance()?.switchTo(next);
        return true;
    }
}
