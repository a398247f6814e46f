using Outbreak.Engine;
using Outbreak.Engine.Text;
using Outbreak.Engine.UI;
using Outbreak.Game.Tests.Hud;
using QuestSystem;

namespace Outbreak.Game.Tests.Story;

/// <summary>A new run on the base floor with the whole game screen and the English texts and scripts, and helpers to talk.</summary>
public abstract class StoryFixture : HudSceneFixture
{
    protected StoryFixture() => StartRun();

    protected DialoguePanel panel => DialoguePanel.Instance() ?? throw new InvalidOperationException("no dialogue panel");

    protected DialogManager dialogues => world.DialogueMgr;

    protected QuestManager quests => world.QuestMgr;

    /// <summary>A mob of the design on a free cell next to the hero, in the camp asked for.</summary>
    protected Mob Spawn(string name, Camp? camp = null)
    {
        var cell = world.level!.findEmptyCellAround(hero.pos, null);
        var mob = world.createMob(name, cell, false) ?? throw new InvalidOperationException("no mob " + name);
        if (camp is { } c) mob.setCamp(c);
        return mob;
    }

    /// <summary>A mob of the design that talks with the dialogue of that id.</summary>
    protected Mob Talker(int dialogueId, string name = "Man")
    {
        var mob = Spawn(name);
        Assert.True(mob.assignDialogue(dialogueId), "no dialogue " + dialogueId);
        return mob;
    }

    /// <summary>Opens the mob's dialogue as a tap on it does.</summary>
    protected void Talk(Mob mob) => ui.showDialogue(mob, mob.dialogueID);

    protected string PageText => panel.text?.text ?? "";

    protected List<string> Answers => panel.shownAnswers.Select(b => b.transform.Find(DialoguePanel.CHOICE_LABEL_CHILD)!.GetComponent<Text>()!.text).ToList();

    /// <summary>Chooses the shown answer with that label.</summary>
    protected void Answer(string label)
    {
        var index = Answers.IndexOf(label);
        Assert.True(index >= 0, "no answer '" + label + "' among " + string.Join(" | ", Answers));
        panel.shownAnswers[index].onClick.Invoke();
    }

    /// <summary>A tap on the panel, on a page without answers.</summary>
    protected void TapPage() => panel.panelButton!.onClick.Invoke();

    /// <summary>Adds a term to the English texts, as if the file had it.</summary>
    protected static void AddTerm(string term, string text)
    {
        var terms = new Dictionary<string, string>(Localization.Terms(Localization.DefaultLanguage)) { [term] = text };
        Localization.Load(Localization.DefaultLanguage, terms);
    }

    private int scripted;

    /// <summary>
    /// A live dialogue built from a script written in the test (its "array" and dialogue object added
    /// around the nodes); with a speaker it becomes the speaker's dialogue.
    /// </summary>
    protected Dialogue Scripted(Mob? speaker, string nodes, string head = "\"dialogueID\": 99")
    {
        var term = "TestScript" + scripted++;
        AddTerm(term, "{ \"array\": [ { " + head + ", \"contents\": [ " + nodes + " ] } ] }");
        var dialogue = new GameObject("Dialogue").AddComponent<Dialogue>();
        dialogue.transform.SetParent(dialogues.transform, false);
        dialogue.jsonString = term;
        dialogue.Create(speaker);
        dialogues.dialogues.Add(dialogue);
        if (speaker != null) speaker.dialogueID = dialogue.DialogueID;
        return dialogue;
    }

    protected Quest QuestOf(Mob mob) =>
        quests.getQuest(dialogues.findDialogue(mob.dialogueID)!.QuestID) ?? throw new InvalidOperationException("no quest");
}
