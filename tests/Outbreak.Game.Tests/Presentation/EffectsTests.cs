/*
 * Follows visual effects from the static Effects calls to the pooled objects they spawn: where
 * they appear, what they are parented to, and when they go back to the pool. Except for the first
 * test, each calls QuietWorld beforehand, since without a world the calls do nothing. Effect then
 * finds the spawned object by its template name, and Frame moves time on.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Pooling;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game.Tests.Presentation;

public class EffectsTests : PresentationFixture
{
    /// <summary>
    /// Searches inactive objects too, as a pooled one may be switched off. Single throws on no
    /// match or on several, so a test can have one instance per template name when it calls this.
    /// </summary>
    private static GameObject Effect(string template) =>
        GameObject.FindObjectsOfType<PooledEffect>(includeInactive: true).Single(e => e.name == template).gameObject;

    /// <summary>
    /// QuietWorld is deliberately not called: the calls must return without throwing, and must not
    /// create an Effects object on the way.
    /// </summary>
    [Fact]
    public void Without_a_world_effects_do_nothing()
    {
        Effects.explosion(Vector3.Zero);
        Effects.popEffectText(Vector2.Zero, "3", Color.white, false);
        Assert.Null(Effects.fire(Vector3.Zero));
        Assert.Empty(GameObject.FindObjectsOfType<Effects>());
    }

    [Fact]
    public void A_one_shot_effect_plays_at_its_point_and_returns_to_the_pool_when_done()
    {
        QuietWorld();
        Effects.explosion(new Vector3(1f, 2f, 0f));
        var boom = Effect("Explosion");
        Assert.Equal(new Vector3(1f, 2f, 0f), boom.transform.position);
        Assert.True(Pool.IsSpawned(boom));
        for (var k = 0; k < 90; k++) Frame();
        Assert.False(Pool.IsSpawned(boom));

        // The next explosion reuses it and plays from the first frame again.
        Effects.explosion(Vector3.Zero);
        // boom is still the reference from the first explosion, so its being spawned again shows
        // that the pool handed back the same object.
        Assert.True(Pool.IsSpawned(boom));
        // The animation ran to its end before, so reuse has to rewind it.
        Assert.Equal(0, boom.GetComponent<SpriteAnimation>()!.frame);
    }

    [Fact]
    public void An_effect_on_a_character_rides_on_it_raised_to_its_body_and_mirrored_when_asked()
    {
        QuietWorld();
        var hero = new GameObject("Hero");
        hero.transform.position = new Vector3(3f, 1f, 0f);
        Effects.levelup(hero.transform, flipX: true);
        var glow = Effect("LevelUp");
        Assert.Same(hero.transform, glow.transform.parent);
        // The position is local to the hero, so the hero's own place at (3, 1) does not enter into
        // it.
        Assert.Equal(new Vector3(0f, Effects.BodyOffset, 0f), glow.transform.localPosition);
        Assert.True(glow.GetComponent<SpriteRenderer>()!.flipX);
    }

    [Fact]
    public void Fire_and_ice_last_until_their_owner_removes_them()
    {
        QuietWorld();
        var mob = new GameObject("Mob");
        var ice = Effects.freeze(mob.transform)!;
        var fire = Effects.fire(Vector3.One)!;
        // 300 frames is well over the 90 that see an explosion finished, so an effect with a
        // lifetime of that order would be gone.
        for (var k = 0; k < 300; k++) Frame();
        Assert.True(Pool.IsSpawned(ice));
        Assert.True(Pool.IsSpawned(fire));
        ice.GetComponent<TrashSelf>()!.SelfTrash();
        Assert.False(Pool.IsSpawned(ice));
    }

    [Fact]
    public void Smoke_rises_from_the_ground_of_its_cell_under_the_effects_object()
    {
        QuietWorld();
        Effects.smoke(new Vector3(1f, 1f, 0f));
        var puff = Effect("Smoke");
        Assert.Equal(1f + Effects.BodyOffset, puff.transform.position.Y, 5);
        Assert.Same(Effects.I!.transform, puff.transform.parent);
    }

    [Fact]
    public void Blood_is_left_where_a_destroyed_object_dies_with_its_sound()
    {
        QuietWorld();
        var audio = new GameObject("AudioManager").AddComponent<AudioManager>();
        var box = new GameObject("Box");
        box.transform.position = new Vector3(2f, 3f, 0f);
        box.AddComponent<Damageable>();
        box.AddComponent<DieEffect>().soundName = "splat3";
        // The hp is left at its default, and a blow of 5 is enough to destroy the box and set off
        // DieEffect.
        box.GetComponent<Damageable>()!.Damage(new Damage(5f, false, Damage.DamageType.Attack));
        var blood = GameObject.FindObjectOfType<BloodEffect>();
        Assert.NotNull(blood);
        Assert.Equal(new Vector3(2f, 3f, 0f), blood.transform.position);
        Assert.True(audio.IsPlayingSE("splat3"));

        // It lies for a while, fades and removes itself.
        for (var k = 0; k < 60 * 5; k++) Frame();
        Assert.Null(GameObject.FindObjectOfType<BloodEffect>());
    }
}
