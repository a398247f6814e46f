/*
 * Sequences are checked by playing them at 60 frames a second and comparing what they logged,
 * where their targets stand and what TweenManager still holds. A Sequence is built by chaining
 * items onto a timeline, after which Frame drives it; nested tweens are played by their sequence
 * and not on their own. The tests go from timing and placement through loops and nesting to
 * killing, completing and restarting. Callbacks write to the shared log through Note, which stamps
 * each entry with its frame.
 */
using System.Numerics;
using Outbreak.Engine.Tests.Core;
using Outbreak.Engine.Tweens;

namespace Outbreak.Engine.Tests.Tweens;

public class SequenceTests : EngineFixture
{
    private readonly List<string> log = new();

    /// <summary>
    /// Entries read "what@frame". Tests that care about order alone cut the text at the '@'.
    /// </summary>
    private void Note(string what) => log.Add($"{what}@{Time.frameCount}");

    [Fact]
    public void Intervals_and_callbacks_fire_in_order_at_their_frames()
    {
        // 0.26 s and 0.51 s fall between frames (frame 16 is 0.2667 s, frame 31 is 0.5167 s).
        new Sequence()
            .AppendCallback(() => Note("start"))
            .AppendInterval(0.26f)
            .AppendCallback(() => Note("middle"))
            .AppendInterval(0.25f)
            .AppendCallback(() => Note("end"))
            .OnComplete(() => Note("complete"));
        Frame(40);
        // The first Frame is frame 1. Completion comes in the same frame as the last callback, but
        // after it.
        Assert.Equal(new[] { "start@1", "middle@16", "end@31", "complete@31" }, log);
    }

