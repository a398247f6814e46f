using System.Collections;

namespace Outbreak.Engine.Routines;

/// <summary>Runs every routine once per frame, after Update. A routine dies with its owner.</summary>
public static class RoutineRunner
{
    private static readonly List<Routine> routines = new();
    private static readonly List<Routine> buffer = new();

    public static int Count => routines.Count;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var r = new Routine(owner, steps);
        if (!owner.isActiveAndEnabled && !owner.gameObject.activeInHierarchy)
        {
            r.Stop();
            return r;
        }
        routines.Add(r);
        // Like the engine we stand in for, a routine runs its first steps at once.
        r.Step();
        return r;
    }

    internal static void Tick()
    {
        buffer.Clear();
        buffer.AddRange(routines);
        foreach (var r in buffer)
        {
            if (r.isDone) continue;
            if (r.owner.IsDestroyed || !r.owner.gameObject.activeInHierarchy) { r.Stop(); continue; }
            try
            {
                r.Step();
            }
            catch (Exception e)
            {
                // A routine that threw cannot be resumed where it was.
                r.Stop();
                CrashBarrier.Report(r.owner, "a routine", e);
            }
        }
        routines.RemoveAll(r => r.isDone);
    }

    internal static void StopAll(Component owner)
    {
        foreach (var r in routines)
            if (r.owner == owner) r.Stop();
    }

    internal static void StopAllOn(GameObject go)
    {
        foreach (var r in routines)
            if (r.owner.gameObject == go) r.Stop();
    }

    internal static void Clear() => routines.Clear();
}
