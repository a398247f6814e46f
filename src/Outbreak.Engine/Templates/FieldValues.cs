/*
 * Converts one JSON value into a boxed value ready for a reflection setter. Control enters at
 * Read, which picks a reader by the wanted type and comes back to itself for nullable types and
 * list elements. A null result means success, and any other result is a phrase that completes a
 * sentence beginning with the field's name. References go to the caller's resolver, so the
 * validator can check them against the node tree and the builder can find real objects through the
 * same code. The cache of element types is the only state kept between calls.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Outbreak.Engine;

/// <summary>
/// Turns a template's JSON value into a value of a field's type: numbers, booleans, strings, enums (by
/// name or number), colours ("#rrggbb[aa]" or [r,g,b(,a)]), vectors (arrays), arrays and lists of
/// those, and references ("@path") through a resolver. Every refusal is a message naming what was expected.
/// </summary>
internal static class FieldValues
{
    /// <summary>Longer lists in a template are a mistake, not content.</summary>
    public const int MaxElements = 10000;

    /// <summary>Finds the object a reference names, as a value of the wanted type, or says why not.</summary>
    public delegate string? Resolver(string reference, Type wanted, out object? value);

    /// <summary>
    /// Only arrays and exactly List&lt;T&gt; count as lists. A class derived from List&lt;T&gt; or
    /// an interface such as IList&lt;T&gt; gives null, and Read then treats it as a single value.
    /// </summary>
    public static Type? ElementType(Type type) => elementTypes.GetOrAdd(type, static t =>
    {
        if (t.IsArray) return t.GetElementType();
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return t.GetGenericArguments()[0];
        return null;
    });

    // Asked for every value read; reflection on the type is slow and its answer fixed.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Type?> elementTypes = new();

    /// <summary>Null when the value was read into <paramref name="value"/>, else the reason it was refused.</summary>
    public static string? Read(Type type, JsonElement json, Resolver resolve, out object? value)
    {
        value = null;
        // A boxed int? is the same as a boxed int, so the inner type's reader can fill the value
        // directly. JSON null leaves it null.
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return json.ValueKind == JsonValueKind.Null ? null : Read(underlying, json, resolve, out value);
        // IsReferenceType is also true for a list of references, so the element check sends those
        // on to ReadList, which returns here once per element.
        if (TemplateReference.IsReferenceType(type) && ElementType(type) is null) return ReadReference(type, json, resolve, out value);
        if (ElementType(type) is { } element) return ReadList(type, element, json, resolve, out value);
        if (type == typeof(string))
        {
            if (json.ValueKind is not (JsonValueKind.String or JsonValueKind.Null)) return "expects a string";
            value = json.GetString();
            return null;
        }
        if (type == typeof(bool))
        {
            if (json.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return "expects true or false";
            value = json.GetBoolean();
            return null;
        }
        if (type == typeof(int))
        {
            // TryGetInt32 fails for fractions and for numbers beyond the range of int, so 1.5 and
            // 3000000000 are both refused.
            if (json.ValueKind != JsonValueKind.Number || !json.TryGetInt32(out var i)) return "expects a whole number";
            value = i;
            return null;
        }
        if (type == typeof(float) || type == typeof(double))
        {
            if (json.ValueKind != JsonValueKind.Number) return "expects a number";
            var d = json.GetDouble();
            // Without the cast to object both branches would become double, and reflection refuses
            // a boxed double for a float field.
            value = type == typeof(float) ? (object)(float)d : d;
            return null;
        }
        if (type.IsEnum) return ReadEnum(type, json, out value);
        if (type == typeof(Color)) return ReadColor(json, out value);
        if (type == typeof(Vector2) || type == typeof(Vector3)) return ReadVector(type, json, out value);
        return $"has a type templates cannot set ({type.Name})";
    }

    /// <summary>
    /// Success may still leave the value null: JSON null clears the field, and the validator's
    /// resolver only checks that the target exists.
    /// </summary>
    private static string? ReadReference(Type type, JsonElement json, Resolver resolve, out object? value)
    {
        value = null;
        if (json.ValueKind == JsonValueKind.Null) return null;
        var text = json.ValueKind == JsonValueKind.String ? json.GetString() : null;
        if (!TemplateReference.Is(text)) return $"expects a reference such as \"@\" or \"@Child/Name\" to a {type.Name}";
        return resolve(text!, type, out value);
    }

    private static string? ReadList(Type type, Type element, JsonElement json, Resolver resolve, out object? value)
    {
        value = null;
        if (json.ValueKind == JsonValueKind.Null) return null;
        if (json.ValueKind != JsonValueKind.Array) return $"expects an array of {element.Name}";
        var count = json.GetArrayLength();
        // Checked before the buffer is allocated and before any element is read.
        if (count > MaxElements) return $"has {count} elements, more than {MaxElements}";
        var items = new object?[count];
        var i = 0;
        foreach (var item in json.EnumerateArray())
        {
            var error = Read(element, item, resolve, out items[i]);
            // The index goes in front of the element's own message, as in "element 2 expects a
            // whole number"; nested lists add one index per level.
            if (error is not null) return string.Create(CultureInfo.InvariantCulture, $"element {i} {error}");
            i++;
        }
        if (type.IsArray)
        {
            // Reflection needs an array of the exact element type, since an object[] cannot be
            // assigned to an int[] field.
            var array = Array.CreateInstance(element, count);
            for (i = 0; i < count; i++) array.SetValue(items[i], i);
            value = array;
        }
        else
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in items) list.Add(item);
            value = list;
        }
        return null;
    }

    /// <summary>A name or a number of the enumeration; a set of flags may also be names joined by "|" or its bits as a number.</summary>
    private static string? ReadEnum(Type type, JsonElement json, out object? value)
    {
        value = null;
        var flags = type.IsDefined(typeof(FlagsAttribute), false);
        if (json.ValueKind == JsonValueKind.String)
        {
            // Without the flags attribute the whole string is one name, so "A|B" is refused there.
            var names = flags ? json.GetString()!.Split('|', StringSplitOptions.TrimEntries) : new[] { json.GetString()! };
            long bits = 0;
            foreach (var name in names)
            {
                // Enum.Parse alone would also take digits or a comma-separated list in a string;
                // the exact, case-sensitive match keeps those out.
                if (!Enum.GetNames(type).Contains(name, StringComparer.Ordinal)) return $"expects one of {string.Join(", ", Enum.GetNames(type))}";
                bits |= Convert.ToInt64(Enum.Parse(type, name), CultureInfo.InvariantCulture);
            }
            value = Enum.ToObject(type, bits);
            return null;
        }
        // A plain enum takes only defined numbers. Flags also take any combination of known bits:
        // with members 1, 2 and 4, the number 5 passes because 5 & ~7 is 0, while 8 leaves a bit
        // over and is refused.
        if (json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var n)
            && (Enum.IsDefined(type, Enum.ToObject(type, n)) || (flags && n >= 0 && (n & ~AllFlags(type)) == 0)))
        {
            value = Enum.ToObject(type, n);
            return null;
        }
        return $"expects a name or number of {type.Name}";
    }

    private static long AllFlags(Type type)
    {
        long all = 0;
        foreach (var v in Enum.GetValues(type)) all |= Convert.ToInt64(v, CultureInfo.InvariantCulture);
        return all;
    }

    private static string? ReadColor(JsonElement json, out object? value)
    {
        value = null;
        if (json.ValueKind == JsonValueKind.String)
        {
            if (!Color.TryParseHex(json.GetString(), out var c)) return "expects a colour such as \"#ff8800\" or \"#ff880080\"";
            value = c;
            return null;
        }
        if (!TryNumbers(json, 3, 4, out var n)) return "expects a colour as \"#rrggbb\" or [r, g, b] or [r, g, b, a]";
        // Three numbers give an opaque colour. The numbers are passed on without a range check
        // here.
        value = new Color(n[0], n[1], n[2], n.Length > 3 ? n[3] : 1f);
        return null;
    }

    private static string? ReadVector(Type type, JsonElement json, out object? value)
    {
        value = null;
        var three = type == typeof(Vector3);
        // A Vector2 takes exactly two numbers; a Vector3 takes two or three, with z at 0 when left
        // out.
        if (!TryNumbers(json, 2, three ? 3 : 2, out var n)) return three ? "expects [x, y] or [x, y, z]" : "expects [x, y]";
        value = three ? new Vector3(n[0], n[1], n.Length > 2 ? n[2] : 0f) : new Vector2(n[0], n[1]);
        return null;
    }

    /// <summary>
    /// Use the numbers only when this returns true: a non-number partway through leaves the array
    /// partly filled. TemplateParser also reads positions and scales with it and supplies its own
    /// default for z.
    /// </summary>
    public static bool TryNumbers(JsonElement json, int min, int max, out float[] numbers)
    {
        numbers = Array.Empty<float>();
        if (json.ValueKind != JsonValueKind.Array) return false;
        var count = json.GetArrayLength();
        if (count < min || count > max) return false;
        numbers = new float[count];
        var i = 0;
        foreach (var item in json.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number) return false;
            numbers[i++] = (float)item.GetDouble();
        }
        return true;
    }
}
