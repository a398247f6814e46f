using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Text;

/// <summary>
/// JSON with one set of options for the whole game: the game's records keep their state in public
/// fields, hand-edited content files carry comments and trailing commas, and names are matched
/// exactly so a misspelt field is noticed rather than silently matched.
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = CreateOptions();

    public static readonly JsonDocumentOptions DocumentOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The parsed document, or null with a warning naming <paramref name="source"/> when the text is not JSON.</summary>
    public static JsonDocument? Parse(string? text, string source = "JSON text")
    {
        if (text == null)
        {
            Log.Warning($"{source}: no text to parse");
            return null;
        }
        try
        {
            return JsonDocument.Parse(text, DocumentOptions);
        }
        catch (JsonException e)
        {
            Log.Warning($"{source} is not valid JSON: {e.Message}");
            return null;
        }
    }

    /// <summary>The value, or default with <paramref name="error"/> set; the caller decides how to report it.</summary>
    public static T? Deserialize<T>(string? text, out string? error)
    {
        error = null;
        if (text == null)
        {
            error = "no text";
            return default;
        }
        try
        {
            var value = JsonSerializer.Deserialize<T>(text, Options);
            if (value == null) error = "the text holds null";
            return value;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            error = e.Message;
            return default;
        }
    }

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = false,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            WriteIndented = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        // Shared by everyone, so nobody may change it under someone else's feet.
        options.MakeReadOnly();
        return options;
    }
}
