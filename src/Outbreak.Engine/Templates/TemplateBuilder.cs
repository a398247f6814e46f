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

    /// <summary>With <paramref name="withChildren"/> false only the root object is made; <see cref="BuildChildren"/> adds the rest.</summary>
    public static GameObject? Build(string path, TemplateNode node, Transform? parent, bool activate, bool withChildren = true)
    {
        var deferred = new List<Deferred>();
        var errors = new List<string>();
        var root = Make(path, node, parent, node.name, deferred, errors, withChildren);
        if (!SetReferences(root, deferred, errors))
        {
            Lifecycle.DestroyNow(root);
            return null;
        }
        if (activate) root.SetActive(node.active);
        return root;
    }

    /// <summary>
    /// The children of the template's root, made under a root built without them, as a whole build would
    /// have made them (references name objects from that root). Nothing is added when one of them fails.
    /// </summary>
    public static bool BuildChildren(string path, TemplateNode node, GameObject root)
    {
        var deferred = new List<Deferred>();
        var errors = new List<string>();
        var made = new List<GameObject>(node.children.Count);
        foreach (var child in node.children)
            made.Add(Make(path, child, root.transform, $"{node.name}/{child.name}", deferred, errors, withChildren: true));
        if (!SetReferences(root, deferred, errors))
        {
            foreach (var go in made) Lifecycle.DestroyNow(go);
            return false;
        }
        for (var i = 0; i < made.Count; i++) made[i].SetActive(node.children[i].active);
        return true;
    }

    /// <summary>Reference fields are set once every object exists; false (with the errors logged) when anything failed.</summary>
    private static bool SetReferences(GameObject root, List<Deferred> deferred, List<string> errors)
    {
        foreach (var d in deferred)
        {
            var error = FieldValues.Read(d.member.ValueType, d.value, (string reference, Type wanted, out object? found) => Resolve(root, reference, wanted, out found), out var value)
                ?? d.member.TrySet(d.component, value);
            if (error is not null) errors.Add($"{Context(d.path, d.where, d.type)}, field '{d.member.Name}' {error}");
        }
        foreach (var e in errors) Log.Error(e);
        return errors.Count == 0;
    }

    private static GameObject Make(string path, TemplateNode node, Transform? parent, string where, List<Deferred> deferred, List<string> errors, bool withChildren)
    {
        var go = new GameObject(node.name, parent, active: false);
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
        if (!withChildren) return go;
        foreach (var child in node.children)
            Make(path, child, go.transform, $"{where}/{child.name}", deferred, errors, withChildren: true).SetActive(child.active);
        return go;
    }

    // Only written out when something is wrong: every object of every template built would pay for it.
    private static string Context(string path, string where, string type) => $"Template '{path}', object '{where}', component '{type}'";

    private static string? NoReferences(string reference, Type wanted, out object? found)
    {
        found = null;
        return "cannot hold a reference";
    }

    private static Component? FirstOf(GameObject go, Type wanted)
    {
        foreach (var c in go.Components)
            if (!c.IsDestroyed && wanted.IsInstanceOfType(c)) return c;
        return null;
    }

    private static string? Resolve(GameObject root, string reference, Type wanted, out object? found)
    {
        found = null;
        var parts = TemplateReference.Parts(reference);
        var t = parts.Length == 0 ? root.transform : root.transform.Find(string.Join('/', parts));
        if (t is null) return $"names '{reference}', which is not an object of the template";
        if (wanted == typeof(GameObject)) found = t.gameObject;
        else if (wanted == typeof(Transform)) found = t;
        else found = FirstOf(t.gameObject, wanted);
        return found is null ? $"names '{reference}', which has no {wanted.Name}" : null;
    }
}
