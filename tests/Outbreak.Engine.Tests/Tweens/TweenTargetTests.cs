/*
 * TweenManager's lookups by target are tested against several ways in which a tween can come to
 * belong to an object. The make method builds one layout by name, and the theory then asks for it
 * through the transform and through its game object, before and after it stops. The remaining
 * tests cover a target that is destroyed inside a sequence, tweens that end by themselves, and
 * KillAll.
 */
using System.Numerics;
using Outbreak.Engine.Tests.Core;
using Outbreak.Engine.Tweens;

namespace Outbreak.Engine.Tests.Tweens;

/// <summary>
/// Asking for the tweens of an object that has none is answered without looking at every tween; these
/// cases check that a tween that can be found is never missed that way, however it got its target.
/// </summary>
public class TweenTargetTests : EngineFixture
{
    /// <summary>
    /// The names are the case labels in make. The last one has no label of its own and is handled
    /// by the default branch, as any unlisted name would be.
    /// </summary>
    public static TheoryData<string> Layouts => new()
    {
        "alone",
        "in a sequence",
        "in a nested sequence",
        "target set after it joined the sequence",
        "sequence targeting the object",
    };

    private static Tween make(string layout, Transform t)
    {
        switch (layout)
        {
            case "alone":
                return t.TweenMoveX(1f, 0.5f);
            case "in a sequence":
                // The interval outlasts the three frames the test plays (0.05 s), so the nested
                // tween is looked up before its turn has come.
                return new Sequence().AppendInterval(0.1f).Append(t.TweenMoveX(1f, 0.5f));
            case "in a nested sequence":
                return new Sequence().Append(new Sequence().Append(t.TweenMoveX(1f, 0.5f)));
            case "target set after it joined the sequence":
                var late = Tween.To(() => 0f, _ => { }, 1f, 0.5f);
                var seq = new Sequence().Append(late);
                // The sequence took this tween while it had no target, so the lookup must learn of
                // the target afterwards.
                late.SetTarget(t);
                return seq;
            default:
                return new Sequence().SetTarget(t).AppendInterval(0.5f);
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void a_playing_tween_is_found_by_its_target_and_its_object_until_it_stops(string layout)
    {
        var t = new GameObject("o").transform;
        var other = new GameObject("other").transform;
        var tween = make(layout, t);

        Assert.True(TweenManager.IsTweening(t));
        Assert.True(TweenManager.IsTweening(t.gameObject));
        // An unrelated object must get a no, or a lookup that answered yes to everything would
        // pass.
        Assert.False(TweenManager.IsTweening(other));
        Frame(3);
        Assert.True(TweenManager.IsTweening(t));

        // However deep the tween sits, its outermost sequence is what is completed, so the count
        // is 1.
        Assert.Equal(1, TweenManager.Complete(t.gameObject));
        Assert.False(TweenManager.IsTweening(t));
        Assert.False(TweenManager.IsTweening(t.gameObject));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void a_nested_tween_dropped_for_its_gone_target_keeps_its_sequence_findable_as_before()
    {
        var gone = new GameObject("gone").transform;
        var stays = new GameObject("stays").transform;
        var seq = new Sequence().Append(gone.TweenMoveX(1f, 0.5f)).Join(stays.TweenMoveX(1f, 0.5f));
        GameObject.Destroy(gone.gameObject);
        // Gives the engine time to destroy the object and drop its tween. The sequence must then
        // still be found through the target that stays.
        Frame(2);

        Assert.True(seq.IsActive);
        Assert.True(TweenManager.IsTweening(stays));
        Assert.Equal(1, TweenManager.Kill(stays));
        Assert.False(TweenManager.IsTweening(stays));
    }

    [Fact]
    public void a_tween_finished_on_its_own_or_dropped_with_all_is_no_longer_found()
    {
        var t = new GameObject("o").transform;
        t.TweenMove(Vector3.One, 0.05f);
        new Sequence().SetTarget(t).AppendInterval(0.05f);
        // Both run for 0.05 s, three frames, so ten let them finish unaided.
        Frame(10);
        Assert.False(TweenManager.IsTweening(t));

        t.TweenMoveX(3f, 1f);
        TweenManager.KillAll();
        Assert.False(TweenManager.IsTweening(t));
        // Started after KillAll to show that clearing everything leaves the lookup able to find
        // new tweens.
        t.TweenMoveX(3f, 1f);
        Assert.True(TweenManager.IsTweening(t.gameObject));
    }
}
