using Outbreak.Engine.Routines;
using Outbreak.Engine.Scenes;

namespace Outbreak.Engine;

/// <summary>
/// A named object in a scene's hierarchy, carrying a <see cref="Transform"/> and components.
/// Destruction is deferred to the end of the frame and idempotent; afterwards the object tests as gone.
/// </summary>
public sealed class GameObject
{
    // The components, the Transform first, in an array of their own: a floor makes thousands of objects,
    // and a list would be one more object for each of them.
    private Component[] attached = new Component[4];
    private int attachedCount;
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
    // Playing tweens that name this object or one of its components as their target.
    internal int tweenTargetCount;
    public int layer { get; set; }

    public GameObject(string name = "GameObject") : this(name, parent: null) { }

    /// <summary>
    /// An object made straight under <paramref name="parent"/> at its local origin, where making it and then
    /// SetParent(parent, false) would put it, without a stop in the scene's root list: a floor makes
    /// thousands of such objects (its cells and their pictures). A null parent makes a root of the active scene.
    /// </summary>
    public GameObject(string name, Transform? parent) : this(name, parent, active: true) { }

    /// <summary>Made switched off when <paramref name="active"/> is false: templates are built so and switched on once complete.</summary>
    internal GameObject(string name, Transform? parent, bool active)
    {
        this.name = name;
        activeFlag = active;
        transform = new Transform();
        Attach(transform);
        if (parent is null)
        {
            scene = SceneManager.ActiveSceneOrDefault;
            scene?.AddRoot(this);
        }
        else
        {
            scene = parent.gameObject.scene;
            parent.AdoptNew(transform);
        }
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

    public ReadOnlySpan<Component> Components => attached.AsSpan(0, attachedCount);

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
        if (attachedCount == attached.Length) Array.Resize(ref attached, 2 * attachedCount);
        attached[attachedCount++] = component;
        Lifecycle.Register(component);
    }

    internal void DetachDestroyed(Component component)
    {
        var at = Array.IndexOf(attached, component, 0, attachedCount);
        if (at < 0) return;
        attachedCount--;
        Array.Copy(attached, at + 1, attached, at, attachedCount - at);
        attached[attachedCount] = null!;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in Components)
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
        foreach (var c in Components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    /// <summary>The first component of type T on this object or a descendant, depth first, this object first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.ChildrenInOrder)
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

    /// <summary>The same components into <paramref name="results"/>, which is emptied first: for callers that ask again and again.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in Components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in transform.ChildrenInOrder)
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
        using (var components = new ListSnapshot<Component>(Components))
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
        foreach (var child in transform.ChildrenInOrder) child.gameObject.MoveToScene(target);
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
