/*
 * Exercises the turn manager: who acts next, when the world clock moves, and which time a joining
 * unit gets. Units enter through the Unit and Holder helpers, startGame hands out the first turn,
 * and the tests then either call the manager directly or run frames that play turns. Scripted
 * units write their names into a shared journal as they act, so the order of turns can be read
 * from it. A unit that holds its turn stops the manager until the turn is ended; units that don't
 * hold are played one after another within a frame.
 */
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Turns;

public class TurnMgrTests : GameFixture
{
    private readonly TurnMgr mgr;

    public TurnMgrTests() => mgr = Make<TurnMgr>();

    /// <summary>
    /// A restored unit keeps the time given here, as one from a save would. With restored false the
    /// manager overwrites it, so the time argument then has no effect on the result.
    /// </summary>
    private ScriptedUnit Unit(string name, int time, bool restored = true)
    {
        var unit = Make<ScriptedUnit>(name);
        unit.myTime = time;
        mgr.addUnit(unit, changeTime: !restored);
        return unit;
    }

    /// <summary>A unit that keeps its turn open once it acts, like the hero waiting for input.</summary>
    private ScriptedUnit Holder(string name, List<string> journal)
    {
        var unit = Unit(name, 0);
        unit.holdTurn = true;
        unit.journal = journal;
        return unit;
    }

    /// <summary>
    /// In the first row the earliest unit is 500 behind and the step from 3000 to 4000 just reaches
    /// the latest unit, so the clock moves and the delegate is told once. In the second, 4000 would
    /// pass the latest unit at 2900.
    /// </summary>
    [Theory]
    [InlineData(3000, new[] { 2500, 2800, 4000 }, 4000, 1)]
    [InlineData(3000, new[] { 2500, 2800, 2900 }, 3000, 0)] // may not run past the latest unit
    [InlineData(3000, new[] { 2000, 2800, 4000 }, 3000, 0)] // earliest exactly 1000 behind: another pass
    public void End_of_a_pass_moves_the_clock_only_when_the_table_allows(int worldTime, int[] times, int expected, int told)
    {
        var d = new CountingDelegate();
        foreach (var t in times) Unit("u" + t, t);
        mgr.startGame(d);
        mgr.worldTime = worldTime;
        // Starting from the last unit makes the next call wrap round to the first, which is what
        // triggers the end-of-pass check.
        mgr.currentUnit = mgr.unitList[^1];

        mgr.gotoNextUnit();

        Assert.Equal(expected, mgr.worldTime);
        Assert.Equal(told, d.told);
        Assert.Same(mgr.unitList[0], mgr.currentUnit);
    }

    /// <summary>
    /// The world clock is still 0 and the unit's time is 5000. doTurn has to close the turn itself
    /// as well as return false, or the manager would wait on a unit that can't act.
    /// </summary>
    [Fact]
    public void A_unit_whose_time_has_not_come_ends_its_turn_inside_doTurn()
    {
        var late = Unit("late", 5000);
        late.turnManager = mgr;

        Assert.False(late.doTurn());
        Assert.True(late.isFinishedMyTurn());
    }

    [Fact]
    public void Units_added_during_play_act_after_everyone_present()
    {
        mgr.worldTime = 2000;
        var first = Unit("first", 0, restored: false);
        Assert.Equal(2000, first.myTime); // empty list: the world time

        Unit("a", 5000);
        var restored = Unit("restored", 1200);
        Assert.Equal(1200, restored.myTime);

        // The latest unit present stands at 5000, so the newcomer gets 5000 + 1 and the 0 passed
        // in is dropped.
        var fresh = Unit("fresh", 0, restored: false);
        Assert.Equal(5001, fresh.myTime);
        Assert.Same(mgr, fresh.turnManager);
    }

    /// <summary>
    /// A switched-off unit must not count as the latest one: its time is held at int.MaxValue, and
    /// adding 1 to that would wrap to a negative number and put the newcomer ahead of everyone.
    /// </summary>
    [Fact]
    public void A_switched_off_unit_neither_wraps_nor_pushes_new_units_out_of_reach()
    {
        Unit("a", 5000);
        var off = Unit("off", 0);
        off.diactivate();
        mgr.sortUnitList();

        var fresh = Unit("fresh", 0, restored: false);

        Assert.Equal(5001, fresh.myTime);
        off.spendTime(1000);
        Assert.Equal(int.MaxValue, off.myTime);
    }

