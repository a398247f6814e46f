using System.Numerics;
using Outbreak.Engine.Scenes;

namespace Outbreak.Engine.Pooling;

/// <summary>
/// Reuses objects made from templates: bullets, hit marks, floating texts. A despawned object is
/// deactivated and kept for the next spawn of its template; an object the pool did not make is simply
/// destroyed. Objects destroyed by other means (a scene load) are forgotten.
/// </summary>
public static class Pool
{
    private static readonly Dictionary<GameObject, PooledObject> made = new();
    private static readonly Dictionary<string, List<GameObject>> free = new(StringComparer.Ordinal);
    private static readonly List<(GameObject go, int life, float at)> delayed = new();
    private static int pruneAt = 64;

    static Pool() => SceneManager.sceneLoaded += _ => ForgetDestroyed();

    /// <summary>An object of the template at a world position, reused when one is free; null when the template is refused.</summary>
    public static GameObject? Spawn(string templatePath, Vector3 position, Transform? parent = null)
    {
        var go = TakeFree(templatePath);
        if (go is null)
        {
            go = Templates.Instantiate(templatePath, parent, activate: false);
            if (go is null) return null;
            Track(templatePath, go);
        }
        else go.transform.SetParent(parent, false);
        var entry = made[go];
        entry.spawned = true;
        entry.life++;
        go.transform.localRotation = entry.rotation;
        go.transform.localScale = entry.scale;
        go.transform.position = position;
        go.SetActive(true);
        foreach (var p in go.GetComponentsInChildren<IPoolable>(true)) p.OnSpawned();
        return go;
    }

    /// <summary>Puts the object away now: its tweens die silently, <see cref="IPoolable.OnDespawned"/> runs, it is deactivated.</summary>
    public static void Despawn(GameObject? go)
    {
        if (go is null || go.IsDestroyed) return;
        if (!made.TryGetValue(go, out var entry))
        {
            GameObject.Destroy(go);
            return;
        }
        if (!entry.spawned) return;
        entry.spawned = false;
        entry.life++;
        foreach (var t in go.GetComponentsInChildren<Transform>(true)) Tweens.TweenManager.Drop(t.gameObject);
        foreach (var p in go.GetComponentsInChildren<IPoolable>(true)) p.OnDespawned();
        go.SetActive(false);
        FreeList(entry.path).Add(go);
    }

    /// <summary>Despawns after <paramref name="delaySeconds"/> of game time, unless it was despawned (or respawned) meanwhile.</summary>
    public static void Despawn(GameObject? go, float delaySeconds)
    {
        if (go is null || go.IsDestroyed) return;
        if (delaySeconds <= 0f)
        {
            Despawn(go);
            return;
        }
        var life = made.TryGetValue(go, out var entry) ? entry.life : 0;
        delayed.Add((go, life, Time.time + delaySeconds));
    }

    /// <summary>Makes objects ahead of need so the first spawns do not build templates mid-game; they wake when spawned.</summary>
    public static void Prewarm(string templatePath, int count)
    {
        var list = FreeList(templatePath);
        list.RemoveAll(g => g.IsDestroyed);
        for (var i = list.Count; i < count; i++)
        {
            var go = Templates.Instantiate(templatePath, null, activate: false);
            if (go is null) return;
            Track(templatePath, go);
            list.Add(go);
        }
    }

    /// <summary>Objects of the template waiting to be spawned.</summary>
    public static int CountFree(string templatePath) =>
        free.TryGetValue(templatePath, out var list) ? list.Count(g => !g.IsDestroyed) : 0;

    public static bool IsSpawned(GameObject go) => made.TryGetValue(go, out var e) && e.spawned && !go.IsDestroyed;

    /// <summary>Carries out the delayed despawns that are due; the game loop calls this at the end of each frame.</summary>
    internal static void EndOfFrame()
    {
        if (delayed.Count == 0) return;
        var due = delayed.FindAll(d => d.at <= Time.time);
        delayed.RemoveAll(d => d.at <= Time.time);
        foreach (var (go, life, _) in due)
        {
            if (go.IsDestroyed) continue;
            if (!made.TryGetValue(go, out var entry) || entry.life == life) Despawn(go);
        }
    }

    internal static void Reset()
    {
        made.Clear();
        free.Clear();
        delayed.Clear();
        pruneAt = 64;
    }

    private static GameObject? TakeFree(string path)
    {
        if (!free.TryGetValue(path, out var list)) return null;
        while (list.Count > 0)
        {
            var go = list[^1];
            list.RemoveAt(list.Count - 1);
            if (!go.IsDestroyed) return go;
            made.Remove(go);
        }
        return null;
    }

    private static void Track(string path, GameObject go)
    {
        made[go] = new PooledObject(path, go.transform);
        if (made.Count < pruneAt) return;
        ForgetDestroyed();
        pruneAt = Math.Max(64, made.Count * 2);
    }

    private static List<GameObject> FreeList(string path)
    {
        if (!free.TryGetValue(path, out var list)) free[path] = list = new List<GameObject>();
        return list;
    }

    private static void ForgetDestroyed()
    {
        foreach (var go in made.Keys.Where(g => g.IsDestroyed).ToList()) made.Remove(go);
        foreach (var list in free.Values) list.RemoveAll(g => g.IsDestroyed);
        delayed.RemoveAll(d => d.go.IsDestroyed);
    }
}
