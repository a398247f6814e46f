using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Hosting;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Randomness;
using Outbreak.Game;

namespace Outbreak.Bench;

/// <summary>
/// The game scene run headless for benchmarks that play a run: saves go to a data folder of its own, the
/// log is silenced, and disposing puts the engine, the log and the data folder back.
/// </summary>
public sealed class BenchGame : IDisposable
{
    private readonly Action<LogLevel, string> sink;

    public BenchGame(string name)
    {
        Folder = Directory.CreateTempSubdirectory("outbreak-bench-" + name + "-").FullName;
        DataDirectory.Override(Folder);
        sink = Log.Sink;
        Log.Sink = (_, _) => { };
        GameScenes.Register();
    }

    public string Folder { get; }

    public HeadlessHost Host { get; private set; } = null!;

    public static World World => World.instance!;

    /// <summary>A new game of that seed, standing on the base floor; saves of an earlier game are wiped first.</summary>
    public void NewGame(int seed)
    {
        foreach (var file in Directory.GetFiles(Folder)) File.Delete(file);
        SharedRandom.Seed(seed);
        Host = HeadlessHost.Boot(World.GAME_SCENE);
        GameLogic.Instance.IsNewGame = true;
        Host.Step(2);
    }

    /// <summary>Stairs down, a frame after each, until the run stands on that depth.</summary>
    public void DescendTo(int depth, Action? afterEach = null)
    {
        while (World.depth < depth)
        {
            World.descend();
            Host.Step();
            afterEach?.Invoke();
        }
    }

    public void Dispose()
    {
        GameLoop.ResetEngine();
        Log.Sink = sink;
        DataDirectory.Override(null);
        Directory.Delete(Folder, recursive: true);
    }
}
