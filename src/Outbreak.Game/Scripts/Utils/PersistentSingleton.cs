using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// One instance of a service that lives for the whole run of the app. A later copy (a scene that holds
/// one is loaded again) removes itself, so the first instance keeps its state.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : Component, new()
{
    protected static T? current;

    public static T Instance => current = SingletonLookup.Find(current);

    /// <summary>Derived classes call this first, then do their own set-up.</summary>
    protected override void Awake()
    {
        if (!Alive.Is(current)) current = this as T;
        else if (!ReferenceEquals(current, this)) GameObject.Destroy(gameObject);
        // The copy's own set-up still runs this frame; only the kept one must outlive the scene.
        if (current is not null) GameObject.DontDestroyOnLoad(current.gameObject);
    }
}
