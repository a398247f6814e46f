using System.Text.Json;

namespace Outbreak.Game;

/// <summary>
/// One node of a script as written: a condition with its two branches, or a page whose speaker and text
/// still hold their placeholders. A condition node reads only its id, its condition and its branches.
/// </summary>
public sealed class ScriptPage
{
    public int Id { get; private init; }
    public bool IsCondition { get; private init; }
    public string ConditionName { get; private init; } = "";
    public int YesBranchId { get; private init; } = -1;
    public int NoBranchId { get; private init; } = -1;
    public int NextId { get; private init; } = -1;
    public bool IsEnd { get; private init; }
    public string Speaker { get; private init; } = "";
    public string Text { get; private init; } = "";
    /// <summary>Null when the script gives none.</summary>
    public IReadOnlyList<ScriptAnswer>? Choices { get; private init; }
    public ScriptEvent? ExitEvent { get; private init; }
    public ScriptEvent? EnterEvent { get; private init; }

    public static ScriptPage Read(JsonElement json, int index)
    {
        var id = new ScriptNode(json, "node " + index).RequiredInt("id");
        var where = "node " + id;
        var node = new ScriptNode(json, where);
        if (node.Has("condition"))
        {
            return new ScriptPage
            {
                Id = id,
                IsCondition = true,
                ConditionName = node.RequiredString("condition"),
                YesBranchId = node.RequiredInt("yes"),
                NoBranchId = node.RequiredInt("no"),
            };
        }
        return new ScriptPage
        {
            Id = id,
            NextId = node.OptionalInt("next") ?? -1,
            IsEnd = node.OptionalBool("isEnd", false),
            Speaker = node.RequiredString("speaker"),
            Text = node.RequiredString("text"),
            Choices = node.OptionalArray("choices")?.Select((c, i) => ScriptAnswer.Read(c, where + " answer " + i)).ToArray(),
            ExitEvent = ScriptEvent.Read(json, "ExitEvent", where),
            EnterEvent = ScriptEvent.Read(json, "EnterEvent", where),
        };
    }
}
