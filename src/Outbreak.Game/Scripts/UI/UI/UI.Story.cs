using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using QuestSystem;

namespace Outbreak.Game;

/// <summary>
/// Talking on the game screen: a mob's dialogue and a sign's tip in the dialogue panel, which hold the map's
/// taps until the panel closes; dialogues spoken as bubbles, which hold none; and the quest log.
/// </summary>
public partial class UI
{
    public void showDialogue(Mob target, string dialogueID)
    {
        var dialogue = world?.DialogueMgr.findDialogue(dialogueID);
        var panel = DialoguePanel.Instance();
        if (dialogue == null || panel == null)
        {
            Log.Warning("can't find dialogue, id: " + dialogueID);
            return;
        }
        ClickBlockCount++;
        Feedback.playSE(SOUND_POPUP);
        panel.NewDialogue(target, dialogue);
    }

    public void showTipDialogue(string content)
    {
        var panel = DialoguePanel.Instance();
        if (panel == null) return;
        ClickBlockCount++;
        Feedback.playSE(SOUND_POPUP);
        panel.showTipDialogue(content);
    }

    public void showDialogueBubble(Character target, string dialogueID, float time, bool isModal)
    {
        var dialogue = world?.DialogueMgr.findDialogue(dialogueID);
        if (dialogue == null)
        {
            Log.Warning("can't find dialogue, id: " + dialogueID);
            return;
        }
        DialoguePanel.Instance()?.NewDialogueBubble(target, dialogue, time, isModal);
    }

    /// <summary>Every close of the dialogue panel hands one click block back; the count never drops below 0.</summary>
    public void onModalPanelClosed()
    {
        if (ClickBlockCount > 0) ClickBlockCount--;
    }

    /// <summary>The lines in order up to the first one not in use, one a line.</summary>
    public void updateQuestLogText(QuestLog.QuestLogEntry[] logs)
    {
        var lines = logs.TakeWhile(e => ObjRef.IsIdValid(e.questId)).Select(e => e.log);
        setText(questLogText, string.Join("\n", lines));
    }

    private void listenToDialoguePanel()
    {
        stopListeningToDialoguePanel();
        listenedPanel = DialoguePanel.Instance();
        if (listenedPanel != null) listenedPanel.OnClosed += onModalPanelClosed;
    }

    private void stopListeningToDialoguePanel()
    {
        if (Alive.Is(listenedPanel)) listenedPanel!.OnClosed -= onModalPanelClosed;
        listenedPanel = null;
    }
}
