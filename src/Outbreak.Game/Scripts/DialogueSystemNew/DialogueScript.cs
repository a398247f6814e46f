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
    public static void Read(string text, Dialogue into, Mob? speaker)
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
            var contents = new List<DialogueContent>();
            var index = 0;
            foreach (var node in head.OptionalArray("contents") ?? Enumerable.Empty<JsonElement>())
                contents.Add(DialogueContent.Read(node, into, speaker, index++));
            into.setHead(designId, questId, contents);
        }
    }
}
