/*
 * The life of a single tween is covered here: landing, killing, completing, delaying, looping,
 * restarting and being waited for. Each test starts a tween, steps the engine with Frame at 60
 * frames a second, and compares the value, the state flags and the callbacks written to the shared
 * log. TweenManager holds the playing tweens and finds them by target, so its counts show whether
 * one is really gone. Several tests depend on the order of play within a frame, where tweens made
 * earlier have their turn first.
 */
using System.Numerics;
using Outbreak.Engine.Scenes;
using Outbreak.Engine.Tests.Core;
using Outbreak.Engine.Tweens;

namespace Outbreak.Engine.Tests.Tweens;

public class TweenTests : EngineFixture
{
    private readonly List<string> log = new();

    /// <summary>
    /// Hooks all three callbacks to the log. The name in front keeps two tweens apart when one test
    /// logs both.
    /// </summary>
    private Tweener Logged(Tweener t, string name = "t") =>
        t.OnUpdate(() => log.Add(name + ":update")).OnComplete(() => log.Add(name + ":complete")).OnKill(() => log.Add(name + ":kill"));

    [Fact]
    public void A_tween_lands_on_its_end_value_completes_once_and_goes()
    {
        var t = new GameObject("o").transform;
        // OutBack runs past its end value and returns, so the exact landing below is not a matter
        // of the curve merely approaching it.
        var tween = Logged(t.TweenMove(new Vector3(2, 4, 0), 0.5f).SetEase(Ease.OutBack));
        Frame(10);
        Assert.NotEqual(Vector3.Zero, t.position);
        Frame(30);
        Assert.Equal(new Vector3(2, 4, 0), t.position);
        // A tween that finishes by itself calls OnKill as well, after OnComplete.
        Assert.Equal(new[] { "t:complete", "t:kill" }, log.Where(l => !l.EndsWith(":update")));
        Assert.False(tween.IsActive);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, TweenManager.Count);
    }

    [Fact]
    public void A_killed_tween_never_calls_back_except_on_kill()
    {
        var t = new GameObject("o").transform;
        var tween = Logged(t.TweenMoveX(5f, 1f));
        Frame(3);
        tween.Kill();
        var at = t.position;
        // Drops the entries made up to and including the kill, so the empty log below speaks of
        // what follows. The 80 frames outlast the tween's 60, and calling Kill and Complete on a
        // dead tween must add nothing either.
        log.Clear();
        Frame(80);
        tween.Kill();
        tween.Complete();
        Assert.Empty(log);
        Assert.Equal(at, t.position);
        Assert.False(tween.IsComplete);
    }

    [Fact]
    public void Killed_with_complete_jumps_to_the_end_and_completes_once()
    {
        var t = new GameObject("o").transform;
        var tween = Logged(t.TweenScale(3f, 1f));
        Frame(2);
        tween.Kill(complete: true);
        // The tween is already gone, so this repeat must not complete or kill it again; both
        // counts stay at one.
        tween.Kill(complete: true);
        Frame(5);
        Assert.Equal(new Vector3(3f), t.localScale);
        Assert.Equal(1, log.Count(l => l == "t:complete"));
        Assert.Equal(1, log.Count(l => l == "t:kill"));
    }

    public enum TargetKind { GameObject, Transform, OtherComponent }

    [Theory]
    [InlineData(TargetKind.GameObject)]
    [InlineData(TargetKind.Transform)]
    [InlineData(TargetKind.OtherComponent)]
    public void A_tween_dies_silently_with_its_target(TargetKind kind)
    {
        var go = new GameObject("o");
        var probe = go.AddComponent<Probe>();
        var value = 0f;
        // Typed as object since the target may be the game object or a component of it. For the
        // third kind the probe alone is destroyed, so the tween has to notice a dead component on
        // a living object.
        object target = kind switch
        {
            TargetKind.GameObject => go,
            TargetKind.Transform => go.transform,
            _ => probe,
        };
        var tween = Tween.To(() => value, v => value = v, 10f, 1f).SetTarget(target)
            .OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        Frame(5);
        if (kind == TargetKind.OtherComponent) GameObject.Destroy(probe);
        else GameObject.Destroy(go);
        // One frame for the destruction to take effect; the value sampled after it must then stay
        // still.
        Frame();
        var at = value;
        Frame(60);
        Assert.Equal(at, value);
        // Unlike a call to Kill, the death of the target does not even raise OnKill.
        Assert.Empty(log);
        Assert.False(tween.IsActive);
        Assert.Equal(0, TweenManager.Count);
    }

    [Fact]
    public void Kill_by_object_reaches_all_its_components_but_kill_by_component_only_that_one()
    {
        var go = new GameObject("o");
        var probe = go.AddComponent<Probe>();
        var move = go.transform.TweenMoveX(1f, 1f);
        var other = Tween.To(() => 0f, _ => { }, 1f, 1f).SetTarget(probe);
        // The move targets the transform and the other tween the probe, so killing by transform
        // stops one. Killing by game object then reaches the one left on the probe.
        Assert.Equal(1, TweenManager.Kill(go.transform));
        Assert.False(move.IsActive);
        Assert.True(other.IsActive);
        Assert.True(TweenManager.IsTweening(go));
        Assert.Equal(1, TweenManager.Kill(go));
        Assert.False(TweenManager.IsTweening(go));
    }

    [Fact]
    public void Complete_by_target_runs_completion_once_and_leaves_the_end_value()
    {
        var t = new GameObject("o").transform;
        // With endless loops there is no natural end. Complete settles on the end of a forward
        // run, 90 degrees, and not on the yoyo's way back to 0.
        Logged(t.TweenRotate(90f, 1f).SetLoops(-1, LoopType.Yoyo));
        Frame(3);
        Assert.Equal(1, TweenManager.Complete(t));
        Assert.Equal(0, TweenManager.Complete(t));
        Frame(3);
        Assert.Equal(90f, t.rotation, 3);
        Assert.Equal(1, log.Count(l => l == "t:complete"));
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_it_starts()
    {
        var t = new GameObject("o").transform;
        t.TweenMoveX(10f, 0.2f).SetDelay(0.5f).SetEase(Ease.Linear);
        // The delay is 30 frames. At 20 the tween has not started, so the object can be moved and
        // the new place must become the start.
        Frame(20);
        Assert.Equal(0f, t.position.X);
        t.position = new Vector3(8f, 0, 0);
        // Frame 31 is one frame into a run of 12: 8 + 2 / 12 is about 8.17. A start value read at
        // creation would give about 0.83.
        Frame(11);
        Assert.InRange(t.position.X, 8f, 8.5f);
        Frame(12);
        Assert.Equal(10f, t.position.X);
    }

    /// <summary>
    /// Each Yoyo run turns round, so an even number of loops ends at the start value 0 and an odd
    /// one at 4. Restart begins every run at 0 and ends at 4 whatever the count.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 4f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 4f)]
    public void Loops_end_where_their_last_run_ends(LoopType type, int loops, float expected)
    {
        var value = 0f;
        var completions = 0;
        Tween.To(() => value, v => value = v, 4f, 0.1f).SetLoops(loops, type).OnComplete(() => completions++);
        // Three of the six frames in a run, so the value is caught between its ends.
        Frame(3);
        Assert.InRange(value, 0.1f, 3.9f);
        Frame(60);
        Assert.Equal(expected, value);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Scene_loads_and_engine_resets_drop_every_tween_silently()
    {
        SceneManager.Register("tween-test-scene", _ => { });
        var t = new GameObject("o").transform;
        // Keeps the target alive across the load. The tween then goes because of the scene change
        // and not because its target died.
        GameObject.DontDestroyOnLoad(t.gameObject);
        var tween = Logged(t.TweenMoveX(1f, 1f));
        Frame();
        SceneManager.LoadScene("tween-test-scene");
        // Longer than the tween's 60 frames, so a survivor would have completed by now and shown
        // itself in the log.
        Frame(70);
        Assert.False(tween.IsActive);
        Assert.Equal(0, TweenManager.Count);
        Assert.DoesNotContain("t:complete", log);

        var again = Logged(Tween.To(() => 0f, _ => { }, 1f, 1f), "u");
        GameLoop.ResetEngine();
        Assert.False(again.IsActive);
        // An engine reset drops the tween without OnKill, unlike a call to Kill.
        Assert.DoesNotContain("u:kill", log);
    }

    [Fact]
    public void An_unscaled_tween_plays_through_a_paused_clock()
    {
        var scaled = 0f;
        var unscaled = 0f;
        Tween.To(() => scaled, v => scaled = v, 1f, 0.5f);
        Tween.To(() => unscaled, v => unscaled = v, 1f, 0.5f).SetUpdate(true);
        // Stops scaled time. The 40 frames still amount to 0.67 s of unscaled time, enough for the
        // 0.5 s tween that was switched over by SetUpdate(true).
        Time.timeScale = 0f;
        Frame(40);
        Assert.Equal(0f, scaled);
        Assert.Equal(1f, unscaled);
    }

    [Fact]
    public void Callbacks_may_kill_and_start_tweens_during_the_frame()
    {
        var t = new GameObject("o").transform;
        Tweener? second = null;
        // Starts a tween on the same target while the manager is in the middle of playing a frame.
        // Each takes 6 frames, so 20 cover both.
        var first = t.TweenMoveX(1f, 0.1f).OnComplete(() => second = t.TweenMoveX(3f, 0.1f));
        var victim = Logged(t.TweenScale(2f, 1f), "v");
        first.OnUpdate(() => victim.Kill());
        Frame(20);
        Assert.NotNull(second);
        Assert.Equal(3f, t.position.X);
        // There is no "v:update": first was made earlier, so it plays earlier and kills victim
        // before its first turn. The later Kill calls from OnUpdate find it dead and log nothing.
        Assert.Equal(new[] { "v:kill" }, log);
    }

    [Fact]
    public void A_restarted_tween_plays_again_from_where_its_value_now_is()
    {
        var t = new GameObject("o").transform;
        var to = 2f;
        var from = float.NaN;
        // The first delegate runs when a run starts and captures from; the second applies the
        // eased progress. Since to is read at each step, changing it before a restart redirects
        // the next run.
        var tween = Logged(Tweener.Progress(() => from = t.position.X, e => t.position = t.position with { X = from + (to - from) * e }, 0.2f)
            .SetEase(Ease.Linear).SetTarget(t));
        // Restart refuses a tween that is still playing, and says so by returning false.
        Assert.False(tween.Restart());
        Frame(20);
        Assert.Equal(2f, t.position.X);

        t.position = t.position with { X = 5f };
        to = -1f;
        log.Clear();
        Assert.True(tween.Restart());
        Assert.True(tween.IsActive);
        Assert.False(tween.IsComplete);
        Assert.True(TweenManager.IsTweening(t));
        // The restart above already made it active, so a second one is refused and cannot enter it
        // twice.
        Assert.False(tween.Restart());
        // Half of the 12 frames: from 5 towards -1, X is about 2.
        Frame(6);
        Assert.Equal(5f, from);
        Assert.InRange(t.position.X, -1f, 5f);
        Frame(20);
        Assert.Equal(-1f, t.position.X);
        Assert.Equal(new[] { "t:complete", "t:kill" }, log.Where(l => !l.EndsWith(":update")));
        Assert.False(TweenManager.IsTweening(t));

        // Killed, it restarts too; with its target gone it does not.
        Assert.True(tween.Restart());
        tween.Kill();
        Assert.True(tween.Restart());
        GameObject.Destroy(t.gameObject);
        Frame(2);
        Assert.False(tween.IsActive);
        Assert.False(tween.Restart());
    }

    [Fact]
    public void A_tween_restarted_by_a_callback_plays_once_a_frame_from_the_next_frame()
    {
        var value = 0f;
        var frames = 0;
        Tweener? tween = null;
        // Two restarts after the first run make three runs of three frames, nine updates in all.
        // The postfix decrement lets the kills that see 2 and 1 restart it and the one that sees 0
        // end it.
        var restarts = 2;
        tween = Tween.To(() => 0f, v => value = v, 1f, 0.05f).SetEase(Ease.Linear)
            .OnUpdate(() => frames++)
            .OnKill(() =>
            {
                if (restarts-- > 0) Assert.True(tween!.Restart());
            });
        // 0.05 s at 60 frames a second: three frames a run, whether made or restarted, never two runs a frame.
        Frame(3);
        // The third frame ends the first run and restarts the tween inside OnKill. A fourth update
        // here would mean the new run had begun within the same frame.
        Assert.Equal(3, frames);
        Assert.Equal(1f, value);
        Assert.True(tween.IsActive);
        // First frame of the second run: one third of the way, about 0.33.
        Frame(1);
        Assert.Equal(4, frames);
        Assert.InRange(value, 0.3f, 0.4f);
        Frame(5);
        Assert.Equal(9, frames);
        Assert.False(tween.IsActive);
        Assert.Equal(0, TweenManager.Count);

        // Killed between frames and restarted by a tween played before it in the next: it waits a frame still.
        var starter = Tween.To(() => 0f, _ => { }, 1f, 0f);
        tween = Tween.To(() => 0f, v => value = v, 1f, 0.05f).OnUpdate(() => frames++);
        starter.OnComplete(() => Assert.True(tween.Restart()));
        // The kill happens now and the restart inside the next frame, from starter's OnComplete.
        // That frame must bring no update, and the one after it exactly one.
        tween.Kill();
        frames = 0;
        Frame();
        Assert.Equal(0, frames);
        Frame();
        Assert.Equal(1, frames);
    }

    [Fact]
    public void Wait_for_completion_resumes_a_routine_after_the_tween()
    {
        var owner = new GameObject("o").AddComponent<Probe>();
        var done = false;
        var tween = owner.transform.TweenMoveY(1f, 0.2f);
        owner.StartCoroutine(Wait(tween, () => done = true));
        // The tween needs 12 frames: after 5 the routine must still be waiting, after 15 it must
        // have gone on.
        Frame(5);
        Assert.False(done);
        Frame(10);
        Assert.True(done);
    }

    /// <summary>
    /// The action runs when the yielded wait is over, so it marks the moment the routine resumes.
    /// </summary>
    private static System.Collections.IEnumerator Wait(Tween tween, Action then)
    {
        yield return tween.WaitForCompletion();
        then();
    }
}
