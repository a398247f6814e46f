/*
 * Checks how coroutines move with frames and game time, and when they end. Iterators write to a
 * list or counter, the tests step frames, and the record shows how far each routine has come.
 * StartCoroutine runs a routine up to its first yield at once; later steps need frames.
 */
using System.Collections;
using Outbreak.Engine.Routines;

namespace Outbreak.Engine.Tests.Core;

public class RoutineTests : EngineFixture
{
    private static IEnumerator Steps(List<string> log)
    {
        log.Add("first");
        yield return null;
        log.Add("second");
        yield return new WaitForSeconds(1f);
        log.Add("after wait");
        // Yielding another iterator runs it to its end before this one goes on, so "end" comes
        // after the nested yield.
        yield return Nested(log);
        log.Add("end");
    }

    private static IEnumerator Nested(List<string> log)
    {
        log.Add("nested");
        yield return null;
    }

    [Fact]
    public void Steps_run_with_frames_waits_and_nesting()
    {
        var owner = new GameObject("o").AddComponent<Probe>();
        var log = new List<string>();
        var r = owner.StartCoroutine(Steps(log));
        Assert.Equal(new[] { "first" }, log);
        Frame();
        Assert.Equal(new[] { "first", "second" }, log);
        // 30 frames are half of the one-second wait. The 35 after them bring it to about 1.08 s,
        // enough to end the wait and finish the nested routine.
        Frame(30);
        Assert.Equal(2, log.Count);
        Frame(35);
        Assert.Equal(new[] { "first", "second", "after wait", "nested", "end" }, log);
        Assert.True(r.isDone);
    }

    [Fact]
    public void A_routine_dies_with_its_owner()
    {
        var owner = new GameObject("o").AddComponent<Probe>();
        var ran = 0;
        owner.StartCoroutine(Forever(() => ran++));
        Frame(3);
        // This is 4: one step at the start and one in each of three frames.
        var before = ran;
        GameObject.Destroy(owner.gameObject);
        Frame(3);
        Assert.Equal(before + 1, ran); // the frame of the destroy request still runs
        Assert.Equal(0, RoutineRunner.Count);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines()
    {
        var owner = new GameObject("o").AddComponent<Probe>();
        var ran = 0;
        owner.StartCoroutine(Forever(() => ran++));
        owner.gameObject.SetActive(false);
        var before = ran;
        // Activating the owner again must not bring the stopped routine back.
        owner.gameObject.SetActive(true);
        Frame(3);
        Assert.Equal(before, ran);
    }

    [Fact]
    public void Invoke_calls_back_after_the_delay()
    {
        var owner = new GameObject("o").AddComponent<Probe>();
        var called = false;
        owner.Invoke(() => called = true, 0.5f);
        // 29 frames are about 0.48 s and 31 about 0.52 s. Frame 30 falls right on the delay, where
        // rounding could decide either way, so it is not checked.
        Frame(29);
        Assert.False(called);
        Frame(2);
        Assert.True(called);
    }

    /// <summary>
    /// Has no end of its own; it stops only when its runner drops it.
    /// </summary>
    private static IEnumerator Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }
}
