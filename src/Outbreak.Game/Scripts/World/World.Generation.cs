using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Making new floors for the tools: a world without a scene, and a floor of a depth built on it.</summary>
public partial class World
{
    /// <summary>
    /// A world with no scene around it, just enough to generate floors: for the developer tools,
    /// tests and benchmarks. The game scene makes its world the usual way.
    /// </summary>
    public static World createHeadless()
    {
        // The same class names the game knows, and the drawing components its templates are built from.
        GameScenes.Register();
        PresentationTypes.Register();
        Design.Instance.init();
        var world = new GameObject("World").AddComponent<World>();
        // Switched off so the game scene's start-up (a hero, a new run, a descent) never runs here.
        world.enabled = false;
        world.depth = -1;
        return world;
    }

    /// <summary>Replaces the current floor by a newly generated one of that depth: the base at 0, an old house below.</summary>
    public Level generateFloor(int newDepth) => Travel.GenerateFloor(newDepth);
}
