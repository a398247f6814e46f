using BenchmarkDotNet.Attributes;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Game;

namespace Outbreak.Bench;

/// <summary>
/// Saving and loading one floor, the work behind every stair the hero takes: the game scene runs headless,
/// a new run is taken down to a populated floor 5, and that floor is written and read back. Saving is
/// measured in memory (the records alone) and as the whole save set on disk; loading reads the floor file.
/// </summary>
[MemoryDiagnoser]
public class SaveLoadBench
{
    private const int Depth = 5;

    private BenchGame game = null!;
    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        game = new BenchGame("saves");
        game.NewGame(5);
        game.DescendTo(Depth);
        world = BenchGame.World;
        if (!world.saveGame("")) throw new InvalidOperationException("the floor could not be saved");
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    /// <summary>The floor file's records, written to memory.</summary>
    [Benchmark]
    public int SaveFloorRecords()
    {
        using var writer = SaveWriter.InMemory(SaveFiles.levelFile(Depth));
        world.Files.SaveFloor(writer);
        return writer.ToBytes().Length;
    }

    /// <summary>The whole save of a stair: hero, floor, dialogues and quests, committed as one set on disk.</summary>
    [Benchmark]
    public bool SaveGameToDisk() => world.saveGame("");

    /// <summary>The floor file read back into a fresh level with all its objects; the frame's end lets the old ones go.</summary>
    [Benchmark]
    public string? LoadFloorFromDisk()
    {
        var problem = world.Files.LoadFloorFile("");
        GameLoop.Tick(0f);
        return problem;
    }
}
