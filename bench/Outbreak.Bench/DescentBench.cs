using BenchmarkDotNet.Attributes;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Hosting;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Randomness;
using Outbreak.Game;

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

    private string folder = "";
    private Action<LogLevel, string> sink = null!;
    private HeadlessHost host = null!;
    private int afterFirst;
    private int afterLast;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("outbreak-bench-descent-").FullName;
        DataDirectory.Override(folder);
        sink = Log.Sink;
        Log.Sink = (_, _) => { };
        GameScenes.Register();
    }

    [IterationSetup]
    public void NewGame()
    {
        foreach (var file in Directory.GetFiles(folder)) File.Delete(file);
        SharedRandom.Seed(3);
        host = HeadlessHost.Boot(World.GAME_SCENE);
        GameLogic.Instance.IsNewGame = true;
        host.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// Live objects: {afterFirst} after the first floor, {afterLast} after the tenth");
        GameLoop.ResetEngine();
        Log.Sink = sink;
        DataDirectory.Override(null);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Ten stairs down.</summary>
    [Benchmark]
    public int TenFloorsDown()
    {
        var world = World.instance!;
        while (world.depth < Floors)
        {
            world.descend();
            host.Step();
            if (world.depth == 1) afterFirst = LiveObjects();
        }
        afterLast = LiveObjects();
        return afterLast;
    }

    private static int LiveObjects() => GameObject.FindObjectsOfType<Transform>(includeInactive: true).Count;
}