    [Fact]
    public void Only_switched_off_units_present_a_new_unit_gets_the_world_time()
    {
        mgr.worldTime = 7000;
        Unit("off", 0).diactivate();

        Assert.Equal(7000, Unit("fresh", 0, restored: false).myTime);
    }

    /// <summary>
    /// The clock may not run past the latest unit nor leave the earliest too far behind, so a unit
    /// that never acts could block it if it were counted. The last check catches times that
    /// overflowed below zero.
    /// </summary>
    [Fact]
    public void A_switched_off_unit_does_not_freeze_the_clock()
    {
        var journal = new List<string>();
        Unit("a", 0).journal = journal;
        Unit("b", 0).journal = journal;
        Unit("off", 0).diactivate();
        mgr.startGame(new CountingDelegate());

        Frame(2);

        Assert.True(mgr.worldTime > 100_000, $"world time stuck at {mgr.worldTime}");
        Assert.DoesNotContain("off", journal);
        Assert.All(mgr.unitList, u => Assert.True(u.myTime >= 0));
    }

    /// <summary>
    /// The hero starts between m1 and m2 and has to end ahead of both. Its new time of -1 is below
    /// the 0, 1, 2 of the others, which is why startGame then picks it.
    /// </summary>
    [Fact]
    public void Renumbering_puts_the_hero_first_and_keeps_the_others_in_order()
    {
        var m1 = Unit("m1", 4000);
        var hero = Make<Hero>();
        hero.myTime = 6000;
        mgr.addUnit(hero, false);
        var m2 = Unit("m2", 7000);
        var m3 = Unit("m3", 9000);
        mgr.worldTime = 9000;

        mgr.resetAllTime();

        Assert.Equal(0, mgr.worldTime);
        Assert.Equal(-1, hero.myTime);
        Assert.Equal(new[] { 0, 1, 2 }, new[] { m1.myTime, m2.myTime, m3.myTime });
        mgr.startGame(new CountingDelegate());
        Assert.Same(hero, mgr.currentUnit);
        Assert.True(hero.isDoingMyTurn);
    }

    /// <summary>
    /// Ten turns are counted down to 1 by nine steps; the tenth pauses the game and puts the
    /// counter back to -1, its value when no countdown runs.
    /// </summary>
    [Fact]
    public void The_countdown_pauses_after_its_last_step()
    {
        Unit("a", 0);
        mgr.gameWillOverInTurns(10);

        for (var i = 0; i < 9; i++) mgr.advanceWorldTime();
        Assert.False(mgr.isPaused);
        Assert.Equal(1, mgr.turnCountToPause);

        mgr.advanceWorldTime();
        Assert.True(mgr.isPaused);
        Assert.Equal(-1, mgr.turnCountToPause);
        Assert.False(mgr.gotoNextUnit());
    }

    /// <summary>
    /// b is made current by hand and so never acts. Removing it must open a's turn at once, since
    /// no frame is run here to do it later.
    /// </summary>
    [Fact]
    public void Removing_the_current_unit_hands_the_turn_to_the_first_unit()
    {
        var journal = new List<string>();
        var a = Holder("a", journal);
        var b = Holder("b", journal);
        Unit("c", 0);
        mgr.currentUnit = b;

        mgr.removeUnit(b);

        Assert.Same(a, mgr.currentUnit);
        Assert.True(a.isDoingMyTurn);
        Assert.DoesNotContain(mgr.unitList, u => ReferenceEquals(u, b));
        Assert.Equal(0, mgr.worldTime); // no end-of-pass step
        Assert.Equal(new[] { "a" }, journal);
    }

    [Fact]
    public void Removing_a_unit_that_is_not_listed_changes_nothing()
    {
        var a = Unit("a", 0);
        mgr.currentUnit = a;
        var stranger = Make<ScriptedUnit>("stranger");

        mgr.removeUnit(stranger);

        Assert.Same(a, mgr.currentUnit);
        Assert.Single(mgr.unitList);
    }

