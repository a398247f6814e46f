namespace Outbreak.Engine;

/// <summary>
/// Keeps every live component and runs their hooks. Destruction is queued and carried out at the end of
/// the frame, so walking a list of objects while some of them are destroyed never disturbs the walk.
/// </summary>
internal static class Lifecycle
{
    private static readonly ComponentChain all = new();
    /// <summary>
    /// The live components whose type has a Start, Update or LateUpdate of its own, in the order of
    /// <see cref="all"/>: a floor holds tens of thousands of components (cells, their pictures, the parts of
    /// head displays) and most of them have nothing to do in a frame.
    /// </summary>
    private static readonly List<Component> ticked = new();
    private static readonly List<Component> frameBuffer = new();
    private static readonly List<GameObject> pendingObjects = new();
    private static readonly List<Component> pendingComponents = new();
    private static readonly List<(GameObject go, float at)> delayed = new();
    private static bool anyDestroyed;

    public static void Register(Component c)
    {
        all.Add(c);
        if (FrameHooks.HasAny(c.GetType())) ticked.Add(c);
    }

    public static void Activate(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.awoken)
        {
            c.awoken = true;
            c.Awake();
        }
        if (c.enabled && !c.enabledCalled && c.gameObject.activeInHierarchy && !c.IsDestroyed)
        {
            c.enabledCalled = true;
            c.OnEnable();
        }
    }

    public static void Deactivate(Component c)
    {
        if (!c.enabledCalled) return;
        c.enabledCalled = false;
        c.OnDisable();
    }

    public static void RequestDestroy(GameObject? go)
    {
        if (go is null || go.IsDestroyed || go.IsDestroyPending) return;
        go.IsDestroyPending = true;
        pendingObjects.Add(go);
    }

    public static void RequestDestroy(GameObject? go, float seconds)
    {
        if (go is null || go.IsDestroyed) return;
        if (seconds <= 0f) { RequestDestroy(go); return; }
        delayed.Add((go, Time.time + seconds));
    }

    public static void RequestDestroy(Component? c)
    {
        if (c is null || c.IsDestroyed) return;
        if (c is Transform) { RequestDestroy(c.gameObject); return; }
        if (!pendingComponents.Contains(c)) pendingComponents.Add(c);
    }

    /// <summary>
    /// Runs Start for components that have not started, then Update, over a snapshot of the list. A component
    /// whose hooks are all the empty ones of <see cref="Component"/> is left out: calling them would do nothing.
    /// </summary>
    public static void RunUpdate()
    {
        frameBuffer.Clear();
        frameBuffer.AddRange(ticked);
        foreach (var c in frameBuffer)
        {
            if (!c.isActiveAndEnabled || c.startRan) continue;
            c.startRan = true;
            try
            {
                c.Start();
            }
            catch (Exception e)
            {
                CrashBarrier.Report(c, nameof(c.Start), e);
            }
        }
        foreach (var c in frameBuffer)
        {
            if (!c.startRan || !c.isActiveAndEnabled) continue;
            try
            {
                c.Update();
            }
            catch (Exception e)
            {
                CrashBarrier.Report(c, nameof(c.Update), e);
            }
        }
    }

    public static void RunLateUpdate()
    {
        foreach (var c in frameBuffer)
        {
            if (!c.startRan || !c.isActiveAndEnabled) continue;
            try
            {
                c.LateUpdate();
            }
            catch (Exception e)
            {
                CrashBarrier.Report(c, nameof(c.LateUpdate), e);
            }
        }
        frameBuffer.Clear();
    }

    /// <summary>Carries out the destruction requested during the frame (and any requested while doing so).</summary>
    public static void EndOfFrame()
    {
        for (var i = delayed.Count - 1; i >= 0; i--)
        {
            if (delayed[i].at > Time.time) continue;
            RequestDestroy(delayed[i].go);
            delayed.RemoveAt(i);
        }
        // OnDestroy hooks may destroy more objects; keep going until the queues are empty.
        var guard = 0;
        while ((pendingObjects.Count > 0 || pendingComponents.Count > 0) && guard++ < 100)
        {
            var comps = pendingComponents.ToArray();
            pendingComponents.Clear();
            foreach (var c in comps) DestroyComponent(c);
            var objs = pendingObjects.ToArray();
            pendingObjects.Clear();
            foreach (var go in objs) DestroyNow(go);
        }
        Compact();
    }

    /// <summary>Destroys an object tree at once: used by scene unloading and at the end of the frame.</summary>
    public static void DestroyNow(GameObject go) => DestroyNow(go, dyingParent: null);

    /// <summary>
    /// Children go with their parent without leaving its list one by one (a floor's thousands of cells
    /// would each shift the rest); the parent's list is emptied once they are all gone.
    /// </summary>
    private static void DestroyNow(GameObject go, Transform? dyingParent)
    {
        if (go.IsDestroyed) return;
        go.IsDestroyPending = true;
        if (go.transform.childCount > 0)
        {
            using (var children = new ListSnapshot<Transform>(go.transform.ChildrenInOrder))
                foreach (var child in children.Items) DestroyNow(child.gameObject, go.transform);
            go.transform.DetachDestroyedChildren();
        }
        using (var components = new ListSnapshot<Component>(go.Components))
            foreach (var c in components.Items)
            {
                if (c is Transform) continue;
                Deactivate(c);
                Routines.RoutineRunner.StopAll(c);
                MarkDestroyed(c);
                if (c.awoken) c.OnDestroy();
            }
        Routines.RoutineRunner.StopAllOn(go);
        MarkDestroyed(go.transform);
        go.IsDestroyed = true;
        anyDestroyed = true;
        var parent = go.transform.parent;
        if (parent is null) go.scene?.RemoveRoot(go);
        // A child that a hook moved elsewhere meanwhile leaves its new parent's list at once.
        else if (parent != dyingParent) parent.DetachChild(go.transform);
    }

    private static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        Deactivate(c);
        Routines.RoutineRunner.StopAll(c);
        MarkDestroyed(c);
        if (c.awoken) c.OnDestroy();
        c.gameObject.DetachDestroyed(c);
        anyDestroyed = true;
    }

    /// <summary>A destroyed component leaves the chain of live ones at once; the frame's short list is compacted at its end.</summary>
    private static void MarkDestroyed(Component c)
    {
        c.IsDestroyed = true;
        all.Remove(c);
    }

    private static void Compact()
    {
        if (!anyDestroyed) return;
        ticked.RemoveAll(isDestroyed);
        anyDestroyed = false;
    }

    private static readonly Predicate<Component> isDestroyed = c => c.IsDestroyed;

    public static T? FindFirst<T>(bool includeInactive) where T : class
    {
        foreach (var c in all)
            if (c is T t && !c.IsDestroyed && (includeInactive || c.gameObject.activeInHierarchy)) return t;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var c in all)
            if (c is T t && !c.IsDestroyed && (includeInactive || c.gameObject.activeInHierarchy)) list.Add(t);
        return list;
    }

    public static GameObject? FindObjectNamed(string name)
    {
        foreach (var c in all)
            if (c is Transform t && !t.IsDestroyed && t.gameObject.name == name && t.gameObject.activeInHierarchy) return t.gameObject;
        return null;
    }

    /// <summary>Forgets everything; for tests and for a full restart of the engine.</summary>
    public static void Clear()
    {
        foreach (var c in all)
        {
            c.IsDestroyed = true;
            if (c is Transform t) t.gameObject.IsDestroyed = true;
        }
        all.Clear();
        ticked.Clear();
        frameBuffer.Clear();
        pendingObjects.Clear();
        pendingComponents.Clear();
        delayed.Clear();
        anyDestroyed = false;
    }
}
