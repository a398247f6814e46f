using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Scenes;

/// <summary>
/// Scenes by name. Loading a scene destroys the objects of the one before (except those marked to
/// survive), stops their routines and tweens, and runs the new scene's builder.
/// A load requested during a frame takes effect at the end of that frame.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action<Scene>> builders = new();
    private static readonly Scene survivors = new("DontDestroyOnLoad") { isLoaded = true };
    private static Scene? active;
    private static string? pendingLoad;
    private static AsyncSceneLoad? pendingAsync;

    /// <summary>Raised after a scene's builder has run.</summary>
    public static event Action<Scene>? sceneLoaded;
    /// <summary>Raised just before a scene's objects are destroyed; tweens and pools clear themselves here.</summary>
    public static event Action<Scene>? sceneUnloading;

    public static Scene? ActiveScene => active;

    internal static Scene ActiveSceneOrDefault => active ??= new Scene("Untitled") { isLoaded = true };

    public static void Register(string name, Action<Scene> builder) => builders[name] = builder;

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    public static IEnumerable<string> RegisteredNames => builders.Keys;

    /// <summary>
    /// Forgets every registered scene, as a fresh process starts. Builders outlive <see cref="GameLoop.ResetEngine"/>
    /// on purpose (a restart boots the same scenes), so tests that must not inherit another test's scenes call this.
    /// </summary>
    public static void UnregisterAll() => builders.Clear();

    /// <summary>Requests a scene load; it happens at the end of the frame, or now when no frame is running.</summary>
    public static bool LoadScene(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' is not registered");
            return false;
        }
        if (GameLoop.InFrame) pendingLoad = name;
        else LoadNow(name);
        return true;
    }

    /// <summary>
    /// Starts loading a scene over the next frames; progress rises to 0.9 and the scene is switched in once
    /// <see cref="AsyncSceneLoad.allowSceneActivation"/> is set (it is by default).
    /// </summary>
    public static AsyncSceneLoad? LoadSceneAsync(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' is not registered");
            return null;
        }
        pendingAsync = new AsyncSceneLoad(name);
        return pendingAsync;
    }

    internal static void MarkSurvivor(GameObject go)
    {
        var root = go.transform.root.gameObject;
        if (root.scene == survivors) return;
        root.SetRootScene(survivors);
    }

    internal static void EndOfFrame()
    {
        if (pendingAsync is { } a && a.Step())
        {
            pendingAsync = null;
            LoadNow(a.sceneName);
            a.MarkDone();
        }
        if (pendingLoad is { } name)
        {
            pendingLoad = null;
            LoadNow(name);
        }
    }

    private static void LoadNow(string name)
    {
        if (active is not null)
        {
            var old = active;
            sceneUnloading?.Invoke(old);
            foreach (var go in old.RootObjects.ToArray()) Lifecycle.DestroyNow(go);
            old.isLoaded = false;
        }
        Lifecycle.EndOfFrame();
        var scene = new Scene(name) { isLoaded = true };
        active = scene;
        builders[name](scene);
        sceneLoaded?.Invoke(scene);
    }

    /// <summary>Forgets the scenes and their objects (builders stay registered); for tests.</summary>
    internal static void Reset()
    {
        active = null;
        pendingLoad = null;
        pendingAsync = null;
        foreach (var go in survivors.RootObjects.ToArray()) survivors.RemoveRoot(go);
    }
}
