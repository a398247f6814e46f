/*
 * Checks how Pool creates, puts away and reuses objects built from templates. The constructor
 * registers a component factory and the Bullet template that uses it, and Frame, from the fixture,
 * moves time on for delays and tweens. PooledBullet records its own callbacks, so tests can
 * compare their exact order across one or more lives of the same object.
 */
using System.Numerics;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Pooling;
using Outbreak.Engine.Registry;
using Outbreak.Engine.Scenes;
using Outbreak.Engine.Tests.Core;
using Outbreak.Engine.Tweens;

namespace Outbreak.Engine.Tests.Pooling;

public class PoolTests : EngineFixture
{
    private const string Bullet = "Test/Pool Bullet";

    public class PooledBullet : Component, IPoolable
    {
        /// <summary>
        /// Reuse keeps the component, so the list runs on across lives until a test clears it.
        /// </summary>
        public readonly List<string> calls = new();
        public int damage;

        /// <summary>
        /// Recording damage here shows that the template's values are set before Awake runs.
        /// </summary>
        protected internal override void Awake() => calls.Add($"Awake damage={damage}");
        protected internal override void OnEnable() => calls.Add("OnEnable");
        protected internal override void OnDisable() => calls.Add("OnDisable");
        public void OnSpawned() => calls.Add("OnSpawned");
        public void OnDespawned() => calls.Add("OnDespawned");
    }

    public PoolTests()
    {
        TypeRegistry.Register("PoolTests.Bullet", () => new PooledBullet());
        // The scale differs from the usual 1, so a restored template shape can be told from a
        // plain default.
        Engine.Templates.Register(Bullet, new TemplateNode("Bullet") { scale = new Vector3(0.5f, 0.5f, 1f) }
            .With(new TemplateComponent("PoolTests.Bullet").Set("damage", 3))
            .WithChild(new TemplateNode("Trail")));
    }

    [Fact]
    public void A_despawned_object_is_put_away_and_comes_back_on_the_next_spawn()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(5, 0, 0);
        var first = Pool.Spawn(Bullet, new Vector3(1, 2, 0), parent)!;
        var bullet = first.GetComponent<PooledBullet>()!;
        Assert.Equal(new[] { "Awake damage=3", "OnEnable", "OnSpawned" }, bullet.calls);
        // The position is a world position: with the parent at x = 5, the child sits at local x =
        // -4.
        Assert.Equal(new Vector3(1, 2, 0), first.transform.position);
        Assert.Same(parent, first.transform.parent);

        Pool.Despawn(first);
        // The second call must do nothing; putting the object away twice would let two later
        // spawns share it.
        Pool.Despawn(first);
        Assert.False(first.activeSelf);
        Assert.False(Pool.IsSpawned(first));
        Assert.Equal(1, Pool.CountFree(Bullet));

