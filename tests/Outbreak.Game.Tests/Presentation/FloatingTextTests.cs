/*
 * Follows a popped text through its life: it rises, fades, returns to the pool and is taken out
 * again. Each test pops a text through Effects, fetches it with Popped and moves time on with
 * Seconds, which counts 60 frames to the second.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Pooling;

namespace Outbreak.Game.Tests.Presentation;

public class FloatingTextTests : PresentationFixture
{
    /// <summary>
    /// Runs before each test, because xUnit creates a new instance for every one; without a world
    /// nothing would pop.
    /// </summary>
    public FloatingTextTests() => QuietWorld();

    /// <summary>
    /// Single also proves reuse: after a second pop there must still be one text object in all.
    /// </summary>
    private static FlowtingText Popped() => GameObject.FindObjectsOfType<FlowtingText>(includeInactive: true).Single();

    private static void Seconds(float s)
    {
        // Rounding keeps a float product just below a whole number from losing a frame; 1.1
        // seconds is 66 frames.
        for (var k = 0; k < (int)Math.Round(s * 60); k++) Frame();
    }

    [Fact]
    public void A_text_rises_half_a_unit_fades_and_is_gone_after_a_second_and_a_half()
    {
        Effects.popEffectText(new Vector2(1f, 1f), "12", GameColors.hpRed, false);
        var text = Popped();
        Assert.Equal("12", text.textComp!.text);
        Seconds(1.1f);
        Assert.True(Pool.IsSpawned(text.gameObject));
        // Still fully opaque at 1.1 seconds, so the fade has to fit into what remains.
        Assert.Equal(1f, text.textComp.color.a);
        Seconds(0.5f);
        Assert.False(Pool.IsSpawned(text.gameObject));
        Assert.Equal(1.5f, text.transform.position.Y, 3);
    }

    [Fact]
    public void A_bumped_text_is_twice_the_size_while_it_rises_fast_and_back_to_normal_in_the_pool()
    {
        Effects.popEffectText(Vector2.Zero, "CRIT", GameColors.golden, true);
        var text = Popped();
        // The template has a scale of its own, so sizes are compared with that and not with 1.
        var normal = Templates.Load(Effects.Folder + "FloatingText")!.scale;
        Seconds(0.5f);
        Assert.Equal(2f * normal.X, text.transform.localScale.X, 4);
        Assert.Equal(0.5f, text.transform.position.Y, 2);
        Seconds(1.1f);
        Assert.False(Pool.IsSpawned(text.gameObject));
        Assert.Equal(normal.X, text.transform.localScale.X, 4);
    }

    [Fact]
    public void A_text_taken_again_from_the_pool_is_fully_opaque()
    {
        Effects.popEffectText(Vector2.Zero, "miss", Color.white, false);
        Seconds(1.6f);
        Effects.popEffectText(Vector2.Zero, "+5", GameColors.hpGreen, false);
        var text = Popped();
        Assert.Equal("+5", text.textComp!.text);
        Assert.Equal(1f, text.textComp.color.a);
    }
}
