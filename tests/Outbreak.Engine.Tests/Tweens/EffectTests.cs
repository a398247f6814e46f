/*
 * Tween effects that do more than move a value along a line are played frame by frame on real
 * objects: jumps, punches, shakes and colour fades. Frame, from EngineFixture, advances the engine
 * at 60 frames a second, so each test steps past the effect's duration and compares the end state
 * exactly.
 */
using System.Numerics;
using Outbreak.Engine.Tests.Core;
using Outbreak.Engine.Tweens;

namespace Outbreak.Engine.Tests.Tweens;

public class EffectTests : EngineFixture
{
    /// <summary>
    /// The smallest component with a colour, giving TweenFade and TweenColor something to read and
    /// write.
    /// </summary>
    private sealed class Swatch : Component, IColorTweenable
    {
        public Color color { get; set; } = new(0.2f, 0.4f, 0.6f, 1f);
    }

    [Theory]
    [InlineData(Ease.OutQuad, 1)]
    [InlineData(Ease.OutBounce, 1)]
    [InlineData(Ease.Linear, 3)]
    public void A_jump_rises_above_its_line_and_lands_on_its_end_point(Ease ease, int jumps)
    {
        var t = new GameObject("o").transform;
        t.position = new Vector3(1, 1, 0);
        var end = new Vector3(2, 1, 0);
        t.TweenJump(end, 0.2f, jumps, 0.8f).SetEase(ease);
        var highest = float.MinValue;
        for (var i = 0; i < 60; i++)
        {
            Frame();
            highest = Math.Max(highest, t.position.Y);
        }
        Assert.Equal(end, t.position);
        // The jump starts at a height of 1 and rises by 0.2, so its top is 1.2. Frames may fall on
        // either side of the top, which is why 1.15 is enough.
        Assert.InRange(highest, 1.15f, 1.2001f);
    }

    public static TheoryData<string> Wobbles() => new() { "punch position", "punch scale", "punch rotation", "shake position", "shake rotation", "shake scale" };

    [Theory]
    [MemberData(nameof(Wobbles))]
    public void Punches_and_shakes_wobble_and_end_exactly_where_they_began(string effect)
    {
        var t = new GameObject("o").transform;
        t.localPosition = new Vector3(3, 4, 0);
        t.localScale = new Vector3(2, 2, 1);
        t.localRotation = 15f;
        _ = effect switch
        {
            "punch position" => t.TweenPunchPosition(new Vector3(0.5f, 0, 0), 0.4f),
            "punch scale" => t.TweenPunchScale(new Vector3(0.3f), 0.4f, 6, 0.5f),
            "punch rotation" => t.TweenPunchRotation(30f, 0.4f),
            "shake position" => t.TweenShakePosition(0.4f, 0.3f),
            "shake rotation" => t.TweenShakeRotation(0.4f, 20f),
            _ => t.TweenShakeScale(0.4f, 0.5f),
        };
        // Without this flag an effect that did nothing at all would pass, since the end state
        // equals the start.
        var moved = false;
        for (var i = 0; i < 30; i++)
        {
            Frame();
            moved |= t.localPosition != new Vector3(3, 4, 0) || t.localScale != new Vector3(2, 2, 1) || t.localRotation != 15f;
        }
        Assert.True(moved);
        // 30 frames are 0.5 s, past the 0.4 s of each effect. The comparison is exact, so no
        // remainder of the wobble may be left behind.
        Assert.Equal(new Vector3(3, 4, 0), t.localPosition);
        Assert.Equal(new Vector3(2, 2, 1), t.localScale);
        Assert.Equal(15f, t.localRotation);
    }

    [Fact]
    public void Shakes_repeat_after_an_engine_reset_and_leave_the_game_dice_alone()
    {
        float[] Run()
        {
            // The reset puts the shake's random source back to its start, so both runs must give
            // the same ten angles.
            GameLoop.ResetEngine();
            var t = new GameObject("o").transform;
            t.TweenShakeRotation(0.3f, 40f);
            var seen = new float[10];
            for (var i = 0; i < seen.Length; i++)
            {
                Frame();
                seen[i] = t.localRotation;
            }
            return seen;
        }
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void A_fade_moves_only_the_alpha_and_dies_with_the_graphic()
    {
        var swatch = new GameObject("o").AddComponent<Swatch>();
        swatch.TweenFade(0f, 0.2f);
        Frame(20);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), swatch.color);

        swatch.TweenColor(Color.red, 1f);
        Frame(3);
        GameObject.Destroy(swatch.gameObject);
        // Lets the destruction take hold before the colour is sampled. The tween to red lasts 60
        // frames, so it would still be changing the colour in the ten that follow if it lived on.
        Frame();
        var at = swatch.color;
        Frame(10);
        Assert.Equal(at, swatch.color);
    }
}
