namespace Outbreak.Game.Tests.Support;

/// <summary>
/// A unit that, when its time has come, spends <see cref="cost"/> and either ends its turn at once or keeps
/// it open like the hero waiting for input. Every turn it acts in is written to <see cref="journal"/>.
/// </summary>
public class ScriptedUnit : TurnBasedUnit
{
    public int cost = 1000;
    public bool holdTurn;
    public List<string>? journal;

    public override bool doTurn()
    {
        if (!base.doTurn()) return false;
        journal?.Add(name);
        spendTime(cost);
        if (!holdTurn) endMyTurn();
        return true;
    }
}

/// <summary>Counts the world-time steps it is told of.</summary>
public sealed class CountingDelegate : TurnMgrDelegate
{
    public int told;

    public void onAdvanceWorldTime() => told++;
}
