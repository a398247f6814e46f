using System.Text.Json;

namespace Outbreak.Game;

/// <summary>
/// One node of a dialogue: a condition that branches on the state of the dialogue's quest, or a page with
/// its speaker, text, answers and the events fired as it is entered and left. Speaker and text have their
/// placeholders expanded for the dialogue's speaker when the node is read.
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

    /// <summary>A node of the script; a condition node reads only its id, its condition and its two branches.</summary>
    public static DialogueContent Read(JsonElement json, Dialogue owner, Mob? speaker, int index)
    {
        var node = new ScriptNode(json, "node " + index);
        var content = new DialogueContent { dialogue = owner, Id = node.RequiredInt("id") };
        var where = "node " + content.Id;
        node = new ScriptNode(json, where);
        if (node.Has("condition"))
        {
            content.IsCondition = true;
            content.ConditionName = node.RequiredString("condition");
            content.YesBranchId = node.RequiredInt("yes");
            content.NoBranchId = node.RequiredInt("no");
            return content;
        }
        content.NextId = node.OptionalInt("next") ?? -1;
        content.IsEnd = node.OptionalBool("isEnd", false);
        content.speakerText = Dialogue.parse(speaker, node.RequiredString("speaker"));
        content.pageText = Dialogue.parse(speaker, node.RequiredString("text"));
        if (node.OptionalArray("choices") is { } choices)
            content.Choices = choices.Select((c, i) => DialogueChoice.Read(c, where + " answer " + i)).ToList();
        content.ExitEvent = node.OptionalEvent("ExitEvent");
        content.EnterEvent = node.OptionalEvent("EnterEvent");
        return content;
    }
}
