/*
 * Checks that an exception thrown in a component, routine, tween or frame hook is caught and
 * counted while the rest of the frame goes on. The tests plant failing callbacks, run frames
 * through EngineFixture and compare three records: the log, CrashBarrier.Count and the texts
 * gathered by Heard. The barrier is static, so it is reset before and after each test.
 */
using System.Collections;
using System.Numerics;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tweens;

namespace Outbreak.Engine.Tests.Core;

/// <summary>One failing step of a frame is reported with its object and stack, left out, and the frame goes on.</summary>
public sealed class CrashBarrierTests : EngineFixture, IDisposable
{
    private readonly List<string> heard = new();

    public CrashBarrierTests()
    {
        CrashBarrier.Reset();
        // The event is static and would hold on to this object, so Dispose has to unsubscribe.
        CrashBarrier.failed += Heard;
    }

    private void Heard(string what, Exception e) => heard.Add(what);

    /// <summary>
    /// The base Dispose is not virtual. Listing IDisposable again on this class lets this version
    /// answer xUnit's call, and the Dispose() inside it is the inherited public one, which resets
    /// the engine.
    /// </summary>
    void IDisposable.Dispose()
    {
        CrashBarrier.failed -= Heard;
        CrashBarrier.Reset();
        Dispose();
    }

    /// <summary>
    /// The first step passes quietly because StartCoroutine runs it at once; the throw then comes
    /// inside a frame.
    /// </summary>
    private static IEnumerator Throwing()
    {
        yield return null;
        throw new InvalidOperationException("routine broke");
    }

    [Fact]
    public void A_component_that_throws_every_frame_is_reported_once_and_everything_else_runs()
    {
        // Made before the healthy object, so a failure that broke off the update pass would be
        // likely to cost the other its Update.
        var broken = new GameObject("Broken Box").AddComponent<Probe>();
        broken.onUpdate = _ => throw new InvalidOperationException("box broke");
        var healthy = new GameObject("Healthy").AddComponent<Probe>();
        using var log = Log.Record();

        Frame(3);

        Assert.Equal(3, healthy.calls.Count(c => c == "Update"));
        Assert.Equal(3, broken.calls.Count(c => c == "LateUpdate"));
        // Each of the three failures is counted, but the same failure is logged and announced only
        // once.
        Assert.Equal(3, CrashBarrier.Count);
        var report = Assert.Single(log.Entries, e => e.level == LogLevel.Error).text;
        Assert.Contains("Probe on 'Broken Box' failed in Update", report);
        Assert.Contains("box broke", report);
        // The throwing lambda is written in this method, so a stack in the report carries the
        // method's name.
        Assert.Contains(nameof(A_component_that_throws_every_frame_is_reported_once_and_everything_else_runs), report);
        Assert.Equal(new[] { "Probe on 'Broken Box' failed in Update" }, heard);
    }

    [Fact]
    public void A_routine_a_tween_and_a_frame_hook_that_throw_are_each_stopped_and_reported()
    {
        var owner = new GameObject("Owner").AddComponent<Probe>();
        owner.StartCoroutine(Throwing());
        var mover = new GameObject("Mover");
        // The tween lasts 0.01 s, less than one frame of about 0.0167 s, so it completes and
        // throws within the frames run below.
        mover.transform.TweenMove(new Vector3(1, 0, 0), 0.01f).OnComplete(() => throw new InvalidOperationException("tween broke"));
        var later = 0;
        Action broken = () => throw new InvalidOperationException("hook broke");
        Action counting = () => later++;
        // The broken hook is added first. Invoking the event as a whole would stop at its
        // exception, so the later count of 3 shows that hooks are called one by one.
        GameLoop.FrameEnding += broken;
        GameLoop.FrameEnding += counting;
        try
        {
            using var log = Log.Record();
            Frame(3);

            Assert.Equal(3, later);
            Assert.True(log.Contains(LogLevel.Error, "routine broke"));
            Assert.True(log.Contains(LogLevel.Error, "tween broke"));
            Assert.True(log.Contains(LogLevel.Error, "hook broke"));
            Assert.Contains(heard, h => h.StartsWith("Probe on 'Owner' failed in a routine", StringComparison.Ordinal));
            Assert.Contains(heard, h => h.Contains("'Mover' failed in a tween", StringComparison.Ordinal));
            // Each stopped: the routine and the tween failed once; only the hook, still there, every frame.
            Assert.Equal(2 + 3, CrashBarrier.Count);
        }
        finally
        {
            // Removal works only with the same delegates that were added, hence the two variables.
            GameLoop.FrameEnding -= broken;
            GameLoop.FrameEnding -= counting;
        }
    }
}
