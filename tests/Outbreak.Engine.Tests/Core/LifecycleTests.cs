/*
 * Checks the life of objects and components: when hooks run, when destruction takes effect, and
 * how activity, lookup and position pass between parent and child. Most tests attach a Probe, step
 * frames with Frame and compare the recorded calls. Destroy only files a request that is carried
 * out at the end of a frame, so a test has to run a frame before it looks for the result.
 */
using Outbreak.Engine.Scenes;

namespace Outbreak.Engine.Tests.Core;

public class LifecycleTests : EngineFixture
{
    [Fact]
    public void Hooks_run_in_engine_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var go = new GameObject("a");
        var p = go.AddComponent<Probe>();
        // Awake and OnEnable run inside AddComponent, while Start waits for the first frame.
        Assert.Equal(new[] { "Awake", "OnEnable" }, p.calls);

        Frame();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, p.calls);

        // Cleared so that the next comparison holds the calls of the destroying frame alone.
        p.calls.Clear();
        p.onUpdate = self => GameObject.Destroy(self.gameObject);
        Frame();
        // Destroy requested in Update: the rest of the frame still sees the object.
        Assert.Equal(new[] { "Update", "LateUpdate", "OnDisable", "OnDestroy" }, p.calls);
        Assert.True(go.IsDestroyed);
        Assert.False(Alive.Is(p));

        // Destroying an object that is already gone must do nothing, so OnDestroy stays at one
        // call.
        GameObject.Destroy(go);
        Frame();
        Assert.Equal(1, p.calls.Count(c => c == "OnDestroy"));
    }

    [Fact]
    public void Destroying_objects_while_walking_a_list_of_them_does_not_disturb_the_walk()
    {
        var probes = Enumerable.Range(0, 6).Select(i => new GameObject($"o{i}").AddComponent<Probe>()).ToList();
        var visited = new List<string>();
        // This first frame gets Start out of the way before the walk is set up.
        GameLoop.Tick(0.016f);
        probes[0].onUpdate = _ =>
        {
            // The first probe asks for the destruction of all six, itself included, in the middle
            // of the update pass. The walk still meets six because they stay alive until the frame
            // ends.
            foreach (var q in GameObject.FindObjectsOfType<Probe>())
            {
                visited.Add(q.name);
                GameObject.Destroy(q.gameObject);
            }
        };
        Frame();
        Assert.Equal(6, visited.Count);
        Assert.All(probes, q => Assert.True(q.IsDestroyed));
        Assert.All(probes, q => Assert.Contains("Update", q.calls));
        Assert.Empty(GameObject.FindObjectsOfType<Probe>());
    }

    [Fact]
    public void Inactive_object_wakes_on_first_activation_and_children_follow_the_parent()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        parent.SetActive(false);
        // The child is active itself but its parent is not, so adding the component runs no hook
        // yet. Awake and OnEnable follow when the parent is activated.
        var p = child.AddComponent<Probe>();
        Assert.Empty(p.calls);
        Assert.Null(parent.GetComponentInChildren<Probe>());
        Assert.Same(p, parent.GetComponentInChildren<Probe>(includeInactive: true));

        parent.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, p.calls);
        // Switched off again before any frame has run, so Start must not come in the frame below.
        parent.SetActive(false);
        Assert.Equal("OnDisable", p.calls[^1]);
        Frame();
        Assert.DoesNotContain("Start", p.calls);
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children_and_detaches_it()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        var p = child.AddComponent<Probe>();
        // Only the parent is named; the child and its component have to go with it.
        GameObject.Destroy(parent);
        Frame();
        Assert.True(child.IsDestroyed);
        Assert.Contains("OnDestroy", p.calls);
        Assert.DoesNotContain(parent, SceneManager.ActiveScene!.RootObjects);
    }

    [Fact]
    public void Delayed_destroy_waits_for_game_time()
    {
        var go = new GameObject("x");
        GameObject.Destroy(go, 0.5f);
        // 20 frames are about 0.33 s, short of the 0.5 s delay; 40 are about 0.67 s, past it.
        Frame(20);
        Assert.False(go.IsDestroyed);
        Frame(20);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Finds_components_by_type_in_children_and_parents_and_children_by_path()
    {
        var root = new GameObject("root");
        var a = new GameObject("a");
        var b = new GameObject("b");
        a.transform.SetParent(root.transform);
        b.transform.SetParent(a.transform);
        var probe = b.AddComponent<Probe>();
        Assert.Same(probe, root.GetComponentInChildren<Probe>());
        Assert.Same(b.transform, root.transform.Find("a/b"));
        Assert.Null(root.transform.Find("a/c"));
        // Whichever transform the upward search finds, its root is the same. If it finds none, the
        // expression gives null and the check fails.
        Assert.Same(root.transform, b.GetComponentInParent<Transform>() is { } t ? t.root : null);
        Assert.Same(probe, GameObject.FindObjectOfType<Probe>());
        Assert.Same(b, GameObject.Find("b"));
    }

    [Fact]
    public void World_position_follows_parent_rotation_and_scale()
    {
        var parent = new GameObject("p");
        parent.transform.localPosition = new System.Numerics.Vector3(1, 1, 0);
        parent.transform.localRotation = 90;
        parent.transform.localScale = new System.Numerics.Vector3(2, 2, 1);
        // The child's local (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved
        // by the parent's (1, 1), which gives (1, 3).
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform, worldPositionStays: false);
        child.transform.localPosition = new System.Numerics.Vector3(1, 0, 0);
        var pos = child.transform.position;
        Assert.Equal(1f, pos.X, 4);
        Assert.Equal(3f, pos.Y, 4);

        // Without the second argument SetParent keeps the world position, so the local position of
        // the now parentless child becomes (1, 3).
        child.transform.SetParent(null);
        Assert.Equal(1f, child.transform.localPosition.X, 4);
        Assert.Equal(3f, child.transform.localPosition.Y, 4);
    }

    /// <summary>Hooks declared once down a class chain, each alone or inherited, still run in a frame.</summary>
    [Fact]
    public void Frame_hooks_run_whether_declared_alone_or_inherited()
    {
        var log = new List<string>();
        var go = new GameObject("hooks");
        // The log is set in the initializer because AddComponent may run Awake straight away, and
        // a hook needs the list by then.
        go.AddComponent(new OnlyStart { log = log });
        go.AddComponent(new OnlyLateUpdate { log = log });
        go.AddComponent(new InheritsUpdate { log = log });
        go.AddComponent(new OnlyAwake { log = log });
        Frame(2);
        // "awake" comes first although its component was added last, because it is written during
        // AddComponent. Then "start" appears once, and "update" and "late" once in each of the two
        // frames.
        Assert.Equal(new[]
        {
            "awake", "start", "update", "late", "update", "late",
        }, log);
    }

    private class Logging : Component
    {
        /// <summary>
        /// Has no usable default: whoever creates a component of this kind must set it before a
        /// hook runs.
        /// </summary>
        public List<string> log = null!;
    }

    private sealed class OnlyStart : Logging
    {
        protected internal override void Start() => log.Add("start");
    }

    private sealed class OnlyLateUpdate : Logging
    {
        protected internal override void LateUpdate() => log.Add("late");
    }

    private class UpdatesEachFrame : Logging
    {
        protected internal override void Update() => log.Add("update");
    }

    /// <summary>
    /// Declares nothing itself, so its Update is found only if inherited overrides count as well.
    /// </summary>
    private sealed class InheritsUpdate : UpdatesEachFrame
    {
    }

    private sealed class OnlyAwake : Logging
    {
        protected internal override void Awake() => log.Add("awake");
    }
}
