using System.Globalization;
using System.Text.Json;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Text;

namespace Outbreak.Engine.Persistence;

/// <summary>
/// Ints, floats and strings by key in one JSON file of the data folder, rewritten atomically on
/// every change. The JSON kind keeps the type: integers, numbers with a point or exponent, strings.
/// Reloads by itself when the data folder changes (a test, <c>--data-dir</c>).
/// </summary>
internal sealed class KeyValueFile
{
    private readonly string fileName;
    private SortedDictionary<string, object> loadedValues = new(StringComparer.Ordinal);
    private string? loadedFrom;

    public KeyValueFile(string fileName) => this.fileName = fileName;

    private string FilePath => Path.Combine(DataDirectory.Path, fileName);

    private SortedDictionary<string, object> Values
    {
        get
        {
            if (loadedFrom != DataDirectory.Path) Reload();
            return loadedValues;
        }
    }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback) => Values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public float GetFloat(string key, float fallback) => Values.TryGetValue(key, out var v)
        ? v switch { float f => f, int i => i, _ => fallback }
        : fallback;

    public string GetString(string key, string fallback) => Values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has no NaN or infinity, and no preference needs one: those are refused.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Error($"{fileName}: refused to store {value} under '{key}'");
            return;
        }
        Set(key, value);
    }

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) Save();
    }

    /// <summary>Writes the file now; false (and a logged error) when it could not be written.</summary>
    public bool Save()
    {
        var path = FilePath;
        try
        {
            AtomicFile.WriteAllBytes(path, Serialize(Values));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {fileName}: {e.Message}");
            return false;
        }
    }

    /// <summary>Forgets the values in memory and reads the file again.</summary>
    public void Reload()
    {
        loadedFrom = DataDirectory.Path;
        loadedValues = Load(FilePath);
    }

    private void Set(string key, object value)
    {
        Values[key] = value;
        Save();
    }

    private SortedDictionary<string, object> Load(string path)
    {
        var loaded = new SortedDictionary<string, object>(StringComparer.Ordinal);
        if (!File.Exists(path)) return loaded;
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(File.ReadAllBytes(path), Json.DocumentOptions);
        }
        catch (JsonException e)
        {
            KeepAside(path, e.Message);
            return loaded;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {fileName}: {e.Message}; starting empty");
            return loaded;
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                KeepAside(path, "not a JSON object");
                return loaded;
            }
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                if (ReadValue(entry.Value) is { } value) loaded[entry.Name] = value;
                else Log.Warning($"{fileName}: value of '{entry.Name}' is not an int, float or string; skipped");
            }
        }
        return loaded;
    }

    private static object? ReadValue(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.String) return element.GetString();
        if (element.ValueKind != JsonValueKind.Number) return null;
        var raw = element.GetRawText();
        if (raw.AsSpan().IndexOfAny('.', 'e', 'E') >= 0)
            return float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f) ? f : null;
        return element.TryGetInt32(out var i) ? i : null;
    }

    /// <summary>A damaged file is kept for a person to look at, and the game starts from an empty store.</summary>
    private void KeepAside(string path, string reason)
    {
        var aside = $"{path}.damaged-{DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(path, aside);
            Log.Error($"{fileName} is damaged ({reason}); kept aside as {Path.GetFileName(aside)}, starting empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{fileName} is damaged ({reason}) and could not be kept aside ({e.Message}); starting empty");
        }
    }

    private static byte[] Serialize(SortedDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                switch (value)
                {
                    case int i: json.WriteNumberValue(i); break;
                    case float f: json.WriteRawValue(FloatText(f)); break;
                    default: json.WriteStringValue((string)value); break;
                }
            }
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Always with a point or exponent, so that 3f comes back a float and not an int.</summary>
    private static string FloatText(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().IndexOfAny('.', 'E') >= 0 ? text : text + ".0";
    }
}
