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
        var dialogue = world.createDialogueFor(this, designId);
        if (!ObjRef.IsIdValid(dialogue))
        {
            Log.Error("failed to create dialogue:" + id);
            return false;
        }
        dialogueID = dialogue!;
        var quest = world.createQuestForDialogue(this, dialogueID);
        charHUD?.changeTipOnHead(CharHUD.TipsOnHead.HasDialogueOrQuest);
        Log.Info("Assign dialogue " + id + "/" + dialogueID + "/" + (quest ?? ObjRef.InvalidID) + " to " + displayName);
        return true;
    }

    public void disableDialogue()
    {
        dialogueID = ObjRef.InvalidID;
        charHUD?.changeTipOnHead(CharHUD.TipsOnHead.None);
    }

    public bool questAccepted() => canInteract() && world != null && world.isQuestOfDialogueStarted(dialogueID);

    public bool questCompleted() => canInteract() && world != null && world.isQuestOfDialogueCompleted(dialogueID);

    public override void interact(Actor sourceActor)
    {
        base.interact(sourceActor);
        setDirToCell(sourceActor.pos);
        Log.Info("show dialogue of Mob:" + name);
        world?.showDialogue(this, dialogueID);
    }
}
