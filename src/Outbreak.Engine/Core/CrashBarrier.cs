using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine;

/// <summary>
/// Keeps one failing step of the frame from ending the process: a component's Start, Update or LateUpdate,
/// a routine, a tween, a frame hook. The failure is reported with its object and stack, that step is left
/// out, and the frame goes on. Each failing step is reported once, to the log and to the listeners of
/// <see cref="failed"/> (the game saves its run at the next chance), so one that fails every frame neither
/// buries everything else nor saves every frame.
/// </summary>
public static class CrashBarrier
{
    /// <summary>Distinct failures remembered; past this many the log says so once and stops naming them.</summary>
    public const int MaxReported = 256;

    private static readonly HashSet<(object owner, string step, Type error)> reported = new();

    /// <summary>Raised for the first failure of each step, with what failed and the exception.</summary>
    public static event Action<string, Exception>? failed;

    /// <summary>Failures caught since the last <see cref="Reset"/>; tests check that none slipped by.</summary>
    public static int Count { get; private set; }

    /// <summary>The last failure caught, for a test or a tool to show.</summary>
    public static Exception? Last { get; private set; }

    /// <summary>Reports a failure of <paramref name="step"/> of <paramref name="owner"/>; the caller leaves the step out.</summary>
    public static void Report(object owner, string step, Exception e)
    {
        Count++;
        Last = e;
        if (reported.Count >= MaxReported)
        {
            if (reported.Count == MaxReported && reported.Add((typeof(CrashBarrier), "", typeof(CrashBarrier))))
                Log.Error(MaxReported + " different steps have failed; further failures are not reported one by one");
            return;
        }
        if (!reported.Add((owner, step, e.GetType()))) return;
        var what = Describe(owner) + " failed in " + step;
        Log.Error(what + "; the frame goes on without it: " + e);
        try
        {
            failed?.Invoke(what, e);
        }
        catch (Exception inner)
        {
            // A listener failing on a failure must not end the frame either.
            Log.Error("a listener of a failure failed too: " + inner);
        }
    }

    /// <summary>Raises each handler of a frame hook on its own, so one failing handler does not stop the others.</summary>
    internal static void Raise(Action? hook, string step)
    {
        if (hook == null) return;
        foreach (var handler in hook.GetInvocationList())
        {
            try
            {
                ((Action)handler).Invoke();
            }
            catch (Exception e)
            {
                Report(handler.Target ?? handler.Method.DeclaringType ?? (object)handler.Method, step, e);
            }
        }
    }

    public static void Reset()
    {
        reported.Clear();
        Count = 0;
        Last = null;
    }

    private static string Describe(object owner) => owner switch
    {
        Component c => c.GetType().Name + " on '" + PathOf(c.gameObject) + "'",
        GameObject go => "'" + PathOf(go) + "'",
        Type t => t.Name,
        _ => owner.GetType().Name,
    };

    /// <summary>The object's place in the hierarchy, "World/level/cell12", so the failing one can be found.</summary>
    private static string PathOf(GameObject go)
    {
        var names = new List<string>();
        for (var t = go.transform; t is not null && names.Count < 8; t = t.parent) names.Add(t.gameObject.name);
        names.Reverse();
        return string.Join("/", names);
    }
}
