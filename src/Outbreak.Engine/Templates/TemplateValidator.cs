using Outbreak.Engine.Registry;

namespace Outbreak.Engine;

/// <summary>
/// Checks a template against the type registry before anything is built: every component type is
/// registered and is a component, every field exists and its value fits, every reference names an
/// object of the tree that has what the field wants.
/// </summary>
internal static class TemplateValidator
{
    public static void Check(string path, TemplateNode root, List<string> errors) => CheckNode(path, root, root, root.name, errors);

    /// <summary>The component class a template names, or null with the reason.</summary>
    public static Type? ComponentType(string name, out string? error)
    {
        error = null;
        var type = TypeRegistry.TypeOf(name);
        if (type is null) error = $"unknown component type '{name}' (not in the type registry)";
        else if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform)) error = $"'{name}' is not a component a template can add";
        else return type;
        return null;
    }

    private static void CheckNode(string path, TemplateNode root, TemplateNode node, string where, List<string> errors)
    {
        foreach (var component in node.components)
        {
            var type = ComponentType(component.type, out var error);
            if (type is null)
            {
                errors.Add($"Template '{path}', object '{where}': {error}");
                continue;
            }
            foreach (var (name, value) in component.fields)
            {
                var member = TemplateMembers.Find(type, name);
                error = member is null
                    ? "is not a public field or settable property"
                    : FieldValues.Read(member.ValueType, value, (string reference, Type wanted, out object? found) => CheckReference(root, reference, wanted, out found), out _);
                if (error is not null) errors.Add($"Template '{path}', object '{where}', component '{component.type}', field '{name}' {error}");
            }
        }
        foreach (var child in node.children) CheckNode(path, root, child, $"{where}/{child.name}", errors);
    }

    private static string? CheckReference(TemplateNode root, string reference, Type wanted, out object? found)
    {
        found = null;
        var node = root.FindReference(reference);
        if (node is null) return $"names '{reference}', which is not an object of the template";
        if (wanted == typeof(GameObject) || wanted == typeof(Transform)) return null;
        foreach (var c in node.components)
            if (TypeRegistry.TypeOf(c.type) is { } t && wanted.IsAssignableFrom(t)) return null;
        return $"names '{reference}', which has no {wanted.Name}";
    }
}
