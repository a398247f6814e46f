using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Registry;

/// <summary>
/// The fixed list of classes that templates and save files may name. A name read from a file is
/// only ever looked up here, never handed to reflection, so a file cannot make us build a type we
/// did not choose.
/// </summary>
public static class TypeRegistry
{
    private static readonly Dictionary<string, (Type type, Func<object> create)> byName = new(StringComparer.Ordinal);
    private static readonly Dictionary<Type, string> canonicalNames = new();

    /// <summary>
    /// Registers a class under a name. A second name for the same class is an alias (the first stays
    /// the name written to files); registering a name again for the same class replaces its
    /// constructor; a name already taken by another class is refused with an error.
    /// </summary>
    public static void Register<T>(string name, Func<T> create) where T : class
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Error($"TypeRegistry: empty name for {typeof(T).Name}");
            return;
        }
        if (byName.TryGetValue(name, out var existing) && existing.type != typeof(T))
        {
            Log.Error($"TypeRegistry: '{name}' already names {existing.type.Name}, not registering {typeof(T).Name}");
            return;
        }
        byName[name] = (typeof(T), create);
        canonicalNames.TryAdd(typeof(T), name);
    }

    public static bool IsKnown(string? name) => name != null && byName.ContainsKey(name);

    public static bool TryCreate(string? name, out object? instance)
    {
        instance = null;
        if (name == null || !byName.TryGetValue(name, out var entry)) return false;
        instance = entry.create();
        return true;
    }

    /// <summary>A new instance, or null with an error when the name is unknown or names a class that is not a T.</summary>
    public static T? Create<T>(string? name) where T : class
    {
        if (!TryCreate(name, out var instance))
        {
            Log.Error($"TypeRegistry: unknown class '{name}'");
            return null;
        }
        if (instance is T typed) return typed;
        Log.Error($"TypeRegistry: '{name}' is a {instance!.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }

    /// <summary>The name files use for a class (its first registered name), or null when it is not registered.</summary>
    public static string? NameOf(Type type) => canonicalNames.GetValueOrDefault(type);

    public static Type? TypeOf(string? name) => name != null && byName.TryGetValue(name, out var entry) ? entry.type : null;

    /// <summary>Every registered name, aliases included, sorted.</summary>
    public static IEnumerable<string> Names => byName.Keys.Order(StringComparer.Ordinal).ToArray();
}
