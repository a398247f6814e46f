using System.Text.Json;

namespace Outbreak.Game;

/// <summary>
/// An event object of a script as written, with where it stands for messages. Events carry settings that
/// any holder could change, so each dialogue makes its own from this copy of the JSON.
/// </summary>
public sealed class ScriptEvent
{
    private readonly JsonElement json;
    private readonly string where;

    private ScriptEvent(JsonElement json, string where)
    {
        this.json = json;
        this.where = where;
    }

    /// <summary>The event under the key of the node, kept apart from the document it was read from; none when absent.</summary>
    public static ScriptEvent? Read(JsonElement node, string key, string where) =>
        node.TryGetProperty(key, out var value) ? new ScriptEvent(value.Clone(), where + " " + key) : null;

    /// <summary>A new event of the object's kind; none, reported, for a kind the game does not know.</summary>
    public GameEvent? Make() => GameEvent.createInstance(json, where);
}
