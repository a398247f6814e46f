/*
 * Checks how a unit's clock grows as it spends time and how turn state is written and read back.
 * The spending tests charge a new unit a cost and compare its time with that cost divided by its
 * speed. The record tests write a unit or a manager to bytes, compare the bytes value by value as
 * text, then load them into a second object. Loading a manager also depends on the shared
 * GameRunData.LoadingDataVer, which has to be set before the call.
 */
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Turns;

public class TurnBasedUnitTests : GameFixture
{
    /// <summary>
    /// The two rows with a speed of zero differ: 1000 / 0 is infinite and ends at int.MaxValue,
    /// while 0 / 0 is not a number in floating point and has to leave the time at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1000, 1000)]
    [InlineData(2f, 1001, 500)]   // 500.5 rounds to even
    [InlineData(2f, 1003, 502)]   // 501.5 rounds to even
    [InlineData(0.5f, 1000, 2000)]
    [InlineData(0f, 1000, int.MaxValue)] // a speed of zero saturates instead of wrapping
    [InlineData(0f, 0, 0)]
    public void Spending_time_divides_by_the_speed_and_rounds_half_to_even(float speed, int cost, int expected)
    {
        var unit = Make<ScriptedUnit>();
        unit.setTimeSpeed(speed);

        unit.spendTime(cost);

        Assert.Equal(expected, unit.myTime);
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-0.5f, 0)]
    public void Spending_a_float_rounds_it_first(float cost, int expected)
    {
        var unit = Make<ScriptedUnit>();

        unit.spendTime(cost);

        Assert.Equal(expected, unit.myTime);
    }

    [Fact]
    public void The_unit_record_round_trips_in_order()
    {
        var unit = Make<ScriptedUnit>();
        unit.myTime = -1;
        unit.myTimeSpeed = 1.25f;
        unit.isDoingMyTurn = true;

        var bytes = Records.Write(unit.save);
        var copy = Make<ScriptedUnit>();
        copy.load(Records.Reader(bytes));

        Assert.Equal(new[] { "i -1", "f 1.25", "b 1" }, Records.Lines(bytes));
        Assert.Equal((-1, 1.25f, true), (copy.myTime, copy.myTimeSpeed, copy.isDoingMyTurn));
    }

    [Fact]
    public void The_manager_record_holds_the_clock_then_the_units_in_order_and_whose_turn_it_is()
    {
        var mgr = Make<TurnMgr>();
        mgr.worldTimeScale = 1.5f;
        mgr.worldTime = 42000;
        var first = Make<BaseObject>("first");
        var second = Make<BaseObject>("second");
        first.ECSID = "a1";
        second.ECSID = "b2";
        // The list order differs from both the creation order and the id order, so "b2" before
        // "a1" shows that the list itself is followed. The closing "a1" is the current unit.
        mgr.unitList.AddRange(new TurnBasedUnit[] { second, first });
        mgr.currentUnit = first;

        var bytes = Records.Write(mgr.save);

        Assert.Equal(new[] { "f 1.5", "i 42000", "n 2", "s b2", "s a1", "s a1" }, Records.Lines(bytes));
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        var copy = Make<TurnMgr>();
        copy.load(Records.Reader(bytes));
        Assert.Equal((1.5f, 42000), (copy.worldTimeScale, copy.worldTime));
        // Loaded and not yet resumed, the order is written again as it was read.
        Assert.Equal(bytes, Records.Write(copy.save));
    }

    [Fact]
    public void A_manager_record_of_an_older_save_holds_only_the_clock()
    {
        GameRunData.LoadingDataVer = TurnMgr.FirstVersionWithTurnOrder - 1;
        var copy = Make<TurnMgr>();

        // The record stops after the scale and the clock, so a load that went on to read a unit
        // count would find no bytes left.
        copy.load(Records.Reader(Records.Write(w =>
        {
            w.Write(2f);
            w.Write(7000);
        })));

        Assert.Equal((2f, 7000), (copy.worldTimeScale, copy.worldTime));
    }
}
