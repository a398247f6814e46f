using System.Globalization;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>Mobs that talk: their dialogue, the quest it brings, and opening it when the hero taps them.</summary>
public partial class Mob
{
    public bool canInteract() => ObjRef.IsIdValid(dialogueID);

    /// <summary>
    /// Gives the mob a name and the dialogue of that design, with the quest the dialogue names. A mob that
    /// already talks, or a hologram, gets nothing.
    /// </summary>
    public bool assignDialogue(int designId)
    {
        if (canInteract() || isHologram || world == null) return false;
        giveName();
        var id = designId.ToString(CultureInfo.InvariantCulture);
        var dialogue = world.DialogueMgr.createDialogue(this, designId);
        if (dialogue == null)
        {
            Log.Error("failed to create dialogue:" + id);
            return false;
        }
        dialogueID = dialogue.DialogueID;
        var quest = world.QuestMgr.createQuest(this, dialogue.QuestID);
        if (quest != null) dialogue.QuestID = quest.QuestID;
        charHUD?.changeTipOnHead(CharHUD.TipsOnHead.HasDialogueOrQuest);
        Log.Info("Assign dialogue " + id + "/" + dialogueID + "/" + dialogue.QuestID + " to " + displayName);
        return true;
    }

    public void disableDialogue()
    {
        dialogueID = ObjRef.InvalidID;
        charHUD?.changeTipOnHead(CharHUD.TipsOnHead.None);
    }

    public bool questAccepted() => questOfDialogue() is { } id && world!.QuestMgr.isQuestStarted(id);

    public bool questCompleted() => questOfDialogue() is { } id && world!.QuestMgr.isQuestCompleted(id);

    /// <summary>The live quest the mob's dialogue names, when there is one.</summary>
    private string? questOfDialogue() =>
        canInteract() && world?.DialogueMgr.findDialogue(dialogueID) is { } dialogue && ObjRef.IsIdValid(dialogue.QuestID)
            ? dialogue.QuestID
            : null;

    public override void interact(Actor sourceActor)
    {
        base.interact(sourceActor);
        setDirToCell(sourceActor.pos);
        Log.Info("show dialogue of Mob:" + name);
        world?.ui?.showDialogue(this, dialogueID);
    }
}
