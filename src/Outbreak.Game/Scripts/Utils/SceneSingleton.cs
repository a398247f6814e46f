using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// One reachable instance of a scene service. The instance belongs to the scene that holds it: once that
/// scene is unloaded the next lookup finds the new scene's component or makes a fresh one.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : Component, new()
{
    protected static T? current;

    /// <summary>Found in the loaded scenes or created on first use; never a destroyed component.</summary>
    public static T Instance => current = SingletonLookup.Find(current);
}
