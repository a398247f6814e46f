using System.Collections;
using System.Numerics;
using System.Text.Json;

namespace Outbreak.Engine;

/// <summary>A component of a template node: its registered type name and the values of its fields.</summary>
public sealed class TemplateComponent
{
    public TemplateComponent(string type) => this.type = type;

    /// <summary>The name the component class is registered under in the type registry.</summary>
    public string type { get; }

    /// <summary>Field values as they appear in template files.</summary>
    public Dictionary<string, JsonElement> fields { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Sets a field from a value written in code, converted to the file form: vectors and colours become
    /// arrays, enums their names, sequences arrays. References are strings such as "@Child".
    /// </summary>
    public TemplateComponent Set(string field, object? value)
    {
        fields[field] = JsonSerializer.SerializeToElement(ToFileForm(value));
        readValues.Remove(field);
        return this;
    }

    // Values read once from the file form and shared by every object built: only those that cannot be
    // changed through the object (strings, numbers, enums, colours, vectors); lists and arrays are read anew.
    private readonly Dictionary<string, object?> readValues = new(StringComparer.Ordinal);

    internal bool TryGetReadValue(string field, out object? value) => readValues.TryGetValue(field, out value);

    internal void KeepReadValue(string field, object? value)
    {
        if (value is null or string || value.GetType().IsValueType) readValues[field] = value;
    }

    private static object? ToFileForm(object? value) => value switch
    {
        null => null,
        string s => s,
        Vector2 v => new[] { v.X, v.Y },
        Vector3 v => new[] { v.X, v.Y, v.Z },
        Color c => new[] { c.r, c.g, c.b, c.a },
        Enum e => e.ToString(),
        IEnumerable items => items.Cast<object?>().Select(ToFileForm).ToArray(),
        _ => value,
    };
}
