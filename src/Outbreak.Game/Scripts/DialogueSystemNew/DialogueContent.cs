namespace Outbreak.Game;

/// <summary>
/// One node of a dialogue: a condition that branches on the state of the dialogue's quest, or a page with
/// its speaker, text, answers and the events fired as it is entered and left. Speaker and text have their
/// placeholders expanded for the dialogue's speaker when the node is built.
/// </summary>
public class DialogueContent
{
    public const string IS_QUEST_ACCEPTED = "isQuestAccepted";
    public const string IS_QUEST_COMPLETED = "isQuestCompleted";

    private string speakerText = "";
    private string pageText = "";

    /// <summary>The dialogue the node belongs to.</summary>
    public Dialogue? dialogue;

    public int Id { get; private set; } = -1;
    public bool IsCondition { get; private set; }
    public string ConditionName { get; private set; } = "";
    public int YesBranchId { get; private set; } = -1;
    public int NoBranchId { get; private set; } = -1;
    /// <summary>The node a tap on the page leads to; -1 for none.</summary>
    public int NextId { get; private set; } = -1;
    /// <summary>A tap on the page closes the panel.</summary>
    public bool IsEnd { get; private set; }
    /// <summary>Null when the script gives none.</summary>
    public List<DialogueChoice>? Choices { get; private set; }
    public GameEvent? ExitEvent { get; private set; }
    public GameEvent? EnterEvent { get; private set; }

    public string Speaker() => speakerText;

    public string Text() => pageText;

    /// <summary>The node for the dialogue's speaker: its speaker and text expanded, its answers and events made anew.</summary>
    public static DialogueContent Build(ScriptPage page, Dialogue owner, Mob? speaker)
    {
        var content = new DialogueContent { dialogue = owner, Id = page.Id };
        if (page.IsCondition)
        {
            content.IsCondition = true;
            content.ConditionName = page.ConditionName;
            content.YesBranchId = page.YesBranchId;
            content.NoBranchId = page.NoBranchId;
            return content;
        }
        content.NextId = page.NextId;
        content.IsEnd = page.IsEnd;
        content.speakerText = Dialogue.parse(speaker, page.Speaker);
        content.pageText = Dialogue.parse(speaker, page.Text);
        if (page.Choices is { } choices)
        {
            content.Choices = new List<DialogueChoice>(choices.Count);
            foreach (var choice in choices) content.Choices.Add(DialogueChoice.Build(choice));
        }
        content.ExitEvent = page.ExitEvent?.Make();
        content.EnterEvent = page.EnterEvent?.Make();
        return content;
    }
}
