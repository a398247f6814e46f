namespace Outbreak.Engine.Scenes;

/// <summary>A named set of root objects. Scenes are built in code by the builder registered under their name.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    public string name { get; }
    public bool isLoaded { get; internal set; }

    internal Scene(string name) => this.name = name;

    public IReadOnlyList<GameObject> RootObjects => roots;

    internal void AddRoot(GameObject go)
    {
        if (!roots.Contains(go)) roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    public override string ToString() => name;
}
