/*
 * Gives engine tests a clean start and a way to step time: the constructor and Dispose reset the
 * engine around each test, and Frame ticks the loop. Probe writes down its hooks so that a test
 * can compare their order.
 */
namespace Outbreak.Engine.Tests.Core;

/// <summary>Starts every test from an empty engine.</summary>
public abstract class EngineFixture : IDisposable
{
    protected EngineFixture() => GameLoop.ResetEngine();

    public void Dispose() => GameLoop.ResetEngine();

    protected static void Frame(int count = 1)
    {
        // Fixed steps make time countable: 30 frames are about half a second.
        for (var i = 0; i < count; i++) GameLoop.Tick(1f / 60f);
    }
}

/// <summary>Records the hooks it receives, in order.</summary>
public class Probe : Component
{
    public readonly List<string> calls = new();
    public Action<Probe>? onUpdate;
    public Action<Probe>? onDestroy;

    protected internal override void Awake() => calls.Add("Awake");
    protected internal override void OnEnable() => calls.Add("OnEnable");
    protected internal override void Start() => calls.Add("Start");
    protected internal override void Update()
    {
        // Noted before the callback, so an Update that throws is still on record.
        calls.Add("Update");
        onUpdate?.Invoke(this);
    }
    protected internal override void LateUpdate() => calls.Add("LateUpdate");
    protected internal override void OnDisable() => calls.Add("OnDisable");
    protected internal override void OnDestroy()
    {
        calls.Add("OnDestroy");
        onDestroy?.Invoke(this);
    }
}
