namespace Outbreak.Game;

/// <summary>One answer offered on a page: its label as written, where it leads, and what choosing it sets off.</summary>
public class DialogueChoice
{
    /// <summary>The node the answer leads to.</summary>
    public int ToID { get; private set; }

    /// <summary>The label, as written in the script: answers are never expanded.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Choosing it closes the panel.</summary>
    public bool IsEnd { get; private set; }

    /// <summary>Triggered when the answer is chosen; when it fails the conversation goes to its failure node instead.</summary>
    public GameEvent? ExitEvent { get; private set; }

    public static DialogueChoice Build(ScriptAnswer answer) => new()
    {
        ToID = answer.ToID,
        Text = answer.Text,
        IsEnd = answer.IsEnd,
        ExitEvent = answer.ExitEvent?.Make(),
    };
}
