using Outbreak.Engine.Routines;
using Outbreak.Engine.Scenes;

namespace Outbreak.Engine;

/// <summary>
/// A named object in a scene's hierarchy, carrying a <see cref="Transform"/> and components.
/// Destruction is deferred to the end of the frame and idempotent; afterwards the object tests as gone.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> attached = new();
    private bool activeFlag = true;

    public string name { get; set; }
    public Transform transform { get; }
    public Scene? scene { get; private set; }
    public bool IsDestroyed { get; internal set; }
    /// <summary>Destroy was called; the destruction takes effect at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }
    public string tag { get; set; } = "";

    /// <summary>The scene whose root list holds this object, and where in it; kept by <see cref="Scene"/>.</summary>
    internal Scene? rootOf;
    internal int rootSlot = -1;
    public int layer { get; set; }

    public GameObject(string name = "GameObject") : this(name, SceneManager.ActiveSceneOrDefault) { }

    internal GameObject(string name, Scene? inScene)
    {
        this.name = name;
        scene = inScene;
        transform = new Transform();
        Attach(transform);
        scene?.AddRoot(this);
    }

    public bool activeSelf => activeFlag;

    public bool activeInHierarchy
    {
        get
        {
            if (IsDestroyed) return false;
            for (var t = transform; t is not null; t = t.parent)
                if (!t.gameObject.activeFlag) return false;
            return true;
        }
    }

    public IReadOnlyList<Component> Components => attached;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component made elsewhere (for example by the type registry).</summary>
    public Component AddComponent(Component component)
    {
        if (component is Transform) throw new InvalidOperationException("An object has exactly one Transform");
        if (component.gameObject is not null) throw new InvalidOperationException($"{component} is attached already");
        Attach(component);
        if (activeInHierarchy) Lifecycle.Activate(component);
        return component;
    }

    private void Attach(Component component)
    {
        component.gameObject = this;
        attached.Add(component);
        Lifecycle.Register(component);
    }

    internal void DetachDestroyed(Component component) => attached.Remove(component);

    /// <summary>The components themselves, for the engine's walks that copy them first.</summary>
    internal List<Component> ComponentList => attached;

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in attached)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in attached)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    /// <summary>The first component of type T on this object or a descendant, depth first, this object first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in attached)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in transform.Children)
            child.gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public void SetActive(bool value)
    {
        if (activeFlag == value || IsDestroyed) return;
        var before = activeInHierarchy;
        activeFlag = value;
        if (before != activeInHierarchy) OnHierarchyActiveChanged();
    }

    /// <summary>Runs the enable or disable hooks of this subtree after its effective activity changed.</summary>
    internal void OnHierarchyActiveChanged()
    {
        var nowActive = activeInHierarchy;
        using (var components = new ListSnapshot<Component>(attached))
            foreach (var c in components.Items)
            {
                if (nowActive) Lifecycle.Activate(c);
                else Lifecycle.Deactivate(c);
            }
        if (!nowActive) RoutineRunner.StopAllOn(this);
        if (transform.childCount == 0) return;
        using var children = new ListSnapshot<Transform>(transform.ChildrenInOrder);
        foreach (var child in children.Items)
            if (child.gameObject.activeFlag) child.gameObject.OnHierarchyActiveChanged();
    }

    internal void RefreshEnabledState(Component c)
    {
        if (!activeInHierarchy) return;
        if (c.enabled) Lifecycle.Activate(c);
        else Lifecycle.Deactivate(c);
    }

    internal void MoveToScene(Scene? target)
    {
        scene = target;
        foreach (var child in transform.Children) child.gameObject.MoveToScene(target);
    }

    internal void SetRootScene(Scene? target)
    {
        if (transform.parent is not null) throw new InvalidOperationException("Only a root object changes scene");
        scene?.RemoveRoot(this);
        MoveToScene(target);
        target?.AddRoot(this);
    }

    /// <summary>Destroys the object and its children at the end of the frame; safe to call twice.</summary>
    public static void Destroy(GameObject? go) => Lifecycle.RequestDestroy(go);

    /// <summary>Destroys the object after <paramref name="seconds"/> of game time.</summary>
    public static void Destroy(GameObject? go, float seconds) => Lifecycle.RequestDestroy(go, seconds);

    /// <summary>Removes one component at the end of the frame.</summary>
    public static void Destroy(Component? component) => Lifecycle.RequestDestroy(component);

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go) => SceneManager.MarkSurvivor(go);

    /// <summary>The first active component of type T in the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => Lifecycle.FindFirst<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class => Lifecycle.FindAll<T>(includeInactive);

    /// <summary>The first active root-level or nested object with that name.</summary>
    public static GameObject? Find(string name) => Lifecycle.FindObjectNamed(name);

    public override string ToString() => name;
}
