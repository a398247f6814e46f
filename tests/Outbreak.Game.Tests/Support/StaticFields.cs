using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Outbreak.Engine;

namespace Outbreak.Game.Tests.Support;

/// <summary>
/// Finds by reflection every static of the engine and the game that holds state: something one test could
/// leave behind for the next to find. That is
/// <list type="bullet">
/// <item>every static field that is not readonly, whatever it holds; the hidden fields behind static
/// auto-properties with a setter and behind field-like events are such fields too;</item>
/// <item>every readonly static field whose object can be changed in place: an array that is not empty, a
/// collection, or an object with a field that is not readonly or that holds such an object.</item>
/// </list>
/// Constants are not state, nor are readonly fields of values, texts, delegates, types and objects that
/// cannot change, nor the compiler's own helper classes (cached lambdas, array initialisers). A generic
/// class has its statics once per closed type: the closed types that the assemblies' classes derive from
/// (the singletons) are looked at.
/// </summary>
public static class StaticFields
{
    public static readonly Assembly[] Assemblies = { typeof(GameLoop).Assembly, typeof(World).Assembly };

    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every static that holds state, after running every class constructor so that each holds its first value.</summary>
    public static List<FieldInfo> Find()
    {
        var types = Types();
        foreach (var type in types) RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return types.SelectMany(t => t.GetFields(Statics)).Where(IsState).ToList();
    }

    /// <summary>"Namespace.Class.field", with a property's name for its hidden field and type arguments in angle brackets.</summary>
    public static string Name(FieldInfo field)
    {
        var name = field.Name;
        var end = name.IndexOf(">k__BackingField", StringComparison.Ordinal);
        if (name.StartsWith('<') && end > 0) name = name[1..end];
        return Describe(field.DeclaringType!) + "." + name;
    }

    /// <summary>The member type of a collection that can be emptied and filled, or null.</summary>
    public static Type? CollectionItemType(object value)
    {
        if (value is Array) return null;
        foreach (var face in value.GetType().GetInterfaces())
            if (face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>)
                && !(bool)face.GetProperty(nameof(ICollection<int>.IsReadOnly))!.GetValue(value)!)
                return face.GetGenericArguments()[0];
        return null;
    }

    private static List<Type> Types()
    {
        var own = Assemblies.SelectMany(a => a.GetTypes()).Where(t => !IsCompilerHelper(t)).ToList();
        var closedBases = own.SelectMany(BaseTypes).Where(b => b.IsConstructedGenericType && Assemblies.Contains(b.Assembly));
        return own.Where(t => !t.ContainsGenericParameters).Concat(closedBases).Distinct().ToList();
    }

    private static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var b = type.BaseType; b != null; b = b.BaseType) yield return b;
    }

    private static bool IsCompilerHelper(Type type)
    {
        for (var t = type; t != null; t = t.DeclaringType)
            if (t.Name.StartsWith('<') || t.IsDefined(typeof(CompilerGeneratedAttribute), false)) return true;
        return false;
    }

    private static bool IsState(FieldInfo field) =>
        !field.IsLiteral && (!field.IsInitOnly || IsMutable(field.GetValue(null)));

    /// <summary>Whether the object can be changed in place: a non-empty array, a collection, or an object with a field that is not readonly or holds such an object.</summary>
    public static bool IsMutable(object? value) => IsMutable(value, new HashSet<object>(ReferenceEqualityComparer.Instance));

    private static bool IsMutable(object? value, HashSet<object> seen)
    {
        if (value is null || value.GetType().IsValueType || value is string or Delegate or MemberInfo) return false;
        if (value is Array array) return array.Length > 0;
        if (!seen.Add(value)) return false;
        if (value is ICollection) return true;
        for (var t = value.GetType(); t != null && t != typeof(object); t = t.BaseType)
            foreach (var f in t.GetFields(Instance))
                if (!f.IsInitOnly || IsMutable(f.GetValue(value), seen)) return true;
        return false;
    }

    private static string Describe(Type type)
    {
        var name = type.IsNested ? Describe(type.DeclaringType!) + "." + type.Name : type.Namespace + "." + type.Name;
        if (!type.IsConstructedGenericType) return name;
        var tick = name.IndexOf('`');
        return name[..tick] + "<" + string.Join(", ", type.GetGenericArguments().Select(a => a.Name)) + ">";
    }
}
