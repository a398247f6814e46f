/*
 * Easing.Evaluate is held to rules that the curves share instead of to tables of values. Each
 * member of Ease must start at 0, end at 1 and stay put outside that range; each named family must
 * keep its In, Out and InOut forms consistent with one another. The last test covers the two
 * shapes whose range matters, Back and Bounce.
 */
using Outbreak.Engine.Tweens;

namespace Outbreak.Engine.Tests.Tweens;

public class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Reads the enum itself, so a newly added Ease is tested without touching this list.
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_starts_at_0_and_lands_on_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Progress below 0 or above 1 is held at the nearer end, and NaN counts as the start.
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 2f));
        Assert.Equal(0f, Easing.Evaluate(ease, float.NaN));
        // Continuity at the ends: a curve that jumps near 0 or 1 makes tweens pop.
        Assert.InRange(Easing.Evaluate(ease, 0.001f), -0.05f, 0.05f);
        Assert.InRange(Easing.Evaluate(ease, 0.999f), 0.95f, 1.05f);
    }

    [Theory]
    [InlineData("Sine")]
    [InlineData("Quad")]
    [InlineData("Cubic")]
    [InlineData("Quart")]
    [InlineData("Quint")]
    [InlineData("Expo")]
    [InlineData("Circ")]
    [InlineData("Back")]
    [InlineData("Elastic")]
    [InlineData("Bounce")]
    public void Out_mirrors_In_and_InOut_is_symmetric_about_the_middle(string family)
    {
        var inEase = Enum.Parse<Ease>("In" + family);
        var outEase = Enum.Parse<Ease>("Out" + family);
        var inOut = Enum.Parse<Ease>("InOut" + family);
        for (var t = 0.05f; t < 1f; t += 0.05f)
        {
            // Out(t) must equal 1 - In(1 - t). For Quad at t = 0.25, In(0.75) is 0.5625, so
            // Out(0.25) is 0.4375.
            Assert.Equal(1f - Easing.Evaluate(inEase, 1f - t), Easing.Evaluate(outEase, t), 1e-4f);
            Assert.Equal(1f - Easing.Evaluate(inOut, 1f - t), Easing.Evaluate(inOut, t), 1e-4f);
        }
        Assert.Equal(0.5f, Easing.Evaluate(inOut, 0.5f), 1e-4f);
        // The first half of InOut is the In curve's shape, not the Out's.
        Assert.True(Easing.Evaluate(inOut, 0.25f) < 0.25f);
    }

    [Fact]
    public void Back_overshoots_and_bounce_stays_within_range()
    {
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
        for (var t = 0f; t <= 1f; t += 0.01f)
            Assert.InRange(Easing.Evaluate(Ease.OutBounce, t), 0f, 1.0001f);
    }
}
