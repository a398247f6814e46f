using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using Outbreak.Engine;
using Outbreak.Engine.Randomness;
using Outbreak.Game;

namespace Outbreak.Bench;

/// <summary>
/// A floor built and populated the way a run makes it when the hero takes the stairs to a new floor
/// (layout, mobs, items, dialogues, the cell objects), in a game that has already played ten floors, so
/// that whatever earlier floors leave behind weighs on the figure. The frame after it lets the floor before
/// go. Each call builds the same depth again with the next of sixteen seeds, so that runs compare the same floors.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
public class RunFloorBench
{
    private const int PlayedFloors = 10;

    private sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(StatisticColumn.Median);
    }

    private BenchGame game = null!;
    private World world = null!;
    private int calls;

    [Params(1, 18)]
    public int Depth;

    [GlobalSetup]
    public void Setup()
    {
        game = new BenchGame("run");
        game.NewGame(3);
        game.DescendTo(PlayedFloors);
        world = BenchGame.World;
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    /// <summary>The whole of a new floor: built, populated, and made the one played.</summary>
    [Benchmark]
    public int BuildAndPopulate()
    {
        SharedRandom.Seed(100 + calls++ % 16);
        world.depth = Depth - 1;
        world.newLevel();
        GameLoop.Tick(0f);
        return world.allBaseObjects.Count;
    }
}
