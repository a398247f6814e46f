namespace Outbreak.Engine.Tweens;

/// <summary>
/// How many tweens of playing timelines name each object as their target (a component's tweens count for
/// its object too), so that asking for the tweens of an object that has none, the common case of every
/// step a character takes, need not look at every tween there is. Counts may run high, never low: a tween
/// is counted from when it gets its target until the timeline it belongs to stops.
/// </summary>
internal static class TweenTargets
{
    private static readonly Dictionary<object, int> counts = new(ReferenceEqualityComparer.Instance);

    /// <summary>False only when no playing tween can involve <paramref name="query"/>.</summary>
    internal static bool MayInvolve(object query) => counts.ContainsKey(query);

    internal static void Add(object target)
    {
        Bump(target, +1);
        if (target is Component { gameObject: { } go }) Bump(go, +1);
    }

    internal static void Remove(object target)
    {
        Bump(target, -1);
        if (target is Component { gameObject: { } go }) Bump(go, -1);
    }

    internal static void Clear() => counts.Clear();

    private static void Bump(object key, int by)
    {
        counts.TryGetValue(key, out var n);
        n += by;
        if (n > 0) counts[key] = n;
        else counts.Remove(key);
    }
}
