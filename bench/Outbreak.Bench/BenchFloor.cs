using Outbreak.Engine;
using Outbreak.Game;

namespace Outbreak.Bench;

/// <summary>A world with a floor of its own drawn cell by cell, for benchmarks that build their scene by hand.</summary>
public static class BenchFloor
{
    /// <summary>A fresh engine, the shipped designs, and a floor of the size whose cell types <paramref name="typeAt"/> gives by x and y.</summary>
    public static (World world, TurnMgr turns, Level level) Make(int width, int height, Func<int, int, int> typeAt)
    {
        GameLoop.ResetEngine();
        GameScenes.Register();
        Design.Instance.init();
        var world = new GameObject("World").AddComponent<World>();
        // Switched off, so no game scene starts around the benchmark.
        world.enabled = false;
        var turns = new GameObject("TurnMgr").AddComponent<TurnMgr>();
        world.turnManager = turns;
        var level = new GameObject("level").AddComponent<Level>();
        level.setWorld(world);
        world.level = level;
        level.setSize(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                level.setCellType(x + y * width, typeAt(x, y), false);
        level.buildFlagMaps(world);
        level.cleanWalls();
        level.pathFinder.init(width, height);
        return (world, turns, level);
    }

    /// <summary>Wall all round, <paramref name="inside"/> within.</summary>
    public static Func<int, int, int> Walled(int width, int height, int inside) =>
        (x, y) => x == 0 || y == 0 || x == width - 1 || y == height - 1 ? Tiles.WALL : inside;
}
