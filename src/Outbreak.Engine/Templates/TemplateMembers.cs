using System.Reflection;

namespace Outbreak.Engine;

/// <summary>
/// The members of each component class that templates may set, looked up once per class. Only classes
/// that came from the type registry are ever looked at, never a name taken from a file.
/// </summary>
internal static class TemplateMembers
{
    private static readonly Dictionary<Type, Dictionary<string, TemplateMember>> cache = new();

    public static TemplateMember? Find(Type type, string name) => Of(type).GetValueOrDefault(name);

    private static Dictionary<string, TemplateMember> Of(Type type)
    {
        lock (cache)
        {
            if (cache.TryGetValue(type, out var members)) return members;
            members = new Dictionary<string, TemplateMember>(StringComparer.Ordinal);
            const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
            foreach (var p in type.GetProperties(flags))
                if (p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0)
                    members.TryAdd(p.Name, new TemplateMember(p));
            foreach (var f in type.GetFields(flags))
                if (!f.IsInitOnly && !f.IsLiteral)
                    members[f.Name] = new TemplateMember(f);
            cache[type] = members;
            return members;
        }
    }
}
