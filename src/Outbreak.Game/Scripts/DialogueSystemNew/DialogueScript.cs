using System.Collections.Concurrent;
using System.Text.Json;
using Outbreak.Engine.Text;

namespace Outbreak.Game;

/// <summary>
/// The dialogue script format: an object whose "array" holds the dialogue object first, with its
/// "dialogueID", an optional "questID" and its "contents", the nodes in order. Only the first element of
/// "array" is read.
/// </summary>
public static class DialogueScript
{
    /// <summary>
    /// Scripts by their text, as read. Every talker of a kind on every floor is given the same script, so
    /// each text is read once; what is kept holds only what the text says, and a text always says the same.
    /// A text that cannot be read is not kept and fails again when asked for again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, ParsedScript> parsed = new(StringComparer.Ordinal);

    /// <summary>Builds the dialogue's pages from the script for the speaker; throws <see cref="DialogueScriptException"/> when the script cannot be used.</summary>
    public static void Read(string text, Dialogue into, Mob? speaker)
    {
        var script = Parse(text);
        var contents = new List<DialogueContent>(script.Pages.Count);
        foreach (var page in script.Pages) contents.Add(DialogueContent.Build(page, into, speaker));
        into.setHead(script.DesignId, script.QuestId, contents);
    }

    /// <summary>The script the text holds, read the first time it is asked for.</summary>
    public static ParsedScript Parse(string text) => parsed.GetOrAdd(text, ReadText);

    private static ParsedScript ReadText(string text)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, Json.DocumentOptions);
        }
        catch (JsonException e)
        {
            throw new DialogueScriptException("not valid JSON: " + e.Message);
        }
        using (doc)
        {
            var top = new ScriptNode(doc.RootElement, "the script");
            var array = top.OptionalArray("array")?.ToList() ?? throw new DialogueScriptException("the script has no \"array\"");
            if (array.Count == 0) throw new DialogueScriptException("the script's \"array\" is empty");
            var head = new ScriptNode(array[0], "the dialogue");
            var designId = head.RequiredInt("dialogueID");
            var questId = head.OptionalInt("questID");
            var pages = new List<ScriptPage>();
            var index = 0;
            foreach (var node in head.OptionalArray("contents") ?? Enumerable.Empty<JsonElement>())
                pages.Add(ScriptPage.Read(node, index++));
            return new ParsedScript(designId, questId, pages.ToArray());
        }
    }
}