    [Fact]
    public void Appended_tweens_play_one_after_another_and_joined_ones_together()
    {
        var t = new GameObject("o").transform;
        var seq = new Sequence()
            .Append(t.TweenMoveX(2f, 0.2f).SetEase(Ease.Linear))
            .Join(t.TweenScale(2f, 0.2f))
            .Append(t.TweenMoveX(5f, 0.2f).SetEase(Ease.Linear));
        // Tweens taken into a sequence no longer count on their own, so three tweens and a
        // sequence count as one.
        Assert.Equal(1, TweenManager.Count);
        // The joined scale runs beside the first move and adds nothing: 0.2 + 0.2 = 0.4.
        Assert.Equal(0.4f, seq.Duration, 5);
        // 6 frames are 0.1 s, halfway through the first move, so X is about 1.
        Frame(6);
        Assert.InRange(t.position.X, 0.5f, 1.5f);
        Assert.True(t.localScale.X > 1f);
        // 15 frames are 0.25 s, a quarter into the second move from 2 to 5: 2 + 3 * 0.25 = 2.75.
        Frame(9);
        // The second move starts from where the first ended, not from where the object was at the start.
        Assert.InRange(t.position.X, 2.6f, 2.9f);
        Assert.Equal(new Vector3(2f), t.localScale);
        Frame(20);
        Assert.Equal(5f, t.position.X);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Insert_and_prepend_place_items_on_the_timeline()
    {
        var seq = new Sequence()
            .AppendInterval(0.5f)
            .InsertCallback(0.1f, () => Note("inserted"))
            .Insert(0.2f, Tween.To(() => 0f, _ => { }, 1f, 0.1f).OnComplete(() => Note("tween")))
            .PrependInterval(0.3f)
            .OnComplete(() => Note("complete"));
        // Prepending moves all that is already placed by 0.3 s: the callback goes from 0.1 to 0.4
        // s, the tween's end from 0.3 to 0.6 s, and the total from 0.5 to 0.8 s.
        Assert.Equal(0.8f, seq.Duration, 5);
        Frame(60);
        // 0.4 s is frame 24 and 0.6 s frame 36, give or take the rounding of the clock.
        Assert.Equal(3, log.Count);
        Assert.StartsWith("inserted@2", log[0]);
        Assert.StartsWith("tween@3", log[1]);
        Assert.StartsWith("complete@4", log[2]);
    }

    [Fact]
    public void Sequences_nest_and_the_outer_one_waits_for_the_inner()
    {
        var inner = new Sequence().AppendInterval(0.2f).AppendCallback(() => Note("inner")).OnComplete(() => Note("inner done"));
        new Sequence().AppendCallback(() => Note("outer start")).Append(inner).AppendCallback(() => Note("outer end"));
        Frame(30);
        Assert.Equal(new[] { "outer start", "inner", "inner done", "outer end" }, log.Select(l => l[..l.IndexOf('@')]));
        // Entries 1 and 3 are "inner" and "outer end". Their equal frames show that closing a
        // nested sequence costs the outer one no extra frame.
        Assert.Equal(log[1][(log[1].IndexOf('@') + 1)..], log[3][(log[3].IndexOf('@') + 1)..]);
    }

    [Fact]
    public void A_looping_sequence_fires_its_callbacks_every_loop()
    {
        var seq = new Sequence().AppendCallback(() => Note("a")).AppendInterval(0.1f).AppendCallback(() => Note("b")).SetLoops(3);
        // Three loops of 0.1 s take about 18 frames, so 30 leave room for extra callbacks to show
        // up if the loops did not stop.
        Frame(30);
        Assert.Equal(3, log.Count(l => l.StartsWith("a@")));
        Assert.Equal(3, log.Count(l => l.StartsWith("b@")));
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_to_its_start_and_calls_back_only_going_forward()
    {
        var t = new GameObject("o").transform;
        new Sequence()
            .Append(t.TweenMoveX(1f, 0.1f))
            .AppendCallback(() => Note("middle"))
            .Append(t.TweenMoveX(3f, 0.1f))
            .SetLoops(2, LoopType.Yoyo);
        var furthest = 0f;
        // The way out takes 0.2 s, 12 frames, so after 15 the sequence has turned and is about
        // 0.05 s into its way back, between 3 and 1.
        for (var i = 0; i < 15; i++)
        {
            Frame();
            furthest = Math.Max(furthest, t.position.X);
        }
        Assert.InRange(furthest, 2.95f, 3f);
        Assert.InRange(t.position.X, 1.01f, 2.9f);
        Frame(20);
        Assert.Equal(0f, t.position.X);
        // Playback passes "middle" twice, once in each direction, and the backward pass is not
        // logged.
        Assert.Single(log);
    }

    [Fact]
    public void A_nested_tween_whose_target_dies_drops_out_and_the_rest_plays_on()
    {
        var doomed = new GameObject("doomed").transform;
        var value = 0f;
        new Sequence()
            .Append(doomed.TweenMoveX(3f, 0.3f).OnComplete(() => Note("doomed")))
            .Join(Tween.To(() => value, v => value = v, 1f, 0.3f))
            .AppendCallback(() => Note("after"));
        // Both tweens need 18 frames, so the target dies while they are under way.
        Frame(3);
        GameObject.Destroy(doomed.gameObject);
        Frame(30);
        Assert.Equal(1f, value);
        // "doomed" is absent: a tween dropped for its dead target does not complete, yet the
        // callback placed after it still fires on time.
        Assert.Equal(new[] { "after" }, log.Select(l => l[..l.IndexOf('@')]));
    }

    [Fact]
    public void Killing_a_sequence_by_a_nested_target_stops_every_callback()
    {
        var t = new GameObject("o").transform;
        var seq = new Sequence()
            .Append(t.TweenMoveX(1f, 0.2f))
            .AppendCallback(() => Note("callback"))
            .OnComplete(() => Note("complete"));
        Frame(2);
        // The target belongs to the nested move, but the kill takes the whole sequence with it,
        // counted as one.
        Assert.Equal(1, TweenManager.Kill(t));
        Frame(30);
        Assert.Empty(log);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Completing_a_sequence_runs_what_is_left_once()
    {
        var t = new GameObject("o").transform;
        var seq = new Sequence()
            .Append(t.TweenMoveX(1f, 0.2f))
            .AppendCallback(() => Note("callback"))
            .Append(t.TweenMoveX(4f, 0.2f))
            .OnComplete(() => Note("complete"));
        Frame(2);
        // Two frames in, the callback and the second move are still ahead. Completing must run
        // them in timeline order and end at 4; the second call finds nothing left to do.
        seq.Complete();
        seq.Complete();
        Frame(30);
        Assert.Equal(4f, t.position.X);
        Assert.Equal(new[] { "callback", "complete" }, log.Select(l => l[..l.IndexOf('@')]));
    }

    [Fact]
    public void A_sequence_cannot_take_a_tween_twice_or_hold_itself()
    {
        var child = Tween.To(() => 0f, _ => { }, 1f, 1f);
        var outer = new Sequence();
        var inner = new Sequence().Append(child);
        outer.Append(inner);
        // Three refusals: child already belongs to inner, outer already contains inner so the
        // reverse would close a circle, and a sequence cannot be its own item.
        Assert.Throws<InvalidOperationException>(() => outer.Append(child));
        Assert.Throws<InvalidOperationException>(() => inner.Append(outer));
        Assert.Throws<InvalidOperationException>(() => outer.Append(outer));
    }

    [Fact]
    public void A_restarted_sequence_plays_its_tweens_and_callbacks_again()
    {
        var t = new GameObject("o").transform;
        var calls = new List<string>();
        var sequence = new Sequence().SetTarget(t)
            .Append(t.TweenMoveX(1f, 0.1f).SetEase(Ease.Linear))
            .AppendCallback(() => calls.Add("middle"))
            .Append(t.TweenMoveX(0.5f, 0.1f).SetEase(Ease.Linear))
            .OnComplete(() => calls.Add("done"));
        Frame(20);
        Assert.Equal(0.5f, t.position.X);

        // Moved away from the old end value, so the restart has a new start to pick up.
        t.position = t.position with { X = 3f };
        Assert.True(sequence.Restart());
        // Three frames are half of the first tween: from 3 towards 1 that gives about 2. Had it
        // kept its old start of 0, X would be near 0.5 and fall outside the range.
        Frame(3);
        // The first tween starts again from where the object stands now.
        Assert.InRange(t.position.X, 1f, 3f);
        Frame(20);
        Assert.Equal(0.5f, t.position.X);
        Assert.Equal(new[] { "middle", "done", "middle", "done" }, calls);
        Assert.False(TweenManager.IsTweening(t));
    }
}
