using System.Collections.Concurrent;

namespace Outbreak.Engine;

/// <summary>
/// Field values that point into the template's own tree: "@" is the template's root object, "@Body/Eyes"
/// the child "Eyes" of the root's child "Body" (the first of that name, as <see cref="Transform.Find"/>).
/// </summary>
internal static class TemplateReference
{
    public static bool Is(string? text) => text is not null && text.StartsWith('@');

    public static string[] Parts(string reference)
    {
        var path = reference.StartsWith('@') ? reference[1..] : reference;
        return path.Length == 0 ? Array.Empty<string>() : path.Split('/');
    }

    /// <summary>Fields of these types hold references and are set once the whole tree is built.</summary>
    public static bool IsReferenceType(Type type) => referenceTypes.GetOrAdd(type, Decide);

    // Asked for every value of every object built from a template; the answer per type never changes.
    private static readonly ConcurrentDictionary<Type, bool> referenceTypes = new();

    private static bool Decide(Type type)
    {
        if (type == typeof(GameObject) || typeof(Component).IsAssignableFrom(type)) return true;
        var element = FieldValues.ElementType(type);
        return element is not null && IsReferenceType(element);
    }
}
