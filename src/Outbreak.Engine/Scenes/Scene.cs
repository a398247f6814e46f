namespace Outbreak.Engine.Scenes;

/// <summary>A named set of root objects. Scenes are built in code by the builder registered under their name.</summary>
public sealed class Scene
{
    // Roots in the order they arrived. A root that leaves only empties its slot, and the holes are closed
    // when the order is next read, so that the thousands of objects a floor adds and drops cost constant
    // time each instead of a walk of the whole list.
    // Each root knows its slot (GameObject.rootSlot) and the scene that holds it, so no lookup is needed.
    private readonly List<GameObject?> roots = new();
    private readonly List<GameObject> ordered = new();
    private int live;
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
        if (go.rootOf == this) return;
        go.rootOf = this;
        go.rootSlot = roots.Count;
        roots.Add(go);
        live++;
        orderedStale = true;
    }

    internal void RemoveRoot(GameObject go)
    {
        if (go.rootOf != this) return;
        roots[go.rootSlot] = null;
        go.rootOf = null;
        go.rootSlot = -1;
        live--;
        orderedStale = true;
        // Many holes: close them now, so the list stays as long as the scene.
        if (roots.Count > 64 && live < roots.Count / 2) Compact();
    }

    internal int RootIndex(GameObject go)
    {
        Compact();
        return go.rootOf == this ? go.rootSlot : -1;
    }

    internal void SetRootIndex(GameObject go, int index)
    {
        Compact();
        if (go.rootOf != this) return;
        ordered.Remove(go);
        ordered.Insert(Math.Clamp(index, 0, ordered.Count), go);
        Renumber();
    }

    private void Compact()
    {
        if (!orderedStale) return;
        orderedStale = false;
        ordered.Clear();
        foreach (var root in roots)
            if (root is not null) ordered.Add(root);
        if (ordered.Count != roots.Count) Renumber();
    }

    private void Renumber()
    {
        roots.Clear();
        foreach (var root in ordered)
        {
            root.rootSlot = roots.Count;
            roots.Add(root);
        }
    }

    public override string ToString() => name;
}
