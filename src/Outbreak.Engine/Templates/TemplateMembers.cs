using System.Collections.Concurrent;
using System.Reflection;

namespace Outbreak.Engine;

/// <summary>
/// The members of each component class that templates may set, looked up once per class. Only classes
/// that came from the type registry are ever looked at, never a name taken from a file.
/// </summary>
internal static class TemplateMembers
{
    // Read without a lock on every field of every object built; a class looked at twice at once by two
    // threads is merely looked at twice, and either answer is the same.
    private static readonly ConcurrentDictionary<Type, Dictionary<string, TemplateMember>> cache = new();

    public static TemplateMember? Find(Type type, string name) => cache.GetOrAdd(type, Of).GetValueOrDefault(name);

    private static Dictionary<string, TemplateMember> Of(Type type)
    {
        var members = new Dictionary<string, TemplateMember>(StringComparer.Ordinal);
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        foreach (var p in type.GetProperties(flags))
            if (p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0)
                members.TryAdd(p.Name, new TemplateMember(p));
        foreach (var f in type.GetFields(flags))
            if (!f.IsInitOnly && !f.IsLiteral)
                members[f.Name] = new TemplateMember(f);
        return members;
    }
}
