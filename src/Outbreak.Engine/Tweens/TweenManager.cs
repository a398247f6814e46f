using Outbreak.Engine.Scenes;

namespace Outbreak.Engine.Tweens;

/// <summary>
/// Runs every playing tween once per frame, after Update and the routines, and finds tweens by target.
/// A GameObject as target stands for the object and every component on it; a component stands for itself.
/// Loading a scene or resetting the engine drops every tween without callbacks.
/// </summary>
public static class TweenManager
{
    private static readonly List<Tween> roots = new();
    private static readonly List<Tween> buffer = new();

    static TweenManager() => SceneManager.sceneUnloading += _ => DropAll();

    /// <summary>Tweens playing at the top level (a sequence counts once).</summary>
    public static int Count
    {
        get
        {
            var n = 0;
            foreach (var t in roots)
                if (t.IsActive && t.parent is null) n++;
            return n;
        }
    }

    /// <summary>Kills the tweens of <paramref name="target"/>; returns how many.</summary>
    public static int Kill(object target, bool complete = false)
    {
        var found = Find(target);
        foreach (var t in found) t.Kill(complete);
        return found.Count;
    }

    /// <summary>Completes the tweens of <paramref name="target"/>, each calling OnComplete once; returns how many.</summary>
    public static int Complete(object target)
    {
        var found = Find(target);
        foreach (var t in found) t.Complete();
        return found.Count;
    }

    public static bool IsTweening(object target)
    {
        if (!TweenTargets.MayInvolve(target)) return false;
        foreach (var t in roots)
            if (t.IsActive && t.parent is null && t.Involves(target)) return true;
        return false;
    }

    public static void KillAll(bool complete = false)
    {
        foreach (var t in roots.ToArray())
            if (t.parent is null) t.Kill(complete);
    }

    /// <summary>Kills the tweens of <paramref name="target"/> without any callback (a pooled object put away).</summary>
    internal static void Drop(object target)
    {
        foreach (var t in Find(target)) t.KillSilently();
    }

    // Counts the tweens listed, so that a frame plays only those listed before it began.
    private static long joins;

    /// <summary>Lists a new or restarted tween last, as one made now; a restarted one leaves its old place.</summary>
    internal static void Add(Tween tween)
    {
        if (tween.listed) Detach(tween);
        roots.Add(tween);
        tween.listed = true;
        tween.joined = ++joins;
    }

    /// <summary>A tween is taken into a sequence just after it is made: it is looked for from the newest end.</summary>
    internal static void Detach(Tween tween)
    {
        var at = roots.LastIndexOf(tween);
        if (at >= 0) roots.RemoveAt(at);
        tween.listed = false;
    }

    internal static void Tick()
    {
        buffer.Clear();
        buffer.AddRange(roots);
        var before = joins;
        foreach (var t in buffer)
        {
            // A tween restarted by a callback of this frame waits for the next, as a new one does.
            if (!t.IsActive || t.parent is not null || t.joined > before) continue;
            if (t.TargetGone)
            {
                t.KillSilently();
                continue;
            }
            try
            {
                t.Tick(t.unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);
            }
            catch (Exception e)
            {
                t.KillSilently();
                CrashBarrier.Report(t.Target ?? t, "a tween", e);
            }
        }
        buffer.Clear();
        roots.RemoveAll(Unlisted);
    }

    private static bool Unlisted(Tween t)
    {
        if (t.IsActive && t.parent is null) return false;
        t.listed = false;
        return true;
    }

    /// <summary>Forgets every tween without callbacks; scene loads and engine resets.</summary>
    internal static void DropAll()
    {
        foreach (var t in roots.ToArray())
        {
            t.KillSilently();
            t.listed = false;
        }
        roots.Clear();
        TweenTargets.Clear();
    }

    internal static void Reset()
    {
        DropAll();
        TweenShapes.ResetSeed();
    }

    internal static bool Matches(object? tweenTarget, object query)
    {
        if (tweenTarget is null) return false;
        if (ReferenceEquals(tweenTarget, query)) return true;
        return query is GameObject go && tweenTarget is Component c && c.gameObject == go;
    }

    // Handed out when nothing is found; never written.
    private static readonly List<Tween> none = new();

    private static List<Tween> Find(object target)
    {
        if (!TweenTargets.MayInvolve(target)) return none;
        var found = new List<Tween>();
        foreach (var t in roots)
            if (t.IsActive && t.parent is null && t.Involves(target)) found.Add(t);
        return found;
    }
}
