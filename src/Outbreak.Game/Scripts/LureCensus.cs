using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Everything that can make an object a lure, from the moment it is made: every <see cref="Attractive"/>
/// component and every object whose class is <see cref="IAttractive"/>. While none of them is left undestroyed,
/// nothing on any floor lures, and a mob's lure search can skip looking at the floor at all (a crowded floor
/// has dozens of characters around every mob, each of which would be asked for its components).
/// </summary>
internal static class LureCensus
{
    // On the game's thread only, as every object and component is made there.
    private static readonly List<Component> made = new();
    // The destroyed ones are also forgotten as the list grows, so that floors built without a mob's turn
    // (a batch of floors, a run's first frames) keep no destroyed lure alive.
    private const int FirstSweep = 64;
    private static int sweepAt = FirstSweep;

    public static void Add(Component lure)
    {
        made.Add(lure);
        if (made.Count < sweepAt) return;
        forgetDestroyed();
        sweepAt = Math.Max(FirstSweep, made.Count * 2);
    }

    /// <summary>
    /// Whether something made as a lure is not destroyed yet; one never attached or still waiting for its
    /// object counts too, so a lure is never missed. Asked before every lure search: it forgets destroyed
    /// ones only from the end of the list until it meets one left, and the sweep as the list grows does the rest.
    /// </summary>
    public static bool AnyLeft()
    {
        while (made.Count > 0 && made[^1].IsDestroyed) made.RemoveAt(made.Count - 1);
        return made.Count > 0;
    }

    private static void forgetDestroyed()
    {
        for (var i = made.Count - 1; i >= 0; i--)
        {
            if (!made[i].IsDestroyed) continue;
            made[i] = made[^1];
            made.RemoveAt(made.Count - 1);
        }
    }
}
