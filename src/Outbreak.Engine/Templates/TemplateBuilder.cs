using System.Text.Json;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Registry;

namespace Outbreak.Engine;

/// <summary>
/// Builds a checked template: the whole tree inactive, then every field, then the references (which
/// need the whole tree), and only then the activation, so Awake sees its fields set.
/// </summary>
internal static class TemplateBuilder
{
    private readonly record struct Deferred(Component component, TemplateMember member, JsonElement value, string path, string where, string type);

    public static GameObject? Build(string path, TemplateNode node, Transform? parent, bool activate)
    {
        var deferred = new List<Deferred>();
        var errors = new List<string>();
        var root = Make(path, node, parent, node.name, deferred, errors);
        foreach (var d in deferred)
        {
            var error = FieldValues.Read(d.member.ValueType, d.value, (string reference, Type wanted, out object? found) => Resolve(root, reference, wanted, out found), out var value)
                ?? d.member.TrySet(d.component, value);
            if (error is not null) errors.Add($"{Context(d.path, d.where, d.type)}, field '{d.member.Name}' {error}");
        }
        if (errors.Count > 0)
        {
            foreach (var e in errors) Log.Error(e);
            Lifecycle.DestroyNow(root);
            return null;
        }
        if (activate) root.SetActive(node.active);
        return root;
    }

    private static GameObject Make(string path, TemplateNode node, Transform? parent, string where, List<Deferred> deferred, List<string> errors)
    {
        var go = new GameObject(node.name);
        go.SetActive(false);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = node.position;
        go.transform.localRotation = node.rotation;
        go.transform.localScale = node.scale;
        foreach (var spec in node.components)
        {
            if (!TypeRegistry.TryCreate(spec.type, out var made) || made is not Component component || component.gameObject is not null)
            {
                errors.Add($"{Context(path, where, spec.type)}: the type registry did not make a new component");
                continue;
            }
            go.AddComponent(component);
            foreach (var (name, value) in spec.fields)
            {
                var member = TemplateMembers.Find(component.GetType(), name);
                if (member is null)
                {
                    errors.Add($"{Context(path, where, spec.type)}, field '{name}' is not a public field or settable property");
                    continue;
                }
                if (member.IsReference)
                {
                    deferred.Add(new Deferred(component, member, value, path, where, spec.type));
                    continue;
                }
                if (!spec.TryGetReadValue(name, out var read))
                {
                    var readError = FieldValues.Read(member.ValueType, value, NoReferences, out read);
                    if (readError is not null)
                    {
                        errors.Add($"{Context(path, where, spec.type)}, field '{name}' {readError}");
                        continue;
                    }
                    spec.KeepReadValue(name, read);
                }
                var error = member.TrySet(component, read);
                if (error is not null) errors.Add($"{Context(path, where, spec.type)}, field '{name}' {error}");
            }
        }
        foreach (var child in node.children)
            Make(path, child, go.transform, $"{where}/{child.name}", deferred, errors).SetActive(child.active);
        return go;
    }

    // Only written out when something is wrong: every object of every template built would pay for it.
    private static string Context(string path, string where, string type) => $"Template '{path}', object '{where}', component '{type}'";

    private static string? NoReferences(string reference, Type wanted, out object? found)
    {
        found = null;
        return "cannot hold a reference";
    }

    private static string? Resolve(GameObject root, string reference, Type wanted, out object? found)
    {
        found = null;
        var parts = TemplateReference.Parts(reference);
        var t = parts.Length == 0 ? root.transform : root.transform.Find(string.Join('/', parts));
        if (t is null) return $"names '{reference}', which is not an object of the template";
        if (wanted == typeof(GameObject)) found = t.gameObject;
        else if (wanted == typeof(Transform)) found = t;
        else found = t.gameObject.Components.FirstOrDefault(c => !c.IsDestroyed && wanted.IsInstanceOfType(c));
        return found is null ? $"names '{reference}', which has no {wanted.Name}" : null;
    }
}
