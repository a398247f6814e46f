namespace Outbreak.Engine.Scenes;

/// <summary>A named set of root objects. Scenes are built in code by the builder registered under their name.</summary>
public sealed class Scene
{
    // Roots in the order they arrived. A root that leaves only empties its slot, and the holes are closed
    // when the order is next read, so that the thousands of objects a floor adds and drops cost constant
    // time each instead of a walk of the whole list.
    private readonly List<GameObject?> roots = new();
    private readonly Dictionary<GameObject, int> slots = new();
    private readonly List<GameObject> ordered = new();
    private bool orderedStale;

    public string name { get; }
    public bool isLoaded { get; internal set; }

    internal Scene(string name) => this.name = name;

    public IReadOnlyList<GameObject> RootObjects
    {
        get
        {
            Compact();
            return ordered;
        }
    }

    internal void AddRoot(GameObject go)
    {
        if (slots.ContainsKey(go)) return;
        slots[go] = roots.Count;
        roots.Add(go);
        orderedStale = true;
    }

    internal void RemoveRoot(GameObject go)
    {
        if (!slots.Remove(go, out var slot)) return;
        roots[slot] = null;
        orderedStale = true;
        // Many holes: close them now, so the list stays as long as the scene.
        if (roots.Count > 64 && slots.Count < roots.Count / 2) Compact();
    }

    internal int RootIndex(GameObject go)
    {
        Compact();
        return slots.TryGetValue(go, out var slot) ? slot : -1;
    }

    internal void SetRootIndex(GameObject go, int index)
    {
        Compact();
        if (!slots.ContainsKey(go)) return;
        ordered.Remove(go);
        ordered.Insert(Math.Clamp(index, 0, ordered.Count), go);
        roots.Clear();
        foreach (var root in ordered)
        {
            slots[root] = roots.Count;
            roots.Add(root);
        }
    }

    private void Compact()
    {
        if (!orderedStale) return;
        orderedStale = false;
        ordered.Clear();
        foreach (var root in roots)
            if (root is not null) ordered.Add(root);
        if (ordered.Count == roots.Count) return;
        roots.Clear();
        foreach (var root in ordered)
        {
            slots[root] = roots.Count;
            roots.Add(root);
        }
    }

    public override string ToString() => name;
}
