using System.Collections;
using Outbreak.Engine.Routines;

namespace Outbreak.Engine;

/// <summary>
/// A piece of behaviour attached to a <see cref="GameObject"/>. The hooks run in the engine's order:
/// Awake when the object first becomes active, OnEnable/OnDisable as it is switched, Start before the
/// first Update, Update and LateUpdate every frame, OnDestroy at the end of the frame it was destroyed in.
/// </summary>
public abstract class Component
{
    private bool enabledFlag = true;

    public GameObject gameObject { get; internal set; } = null!;
    public Transform transform => gameObject.transform;
    public string name { get => gameObject.name; set => gameObject.name = value; }

    /// <summary>True once the component's destruction has taken effect; such a component is gone.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool awoken;
    internal bool startRan;
    internal bool enabledCalled;

    /// <summary>This component's links in the engine's chain of live components (<see cref="ComponentChain"/>).</summary>
    internal bool inChain;
    // Playing tweens that name this component as their target (kept by the tween targets' count).
    internal int tweenTargetCount;
    internal Component? previousInChain;
    internal Component? nextInChain;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            gameObject?.RefreshEnabledState(this);
        }
    }

    public bool isActiveAndEnabled => !IsDestroyed && enabledFlag && gameObject.activeInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class => gameObject.GetComponentsInChildren(includeInactive, results);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public T AddComponent<T>() where T : Component, new() => gameObject.AddComponent<T>();

    /// <summary>Runs a routine owned by this component; it stops when the object is deactivated or destroyed.</summary>
    public Routine StartCoroutine(IEnumerator steps) => RoutineRunner.Start(this, steps);

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopAllCoroutines() => RoutineRunner.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time.</summary>
    public Routine Invoke(Action action, float seconds) => StartCoroutine(InvokeSteps(action, seconds));

    private static IEnumerator InvokeSteps(Action action, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    public override string ToString() => $"{GetType().Name} on {(gameObject == null ? "?" : gameObject.name)}";
}
