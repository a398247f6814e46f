using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine;

/// <summary>
/// Object templates by resource path: "Prefabs/Actors/Wood Box" is assets/Prefabs/Actors/Wood Box.json
/// (see <see cref="TemplateParser"/> for the format). Templates built in code can be registered under a
/// path and take precedence over files. A template that fails its checks is refused whole: nothing of it
/// is built, and every reason is logged naming the template, the object, the component and the field.
/// </summary>
public static class Templates
{
    private const string Folder = "Prefabs";

    private static readonly Dictionary<string, TemplateNode> registered = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, (TemplateNode? node, List<string> errors)> loaded = new(StringComparer.Ordinal);
    private static readonly HashSet<TemplateNode> checkedOk = new();
    private static readonly Dictionary<(string root, string path), bool> onDisk = new();

    /// <summary>Builds the template's objects under <paramref name="parent"/> (positions local to it); null when refused.</summary>
    public static GameObject? Instantiate(string path, Transform? parent = null) => Instantiate(path, parent, activate: true);

    /// <summary>With <paramref name="activate"/> false the root is left inactive and no hook has run yet (pool prewarming).</summary>
    internal static GameObject? Instantiate(string path, Transform? parent, bool activate) =>
        Checked(path) is { } node ? TemplateBuilder.Build(path, node, parent, activate) : null;

    /// <summary>
    /// The template's root object alone, its children left for <see cref="InstantiateChildren"/>: for an
    /// object made by the dozen whose parts are seldom all needed (a head display over every mob). Null when refused.
    /// </summary>
    public static GameObject? InstantiateWithoutChildren(string path, Transform? parent = null) =>
        Checked(path) is { } node ? TemplateBuilder.Build(path, node, parent, activate: true, withChildren: false) : null;

    /// <summary>Adds the children of the template's root under a root made by <see cref="InstantiateWithoutChildren"/>; false when refused.</summary>
    public static bool InstantiateChildren(string path, GameObject root) =>
        Checked(path) is { } node && TemplateBuilder.BuildChildren(path, node, root);

    /// <summary>The template, checked; null with every reason logged when it is refused.</summary>
    private static TemplateNode? Checked(string path)
    {
        if (Validate(path, out var errors)) return Load(path);
        foreach (var e in errors) Log.Error(e);
        return null;
    }

    /// <summary>
    /// Whether a template of that path exists. The answer from the disk is kept per assets folder (every mob
    /// and item asks as it is made); <see cref="ClearCache"/> forgets it.
    /// </summary>
    public static bool Exists(string path)
    {
        if (registered.ContainsKey(path)) return true;
        var key = (Assets.Root, path);
        if (onDisk.TryGetValue(key, out var known)) return known;
        var found = Assets.ResolveResource(path, "json") is { } file && File.Exists(file);
        onDisk[key] = found;
        return found;
    }

    public static void Register(string path, TemplateNode node)
    {
        registered[path] = node;
        loaded.Remove(path);
    }

    /// <summary>The parsed template (cached), or null when it is missing, refused or unreadable.</summary>
    public static TemplateNode? Load(string path) => LoadWithErrors(path).node;

    /// <summary>Every template: the registered ones and every file under assets/Prefabs, as paths without ".json".</summary>
    public static IReadOnlyList<string> AllPaths()
    {
        var paths = new SortedSet<string>(registered.Keys, StringComparer.Ordinal);
        foreach (var file in Assets.List(Folder, "*.json", recursive: true)) paths.Add(file[..^".json".Length]);
        return paths.ToList();
    }

    /// <summary>Parses and checks a template without building it.</summary>
    public static bool Validate(string path, out List<string> errors)
    {
        var (node, loadErrors) = LoadWithErrors(path);
        errors = new List<string>(loadErrors);
        if (node is null) return false;
        if (checkedOk.Contains(node)) return true;
        TemplateValidator.Check(path, node, errors);
        // Only a pass is remembered: a failure may be mended by a type registered later.
        if (errors.Count == 0) checkedOk.Add(node);
        return errors.Count == 0;
    }

    /// <summary>Forgets templates read from files (tests that swap the assets folder); registered ones stay.</summary>
    public static void ClearCache()
    {
        loaded.Clear();
        checkedOk.Clear();
        onDisk.Clear();
    }

    private static (TemplateNode? node, List<string> errors) LoadWithErrors(string path)
    {
        if (registered.TryGetValue(path, out var node)) return (node, new List<string>());
        if (loaded.TryGetValue(path, out var cached)) return cached;
        var errors = new List<string>();
        var file = Assets.ResolveResource(path, "json");
        if (file is null) errors.Add($"Template '{path}' is refused: the path leaves the assets folder");
        else if (!File.Exists(file)) errors.Add($"Template '{path}' not found");
        else
        {
            var text = Assets.ReadText(path + ".json");
            node = text is null ? null : TemplateParser.Parse(text, path, errors);
            if (text is null) errors.Add($"Template '{path}' could not be read");
        }
        var result = (node, errors);
        // A missing file may appear later (a test writing it); anything read is remembered.
        if (file is not null && File.Exists(file))
        {
            loaded[path] = result;
            onDisk[(Assets.Root, path)] = true;
        }
        return result;
    }
}
