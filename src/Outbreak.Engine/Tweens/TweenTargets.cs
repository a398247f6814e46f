namespace Outbreak.Engine.Tweens;

/// <summary>
/// How many tweens of playing timelines name each object as their target (a component's tweens count for
/// its object too), so that asking for the tweens of an object that has none, the common case of every
/// step a character takes, need not look at every tween there is. Counts may run high, never low: a tween
/// is counted from when it gets its target until the timeline it belongs to stops. Components and objects,
/// every step's targets, keep their count themselves; any other target is counted here by reference.
/// </summary>
internal static class TweenTargets
{
    private static readonly Dictionary<object, int> counts = new(ReferenceEqualityComparer.Instance);

    /// <summary>False only when no playing tween can involve <paramref name="query"/>.</summary>
    internal static bool MayInvolve(object query) => query switch
    {
        Component c => c.tweenTargetCount != 0,
        GameObject go => go.tweenTargetCount != 0,
        _ => counts.ContainsKey(query),
    };

    internal static void Add(object target) => Count(target, +1);

    internal static void Remove(object target) => Count(target, -1);

    /// <summary>Forgets the counts of other targets; those of components and objects go down as their tweens stop.</summary>
    internal static void Clear() => counts.Clear();

    private static void Count(object target, int by)
    {
        switch (target)
        {
            case Component c:
                c.tweenTargetCount += by;
                if (c.gameObject is { } owner) owner.tweenTargetCount += by;
                break;
            case GameObject go:
                go.tweenTargetCount += by;
                break;
            default:
                counts.TryGetValue(target, out var n);
                n += by;
                if (n > 0) counts[target] = n;
                else counts.Remove(target);
                break;
        }
    }
}
