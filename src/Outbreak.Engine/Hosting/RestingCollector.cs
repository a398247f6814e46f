using System.Runtime;

namespace Outbreak.Engine.Hosting;

/// <summary>
/// Collects the garbage while the window's game rests, whenever enough was allocated since the last
/// time. Loading a floor or a fight leaves tens of megabytes of garbage, and the runtime keeps the space it
/// had to commit for it; a full, compacting collection gives it back (a long rest adds its own, slowly). At
/// rest nothing moves, so the pause (a few milliseconds for this game's heap) is not seen; a headless run
/// never rests and never pays it.
/// </summary>
public sealed class RestingCollector(Func<long>? allocated = null, Action? collect = null)
{
    /// <summary>Bytes allocated since the last collection below which a rest is not worth one.</summary>
    public const long WorthCollecting = 8L << 20;

    private readonly Func<long> allocated = allocated ?? (() => GC.GetTotalAllocatedBytes());
    private readonly Action collect = collect ?? CollectAndCompact;
    private long collectedAt;

    /// <summary>Told on every turn of the loop whether the game rests.</summary>
    public void Turn(bool resting)
    {
        if (!resting || allocated() - collectedAt < WorthCollecting) return;
        collect();
        collectedAt = allocated();
    }

    private static void CollectAndCompact()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
