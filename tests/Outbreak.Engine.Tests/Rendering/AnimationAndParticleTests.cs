/*
 * Runs sprite animations and particle bursts frame by frame through the engine fixture and checks
 * what they show, when they end and what they leave behind. The constructor loads three tiny
 * sprites into the static SpriteLibrary and Dispose unloads them before the fixture cleans up.
 * Animation tests read the renderer's sprite after each frame; the particle test records a render
 * pass.
 */
using System.Numerics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tests.Core;

namespace Outbreak.Engine.Tests.Rendering;

public class AnimationAndParticleTests : EngineFixture, IDisposable
{
    public AnimationAndParticleTests()
    {
        // One pixel is enough, since the tests compare sprites by name only.
        var px = new[] { new Color32(1, 2, 3, 255) };
        SpriteLibrary.Load(new[] { "A", "B", "C" }.Select(n => new PixelArt(n, 1, 1, px, 100f, new Vector2(0.5f, 0.5f))));
    }

    /// <summary>
    /// Hides the fixture's Dispose. Listing IDisposable again on the class makes the interface call
    /// land here, so the base call has to be made by hand.
    /// </summary>
    public new void Dispose()
    {
        SpriteLibrary.Unload();
        base.Dispose();
    }

    private static (SpriteAnimation anim, SpriteRenderer r) Animated(bool loop)
    {
        var go = new GameObject("anim");
        var r = go.AddComponent<SpriteRenderer>();
        var anim = go.AddComponent<SpriteAnimation>();
        anim.frames = new[] { "A", "B", "C" };
        anim.fps = 6f;
        anim.loop = loop;
        return (anim, r);
    }

    [Fact]
    public void A_looping_animation_wraps()
    {
        var (anim, r) = Animated(loop: true);
        var seen = new List<string?>();
        // A full cycle is 3 pictures of 10 frames, so 40 frames include the wrap at 30. Entry i is
        // read after frame i + 1.
        for (var i = 0; i < 40; i++)
        {
            Frame();
            seen.Add(r.sprite?.name);
        }
        // 6 fps at 60 frames a second: ten frames per picture.
        Assert.Equal("A", seen[0]);
        Assert.Equal("B", seen[10]);
        Assert.Equal("C", seen[20]);
        Assert.Equal("A", seen[30]);
        Assert.True(anim.isPlaying);
    }

    [Fact]
    public void A_one_shot_animation_stops_on_its_last_frame_and_says_so_once()
    {
        var (anim, r) = Animated(loop: false);
        var finished = 0;
        anim.finished += () => finished++;
        // Twice the 30 frames the pictures need, so an event raised again after the end would be
        // counted.
        Frame(60);
        Assert.Equal(1, finished);
        Assert.False(anim.isPlaying);
        Assert.Equal("C", r.sprite?.name);
        // Playing again after the end starts a new run, which raises finished once more.
        anim.Play();
        Frame(60);
        Assert.Equal(2, finished);
    }

    [Fact]
    public void Particles_fade_fall_and_go_and_can_take_their_object_along()
    {
        var go = new GameObject("burst");
        var burst = go.AddComponent<ParticleBurst>();
        burst.count = 12;
        burst.lifetime = 0.5f;
        // Without a starting speed gravity is the only motion, so a position below 0 must come
        // from falling.
        burst.speed = 0f;
        burst.gravity = -10f;
        burst.destroyWhenDone = true;
        new GameObject("cam").AddComponent<Camera>();

        // 15 frames are 0.25 s, half the lifetime, so all 12 particles live and their alpha is
        // near the middle.
        Frame(15);
        Assert.Equal(12, burst.aliveCount);
        var g = new HeadlessGraphics();
        RenderPass.Draw(g);
        // The background is a Rect too, but drawn outside the world; the filter leaves only
        // particles.
        var squares = g.Of(DrawKind.Rect).Where(c => c.inWorld).ToList();
        Assert.Equal(12, squares.Count);
        Assert.All(squares, s => Assert.True(s.position.Y < 0f, "particles fall"));
        Assert.All(squares, s => Assert.InRange(s.color.a, 0.3f, 0.8f));

        // 35 frames in all are about 0.58 s, past the 0.5 s lifetime.
        Frame(20);
        Assert.Equal(0, burst.aliveCount);
        Assert.False(Alive.Is(go));
    }
}
