using BenchmarkDotNet.Attributes;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Hosting;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Randomness;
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

    private string folder = "";
    private World world = null!;
    private Action<LogLevel, string> sink = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("outbreak-bench-saves-").FullName;
        DataDirectory.Override(folder);
        sink = Log.Sink;
        Log.Sink = (_, _) => { };
        GameScenes.Register();
        SharedRandom.Seed(5);
        var host = HeadlessHost.Boot(World.GAME_SCENE);
        GameLogic.Instance.IsNewGame = true;
        host.Step(2);
        world = World.instance!;
        while (world.depth < Depth)
        {
            world.descend();
            host.Step();
        }
        if (!world.saveGame("")) throw new InvalidOperationException("the floor could not be saved");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        GameLoop.ResetEngine();
        Log.Sink = sink;
        DataDirectory.Override(null);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The floor file's records, written to memory.</summary>
    [Benchmark]
    public int SaveFloorRecords()
    {
        var writer = SaveWriter.InMemory(SaveFiles.levelFile(Depth));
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
