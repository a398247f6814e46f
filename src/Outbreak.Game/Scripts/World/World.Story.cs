namespace Outbreak.Game;

/// <summary>The dialogues of a new floor's mobs, on the world; <see cref="DialogueAssignment"/> does the work.</summary>
public partial class World
{
    /// <summary>After a new floor below the base is populated: a share of its humans and zombies talk.</summary>
    public void createDialoguesForMobs() => Dialogues.CreateDialoguesForMobs();

    /// <summary>A random dialogue for one mob; a mob that a potion turned gets its new one this way.</summary>
    public bool tryAssignRandomQuest(Mob m) => Dialogues.TryAssignRandomQuest(m);

    public bool tryAssignDialogue(Mob m, int dialogueDesignID) => Dialogues.TryAssignDialogue(m, dialogueDesignID);

    /// <summary>An escort destination in another room, then the escort dialogue; false when no destination was found.</summary>
    public bool assignQuest1007(Mob m) => Dialogues.AssignQuest1007(m);

    public Mob? findRandomOpposingCampMob(Mob origin) => Dialogues.FindRandomOpposingCampMob(origin);

    public bool isCharInMinorityCamp(Character ch) => Dialogues.IsCharInMinorityCamp(ch);

    /// <summary>The dialogue leaves the run.</summary>
    public void removeDialogue(string dialogueId) => DialogueMgr.removeDialogue(dialogueId);

    /// <summary>The quest given with the dialogue leaves the quest list quietly: removed, not failed.</summary>
    public void removeQuestOfDialogue(string dialogueId)
    {
        if (QuestMgr.getQuest(DialogueMgr.findDialogue(dialogueId)?.QuestID) is not { } quest) return;
        QuestMgr.removeQuest(quest);
        QuestSystem.QuestLog.updateAll();
    }
}
