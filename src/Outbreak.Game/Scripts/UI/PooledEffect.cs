using Outbreak.Engine;
using Outbreak.Engine.Pooling;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// Replays an effect's animations and particles each time the pool hands the object out, and, for a
/// one-shot effect, gives it back once the last animation has ended and the particles have settled.
/// Looping effects (fire, ice on a frozen character) stay until their owner takes them away.
/// </summary>
public class PooledEffect : Component, IPoolable
{
    /// <summary>Seconds the effect stays at least, for effects made of particles only.</summary>
    public float minLife;

    private float age;
    private bool running;

    public void OnSpawned()
    {
        age = 0f;
        running = true;
        foreach (var animation in GetComponentsInChildren<SpriteAnimation>(includeInactive: true)) animation.Play();
        foreach (var burst in GetComponentsInChildren<ParticleBurst>(includeInactive: true)) burst.Play();
    }

    public void OnDespawned() => running = false;

    protected override void Update()
    {
        if (!running) return;
        age += Time.deltaTime;
        if (age < minLife) return;
        if (GetComponentsInChildren<SpriteAnimation>().Any(a => a.loop || a.isPlaying)) return;
        if (GetComponentsInChildren<ParticleBurst>().Any(b => b.aliveCount > 0)) return;
        running = false;
        (GetComponent<TrashSelf>() ?? AddComponent<TrashSelf>()).SelfTrash();
    }
}