    [Fact]
    public void Turns_that_never_stay_open_stop_for_the_frame_after_the_infinite_loop_error_and_resume_in_order()
    {
        var journal = new List<string>();
        foreach (var n in new[] { "a", "b", "c" }) Unit(n, 0).journal = journal;
        mgr.startGame(new CountingDelegate());
        // startGame has already played a's first turn. Clearing it makes the journal begin with b,
        // hence the i + 1 in the round-robin check below.
        journal.Clear();

        using var log = Log.Record();
        Frame();
        var firstFrame = journal.Count;
        Frame();

        Assert.Equal(2, log.Entries.Count(e => e.level == LogLevel.Error && e.text == "infinite loop"));
        // The upper bound leaves room for one more pass over the three units after the limit is
        // reached.
        Assert.InRange(firstFrame, TurnMgr.MaxInstantTurnsPerFrame, TurnMgr.MaxInstantTurnsPerFrame + 3);
        // The second frame carries on where the first stopped: strict round robin throughout.
        for (var i = 0; i < journal.Count; i++) Assert.Equal("abc"[(i + 1) % 3].ToString(), journal[i]);
    }

    [Fact]
    public void A_unit_holding_its_turn_ends_the_frame_step()
    {
        var journal = new List<string>();
        var hero = Holder("hero", journal);
        Unit("mob", 0).journal = journal;
        mgr.startGame(new CountingDelegate());

        Frame(3);

        Assert.Equal(new[] { "hero" }, journal);
        // Ending the turn by hand lets the next frame play the mob and then come back to the hero,
        // whose new turn holds again and stops the frame.
        hero.endMyTurn();
        Frame();
        Assert.Equal(new[] { "hero", "mob", "hero" }, journal);
    }

    [Fact]
    public void A_destroyed_current_unit_does_not_stall_the_turns()
    {
        var journal = new List<string>();
        var a = Holder("a", journal);
        var b = Holder("b", journal);
        mgr.startGame(new CountingDelegate());
        Assert.Same(a, mgr.currentUnit);

        GameObject.Destroy(a.gameObject); // destroyed without being taken out of the manager
        Frame(2);

        Assert.Same(b, mgr.currentUnit);
        Assert.Equal(new[] { "a", "b" }, journal);
    }

    [Fact]
    public void Sorting_with_destroyed_units_is_a_total_order()
    {
        var units = new List<ScriptedUnit>();
        // The formula gives distinct times out of order: 0, 200, 400 up to 1200, then 100, 300 and
        // so on, so the sort has real work to do.
        for (var i = 0; i < 12; i++) units.Add(Unit("u" + i, (i * 7919) % 13 * 100));
        foreach (var i in new[] { 2, 5, 9 }) GameObject.Destroy(units[i].gameObject);
        Frame();

        mgr.sortUnitList();

        var list = mgr.unitList;
        // Destroyed units sort ahead of the living whatever their times, here 400, 1000 and 500.
        Assert.All(list.Take(3), u => Assert.False(Alive.Is(u)));
        var live = list.Skip(3).Select(u => u.myTime).ToArray();
        Assert.Equal(live.Order(), live);
        // Swapping the two sides must flip the sign for each pair, destroyed units included, and a
        // unit compared with itself must give 0. A comparison that breaks this can make List.Sort
        // throw or leave a wrong order.
        foreach (var x in list)
            foreach (var y in list)
                Assert.Equal(Math.Sign(x.CompareTo(y)), -Math.Sign(y.CompareTo(x)));
        Assert.Equal(1, list[5].CompareTo(null));
    }

    /// <summary>
    /// The call returns before it stores the delegate, so a game without units stays unstarted.
    /// </summary>
    [Fact]
    public void StartGame_on_an_empty_list_does_nothing()
    {
        var d = new CountingDelegate();

        mgr.startGame(d);

        Assert.Null(mgr.delegator);
        Assert.Null(mgr.currentUnit);
    }

    [Fact]
    public void Reset_empties_the_manager_and_clears_the_pause()
    {
        Unit("a", 0);
        mgr.worldTime = 5000;
        mgr.worldTimeScale = 2f;
        mgr.pauseGame();
        mgr.gameWillOverInTurns(3);

        mgr.reset();

        Assert.Empty(mgr.unitList);
        Assert.False(mgr.isPaused);
        Assert.Equal((0, 1f, -1), (mgr.worldTime, mgr.worldTimeScale, mgr.turnCountToPause));
    }
}