        bullet.calls.Clear();
        var second = Pool.Spawn(Bullet, new Vector3(-3, 0, 0))!;
        Assert.Same(first, second);
        Assert.True(second.activeSelf);
        Assert.Null(second.transform.parent);
        Assert.Equal(new Vector3(-3, 0, 0), second.transform.position);
        // Awake belongs to the object's first life only; reuse runs just OnEnable and OnSpawned.
        Assert.Equal(new[] { "OnEnable", "OnSpawned" }, bullet.calls);
        Assert.Equal(0, Pool.CountFree(Bullet));
    }

    [Fact]
    public void A_delayed_despawn_happens_on_time_and_not_to_a_later_life()
    {
        var go = Pool.Spawn(Bullet, Vector3.Zero)!;
        // At 60 frames a second, 15 frames make 0.25 s, short of the delay, and the 16th passes it
        // at about 0.267 s.
        Pool.Despawn(go, 0.26f);
        Frame(15);
        Assert.True(go.activeSelf);
        Frame();
        Assert.False(go.activeSelf);

        // Despawned and spawned again before an old delay runs out: the old delay must not touch the new life.
        Pool.Spawn(Bullet, Vector3.Zero);
        Pool.Despawn(go, 0.1f);
        Pool.Despawn(go);
        // Same object, new life, while the 0.1 s delay from its previous life has not yet run out.
        Assert.Same(go, Pool.Spawn(Bullet, Vector3.Zero));
        Frame(20);
        Assert.True(go.activeSelf);
    }

    [Fact]
    public void An_object_the_pool_did_not_make_is_destroyed()
    {
        var stranger = new GameObject("stranger");
        var later = new GameObject("later");
        Pool.Despawn(stranger);
        Pool.Despawn(later, 0.1f);
        // One frame is enough for the stranger to go, while the delayed one must still be alive.
        Frame();
        Assert.True(stranger.IsDestroyed);
        Assert.False(later.IsDestroyed);
        Frame(10);
        Assert.True(later.IsDestroyed);
        Assert.Equal(0, Pool.CountFree(Bullet));
    }

    [Fact]
    public void Despawning_kills_the_tweens_of_the_object_and_its_children_and_reuse_restores_its_shape()
    {
        var go = Pool.Spawn(Bullet, Vector3.Zero)!;
        var calls = new List<string>();
        go.transform.TweenPunchScale(new Vector3(1f), 1f).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        // A tween on a child has to end with its parent's despawn, or it would go on moving a
        // pooled object.
        go.transform.Find("Trail")!.TweenMoveX(4f, 1f);
        go.transform.localRotation = 45f;
        Frame(5);
        Pool.Despawn(go);
        Assert.Equal(0, TweenManager.Count);
        // The tweens are dropped silently: neither the complete nor the kill callback runs.
        Assert.Empty(calls);

        Pool.Spawn(Bullet, Vector3.Zero);
        // Five frames of punching left the scale at an arbitrary value, so reuse must take it from
        // the template again.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), go.transform.localScale);
        Assert.Equal(0f, go.transform.localRotation);
    }

    [Fact]
    public void Prewarmed_objects_wait_unwoken_until_spawned()
    {
        Pool.Prewarm(Bullet, 3);
        // Prewarm tops up to the given number and does not add to it: 3 are free already, so
        // asking for 2 makes none.
        Pool.Prewarm(Bullet, 2);
        Assert.Equal(3, Pool.CountFree(Bullet));
        // Waiting objects are inactive, so the search finds them only with includeInactive.
        var sleeping = GameObject.FindObjectsOfType<PooledBullet>(includeInactive: true);
        Assert.Equal(3, sleeping.Count);
        Assert.All(sleeping, b => Assert.Empty(b.calls));

        var go = Pool.Spawn(Bullet, Vector3.Zero)!;
        Assert.Contains(go.GetComponent<PooledBullet>(), sleeping);
        Assert.Equal(new[] { "Awake damage=3", "OnEnable", "OnSpawned" }, go.GetComponent<PooledBullet>()!.calls);
        Assert.Equal(2, Pool.CountFree(Bullet));
    }

    [Fact]
    public void The_pool_forgets_objects_its_scene_took_with_it()
    {
        SceneManager.Register("pool-test-scene", _ => { });
        SceneManager.LoadScene("pool-test-scene");
        var go = Pool.Spawn(Bullet, Vector3.Zero)!;
        Pool.Despawn(go);
        // Loading the scene again destroys the objects of the old one, including the one waiting
        // in the pool, which must not be handed out afterwards.
        SceneManager.LoadScene("pool-test-scene");
        Assert.Equal(0, Pool.CountFree(Bullet));
        var fresh = Pool.Spawn(Bullet, Vector3.Zero)!;
        Assert.NotSame(go, fresh);
        Assert.False(fresh.IsDestroyed);
    }

    [Fact]
    public void A_refused_template_spawns_nothing()
    {
        using var log = Log.Record();
        // An unknown template gives null and a logged error that names it, not an exception.
        Assert.Null(Pool.Spawn("Test/No Such Template", Vector3.Zero));
        Assert.True(log.Contains(LogLevel.Error, "No Such Template"));
    }
}
