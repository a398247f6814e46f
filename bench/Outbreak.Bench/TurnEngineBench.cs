using BenchmarkDotNet.Attributes;
using Outbreak.Engine;
using Outbreak.Game;

namespace Outbreak.Bench;

/// <summary>
/// The turn engine handing out turns to a floor's worth of units whose actions spend time and end at once,
/// the case the per-frame step meets whenever the hero is not waiting for input.
/// </summary>
[MemoryDiagnoser]
public class TurnEngineBench
{
    private const int Units = 200;
    private const int Turns = 100_000;

    private TurnMgr mgr = null!;
    private readonly List<QuickUnit> units = new();
    private readonly NoDelegate listener = new();

    [GlobalSetup]
    public void Setup()
    {
        GameLoop.ResetEngine();
        mgr = new GameObject("TurnMgr").AddComponent<TurnMgr>();
        for (var i = 0; i < Units; i++)
        {
            var unit = new GameObject("unit " + i).AddComponent<QuickUnit>();
            // Mixed costs, so some hand-overs meet a unit whose time has not come.
            unit.cost = i % 4 == 0 ? 2000 : 1000;
            units.Add(unit);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => GameLoop.ResetEngine();

    [Benchmark]
    public int HandOutTurns()
    {
        mgr.reset();
        foreach (var unit in units)
        {
            unit.myTime = 0;
            unit.isDoingMyTurn = false;
            mgr.addUnit(unit, changeTime: false);
        }
        mgr.startGame(listener);
        for (var i = 0; i < Turns; i++) mgr.gotoNextUnit();
        return mgr.worldTime;
    }

    public sealed class QuickUnit : TurnBasedUnit
    {
        public int cost = 1000;

        public override bool doTurn()
        {
            if (!base.doTurn()) return false;
            spendTime(cost);
            endMyTurn();
            return true;
        }
    }

    private sealed class NoDelegate : TurnMgrDelegate
    {
        public void onAdvanceWorldTime()
        {
        }
    }
}
