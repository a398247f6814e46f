using BenchmarkDotNet.Attributes;
using Outbreak.Engine;

namespace Outbreak.Bench;

/// <summary>
/// A run taken down ten floors from the base, each stair as the player takes it (the run saved, the new
/// floor built and populated, a frame to let the old one go), from a fresh game every time. What earlier
/// floors leave alive would make each later floor slower; the live objects after the tenth floor are printed
/// with the figures so they can be set beside those after the first.
/// </summary>
[MemoryDiagnoser]
public class DescentBench
{
    private const int Floors = 10;

    private BenchGame game = null!;
    private int afterFirst;
    private int afterLast;

    [GlobalSetup]
    public void Setup() => game = new BenchGame("descent");

    [IterationSetup]
    public void NewGame() => game.NewGame(3);

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// Live objects: {afterFirst} after the first floor, {afterLast} after the tenth");
        game.Dispose();
    }

    /// <summary>Ten stairs down.</summary>
    [Benchmark]
    public int TenFloorsDown()
    {
        game.DescendTo(Floors, () =>
        {
            if (BenchGame.World.depth == 1) afterFirst = LiveObjects();
        });
        afterLast = LiveObjects();
        return afterLast;
    }

    private static int LiveObjects() => GameObject.FindObjectsOfType<Transform>(includeInactive: true).Count;
}
