using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Game;
using RogueLevel;

namespace Outbreak.Bench;

/// <summary>
/// Building a whole floor from a seed: room list, layout retries, painting and decorations, the
/// cell objects of the grid. Each call takes the next seed, so the numbers cover the spread of
/// layouts (and layout retries) rather than one lucky floor. Ops/s is floors built per second.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
public class FloorGenerationBench
{
    private sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(StatisticColumn.Median, StatisticColumn.OperationsPerSecond);
    }

    private int seed;
    private Action<LogLevel, string>? sink;

    /// <summary>A floor of the first tier, a middle boss floor and the last floor.</summary>
    [Params(1, 9, 18)]
    public int Depth;

    [GlobalSetup]
    public void Setup()
    {
        // The plan printed for every run would otherwise be most of what is measured.
        sink = Log.Sink;
        Log.Sink = (_, _) => { };
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Log.Sink = sink!;
        GameLoop.ResetEngine();
    }

    [Benchmark]
    public Level BuildFloor() => FloorGeneration.generate(Depth, seed++);
}
