using System.Text.Json;

namespace Outbreak.Game;

/// <summary>
/// Reads the keys of one object of a dialogue script. A required key that is missing or of the wrong kind
/// makes the whole script unusable: <see cref="DialogueScriptException"/> says which and where, and the
/// loader reports it and leaves that script out.
/// </summary>
public readonly struct ScriptNode
{
    private readonly JsonElement json;
    private readonly string where;

    public ScriptNode(JsonElement json, string where)
    {
        if (json.ValueKind != JsonValueKind.Object) throw new DialogueScriptException(where + " is not an object");
        this.json = json;
        this.where = where;
    }

    public bool Has(string key) => json.TryGetProperty(key, out _);

    public int RequiredInt(string key) =>
        OptionalInt(key) ?? throw new DialogueScriptException(where + " has no \"" + key + "\"");

    public int? OptionalInt(string key)
    {
        if (!json.TryGetProperty(key, out var value)) return null;
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var n))
            throw new DialogueScriptException(where + ": \"" + key + "\" is not a whole number");
        return n;
    }

    public string RequiredString(string key) =>
        OptionalString(key) ?? throw new DialogueScriptException(where + " has no \"" + key + "\"");

    public string? OptionalString(string key)
    {
        if (!json.TryGetProperty(key, out var value)) return null;
        if (value.ValueKind != JsonValueKind.String) throw new DialogueScriptException(where + ": \"" + key + "\" is not a text");
        return value.GetString();
    }

    public bool OptionalBool(string key, bool otherwise)
    {
        if (!json.TryGetProperty(key, out var value)) return otherwise;
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new DialogueScriptException(where + ": \"" + key + "\" is not true or false"),
        };
    }

    /// <summary>The elements of an array under the key; none when the key is absent.</summary>
    public IEnumerable<JsonElement>? OptionalArray(string key)
    {
        if (!json.TryGetProperty(key, out var value)) return null;
        if (value.ValueKind != JsonValueKind.Array) throw new DialogueScriptException(where + ": \"" + key + "\" is not a list");
        return value.EnumerateArray();
    }
}
