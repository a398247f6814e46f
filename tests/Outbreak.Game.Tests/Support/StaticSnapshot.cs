using System.Reflection;

namespace Outbreak.Game.Tests.Support;

/// <summary>
/// What a set of statics held at one moment, to be put back later. A field that is not readonly gets its
/// value back. Everything the fields reach gets its content back: an array its elements, a collection its
/// members, an object of the engine or the game the values of its fields; and so on for what those hold.
/// An object of another library that is no collection cannot be looked into, so a field that reaches one
/// is reported in <see cref="Uncopied"/> instead.
/// </summary>
public sealed class StaticSnapshot
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>For each thing copied: the static it was reached from, whether it still holds the copy, and how to put the copy back.</summary>
    private readonly List<(FieldInfo from, Func<bool> same, Action restore)> parts = new();
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<(FieldInfo field, string what)> uncopied = new();
    private readonly FieldInfo current = null!;

    private StaticSnapshot(IEnumerable<FieldInfo> fields)
    {
        foreach (var field in fields)
        {
            current = field;
            var value = field.GetValue(null);
            if (!field.IsInitOnly) Add(() => Equals(field.GetValue(null), value), () => field.SetValue(null, value));
            Capture(value);
        }
    }

    /// <summary>Fields that reach something the snapshot cannot put back, and the type of that.</summary>
    public IReadOnlyList<(FieldInfo field, string what)> Uncopied => uncopied;

    public static StaticSnapshot Take(IEnumerable<FieldInfo> fields) => new(fields);

    public void Restore()
    {
        foreach (var (_, same, restore) in parts)
            if (!same()) restore();
    }

    /// <summary>The statics that do not hold what they held when the snapshot was taken, or reach something that changed since.</summary>
    public IEnumerable<FieldInfo> Changed() => parts.Where(p => !p.same()).Select(p => p.from).Distinct();

    private void Add(Func<bool> same, Action restore) => parts.Add((current, same, restore));

    private void Capture(object? value)
    {
        if (value is null || value.GetType().IsValueType || value is string or Delegate or MemberInfo || !seen.Add(value)) return;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            Add(() => SameElements(array, copy), () => Array.Copy(copy, array, copy.Length));
            foreach (var element in copy) Capture(element);
        }
        else if (StaticFields.Assemblies.Contains(value.GetType().Assembly))
        {
            CaptureFields(value);
        }
        else if (StaticFields.CollectionItemType(value) is { } itemType)
        {
            var members = (IEnumerable<object?>)typeof(StaticSnapshot).GetMethod(nameof(CaptureCollection), BindingFlags.NonPublic | BindingFlags.Instance)!
                .MakeGenericMethod(itemType).Invoke(this, new[] { value })!;
            foreach (var member in members) Capture(member);
        }
        else if (StaticFields.IsMutable(value))
        {
            uncopied.Add((current, value.GetType().Name));
        }
    }

    private void CaptureFields(object value)
    {
        for (var type = value.GetType(); type != null && type != typeof(object); type = type.BaseType)
            foreach (var field in type.GetFields(Instance))
            {
                var held = field.GetValue(value);
                if (!field.IsInitOnly) Add(() => Equals(field.GetValue(value), held), () => field.SetValue(value, held));
                Capture(held);
            }
    }

    /// <summary>Copies the collection's members and answers what it holds (the values of a dictionary's entries), to be looked into in turn.</summary>
    private IEnumerable<object?> CaptureCollection<T>(ICollection<T> collection)
    {
        var items = collection.ToArray();
        Add(() => collection.Count == items.Length && collection.SequenceEqual(items), () =>
        {
            collection.Clear();
            foreach (var item in items) collection.Add(item);
        });
        return items.Select(item => item is null ? null : ValueOf(item));
    }

    private static bool SameElements(Array array, Array copy)
    {
        for (var i = 0; i < copy.Length; i++)
            if (!Equals(array.GetValue(i), copy.GetValue(i))) return false;
        return true;
    }

    private static object? ValueOf(object item)
    {
        var type = item.GetType();
        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>)
            ? type.GetProperty(nameof(KeyValuePair<int, int>.Value))!.GetValue(item)
            : item;
    }
}
