using BenchmarkDotNet.Attributes;
using Outbreak.Engine;
using Outbreak.Engine.Tweens;
using Outbreak.Game;

namespace Outbreak.Bench;

/// <summary>
/// A fire lit in the middle of a 64 × 48 meadow, burning for 50 turns: every fire of each turn warms or
/// burns its fuel, acts on its cell and lights the grass beside it, as the turn engine hands the turns out.
/// Each pass starts from fresh grass and one flame.
/// </summary>
[MemoryDiagnoser]
public class FireSpreadBench
{
    private const int Width = 64;
    private const int Height = 48;
    private const int Turns = 50;

    private World world = null!;
    private TurnMgr turns = null!;

    [GlobalSetup]
    public void Setup()
    {
        (world, turns, _) = BenchFloor.Make(Width, Height, BenchFloor.Walled(Width, Height, Tiles.GRASS));
        // The game screen's log, the sound service and the pool's scene group, found once as in the game scene.
        new GameObject("UI").AddComponent<GameLogView>();
        _ = AudioManager.Instance;
        world.pooledObjsGroup = new GameObject(ObjectFactory.PooledObjsGroupName);
    }

    [IterationSetup]
    public void Reset()
    {
        foreach (var fire in world.allBaseObjects.OfType<Fire>().ToList())
        {
            world.removeObjectByEvent(fire);
            GameObject.Destroy(fire.gameObject);
        }
        TweenManager.KillAll();
        GameLoop.Tick(0f);
        Regrow();
        turns.worldTime = 0;
        world.LightFire(Width / 2 + Height / 2 * Width, hot: true);
    }

    [GlobalCleanup]
    public void Cleanup() => GameLoop.ResetEngine();

    /// <returns>The fires still burning at the end.</returns>
    [Benchmark]
    public int FiftyTurnsOfFire()
    {
        for (var t = 0; t < Turns; t++)
        {
            turns.worldTime += Design.TICK;
            foreach (var fire in world.allBaseObjects.OfType<Fire>().ToArray()) fire.doTurn();
        }
        return world.allBaseObjects.OfType<Fire>().Count();
    }

    private void Regrow()
    {
        var grass = BenchFloor.Walled(Width, Height, Tiles.GRASS);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                world.setLevelCellType(x + y * Width, grass(x, y), false);
    }
}
