/*
 * Keeps an answer as parsed, with its event still unmade, so one cached script can serve many
 * dialogues.
 */
using System.Text.Json;

namespace Outbreak.Game;

/// <summary>One answer of a page as the script writes it.</summary>
public sealed class ScriptAnswer
{
    public int ToID { get; private init; }
    public string Text { get; private init; } = "";
    public bool IsEnd { get; private init; }
    public ScriptEvent? ExitEvent { get; private init; }

    /// <summary>
    /// Throws DialogueScriptException, naming the place from where, unless json is an object with a
    /// whole-number toID and a string text.
    /// </summary>
    public static ScriptAnswer Read(JsonElement json, string where)
    {
        var reader = new ScriptNode(json, where);
        return new ScriptAnswer
        {
            ToID = reader.RequiredInt("toID"),
            Text = reader.RequiredString("text"),
            IsEnd = reader.OptionalBool("isEnd", false),
            ExitEvent = ScriptEvent.Read(json, "ExitEvent", where),
        };
    }
}
