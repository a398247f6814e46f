using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>The lookup both singleton bases share: keep a live instance, else find one, else make one.</summary>
internal static class SingletonLookup
{
    public static T Find<T>(T? current) where T : Component, new()
    {
        if (Alive.Is(current)) return current!;
        var found = GameObject.FindObjectOfType<T>();
        if (Alive.Is(found)) return found!;
        // Attaching runs the creation hook at once, so a persistent instance registers itself here.
        return new GameObject(typeof(T).Name).AddComponent<T>();
    }
}
