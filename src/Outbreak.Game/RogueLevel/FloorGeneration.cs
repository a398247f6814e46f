using Outbreak.Engine;
using Outbreak.Engine.Randomness;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// One floor from a depth and a seed, as the developer tools, tests and benchmarks want it: no
/// scene, no window, and the same depth and seed give the same floor, cell for cell.
/// </summary>
public static class FloorGeneration
{
    /// <summary>Seeds the shared generator, plans a new run's special rooms and builds the floor in the headless world.</summary>
    public static Level generate(int depth, int seed)
    {
        var world = headlessWorld();
        // Nothing ends a frame here on its own: let the previous floor's objects go before the next is made.
        GameLoop.Tick(0f);
        SharedRandom.Seed(seed);
        SpecialRoom.initForRun();
        return world.generateFloor(depth);
    }

    /// <summary>The live world, or a new headless one.</summary>
    public static World headlessWorld() => Alive.Is(World.instance) ? World.instance! : World.createHeadless();
}
