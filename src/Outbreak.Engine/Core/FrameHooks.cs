using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Outbreak.Engine;

/// <summary>Which component types have per-frame hooks of their own (Start, Update or LateUpdate); asked once per type.</summary>
internal static class FrameHooks
{
    private static readonly string[] hookNames = { "Start", "Update", "LateUpdate" };
    private static readonly ConcurrentDictionary<Type, bool> known = new();

    /// <summary>
    /// The last answers, by a few bits of the type's hash, looked at before the table: a floor registers
    /// tens of thousands of components of a handful of types, and the table's lookup costs more than this.
    /// An answer is never changed, only replaced whole, so a reader sees one answer or another.
    /// </summary>
    private static readonly Answer?[] recent = new Answer?[16];

    private sealed record Answer(Type Type, bool Hooks);

    public static bool HasAny(Type type)
    {
        var slot = RuntimeHelpers.GetHashCode(type) & (recent.Length - 1);
        if (recent[slot] is { } last && last.Type == type) return last.Hooks;
        var hooks = known.GetOrAdd(type, static t => hookNames.Any(name => Overrides(t, name)));
        recent[slot] = new Answer(type, hooks);
        return hooks;
    }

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
