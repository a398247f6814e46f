using System.Numerics;
using System.Text.Json;
using Outbreak.Engine.Text;

namespace Outbreak.Engine;

/// <summary>
/// Reads a template file. A template is one JSON object per game object; every key is optional:
/// <code>
/// {
///   "name": "Wood Box",                 // default: the file's name for the root, "GameObject" below it
///   "active": true,
///   "position": [0, 0, 0],              // local to the parent; [x, y] leaves z at 0
///   "rotation": 0,                      // degrees about z
///   "scale": [1, 1, 1],                 // [x, y] leaves z at 1
///   "components": [
///     { "type": "Obstacle",             // a name from the type registry, nothing else
///       "fields": { "hp": 3, "tint": "#a0522d", "kind": "Wood", "eyes": "@Body/Eyes" } }
///   ],
///   "children": [ { "name": "Body", ... same shape ... } ]
/// }
/// </code>
/// Comments and trailing commas are allowed. An unknown key is an error, so a misspelling is noticed.
/// </summary>
public static class TemplateParser
{
    /// <summary>Deeper or larger trees are a broken file, refused before they are built.</summary>
    public const int MaxDepth = 32;
    public const int MaxNodes = 5000;

    /// <summary>The tree, or null with the reasons added to <paramref name="errors"/>.</summary>
    public static TemplateNode? Parse(string text, string path, List<string> errors)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, Json.DocumentOptions);
        }
        catch (JsonException e)
        {
            errors.Add($"Template '{path}' is not valid JSON: {e.Message}");
            return null;
        }
        using (doc)
        {
            var before = errors.Count;
            var nodes = 0;
            var root = ReadNode(doc.RootElement, path, LastSegment(path), 0, ref nodes, errors);
            return errors.Count == before ? root : null;
        }
    }

    private static TemplateNode? ReadNode(JsonElement json, string where, string defaultName, int depth, ref int nodes, List<string> errors)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            errors.Add($"Template '{where}': an object must be a JSON object");
            return null;
        }
        if (depth > MaxDepth || ++nodes > MaxNodes)
        {
            errors.Add($"Template '{where}': deeper than {MaxDepth} levels or more than {MaxNodes} objects");
            return null;
        }
        var node = new TemplateNode(defaultName);
        if (json.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String) node.name = name.GetString()!;
        where = depth == 0 ? where : $"{where}/{node.name}";
        foreach (var p in json.EnumerateObject())
        {
            switch (p.Name)
            {
                case "name":
                    if (p.Value.ValueKind != JsonValueKind.String) errors.Add($"Template '{where}': \"name\" must be a string");
                    break;
                case "active":
                    if (p.Value.ValueKind is JsonValueKind.True or JsonValueKind.False) node.active = p.Value.GetBoolean();
                    else errors.Add($"Template '{where}': \"active\" must be true or false");
                    break;
                case "position":
                    node.position = ReadVector(p.Value, 0f, where, "position", errors);
                    break;
                case "scale":
                    node.scale = ReadVector(p.Value, 1f, where, "scale", errors);
                    break;
                case "rotation":
                    if (p.Value.ValueKind == JsonValueKind.Number) node.rotation = (float)p.Value.GetDouble();
                    else errors.Add($"Template '{where}': \"rotation\" must be a number of degrees");
                    break;
                case "components":
                    ReadComponents(p.Value, node, where, errors);
                    break;
                case "children":
                    if (p.Value.ValueKind != JsonValueKind.Array)
                    {
                        errors.Add($"Template '{where}': \"children\" must be an array");
                        break;
                    }
                    foreach (var c in p.Value.EnumerateArray())
                        if (ReadNode(c, where, "GameObject", depth + 1, ref nodes, errors) is { } child) node.children.Add(child);
                    break;
                default:
                    errors.Add($"Template '{where}': unknown key \"{p.Name}\"");
                    break;
            }
        }
        return node;
    }

    private static void ReadComponents(JsonElement json, TemplateNode node, string where, List<string> errors)
    {
        if (json.ValueKind != JsonValueKind.Array)
        {
            errors.Add($"Template '{where}': \"components\" must be an array");
            return;
        }
        foreach (var c in json.EnumerateArray())
        {
            if (c.ValueKind != JsonValueKind.Object || !c.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String)
            {
                errors.Add($"Template '{where}': each component needs a \"type\" string");
                continue;
            }
            var component = new TemplateComponent(type.GetString()!);
            foreach (var p in c.EnumerateObject())
            {
                if (p.Name == "type") continue;
                if (p.Name != "fields" || p.Value.ValueKind != JsonValueKind.Object)
                {
                    errors.Add($"Template '{where}': component '{component.type}' has \"{p.Name}\"; only \"type\" and a \"fields\" object belong there");
                    continue;
                }
                foreach (var f in p.Value.EnumerateObject()) component.fields[f.Name] = f.Value.Clone();
            }
            node.components.Add(component);
        }
    }

    private static Vector3 ReadVector(JsonElement json, float defaultZ, string where, string key, List<string> errors)
    {
        if (FieldValues.TryNumbers(json, 2, 3, out var n)) return new Vector3(n[0], n[1], n.Length > 2 ? n[2] : defaultZ);
        errors.Add($"Template '{where}': \"{key}\" must be [x, y] or [x, y, z]");
        return new Vector3(defaultZ);
    }

    private static string LastSegment(string path)
    {
        var cut = path.LastIndexOfAny(new[] { '/', '\\' });
        return cut < 0 ? path : path[(cut + 1)..];
    }
}
