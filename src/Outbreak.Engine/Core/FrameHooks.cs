using System.Collections.Concurrent;
using System.Reflection;

namespace Outbreak.Engine;

/// <summary>Which component types have per-frame hooks of their own (Start, Update or LateUpdate); asked once per type.</summary>
internal static class FrameHooks
{
    private static readonly string[] hookNames = { "Start", "Update", "LateUpdate" };
    private static readonly ConcurrentDictionary<Type, bool> known = new();

    public static bool HasAny(Type type) => known.GetOrAdd(type, static t => hookNames.Any(name => Overrides(t, name)));

    /// <summary>True when a class between <paramref name="type"/> and <see cref="Component"/> overrides the hook.</summary>
    private static bool Overrides(Type type, string hook)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            var method = t.GetMethod(hook, declared, binder: null, Type.EmptyTypes, modifiers: null);
            if (method is { IsVirtual: true } && method.GetBaseDefinition().DeclaringType == typeof(Component)) return true;
        }
        return false;
    }
}
