using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// Anything that takes turns on the world clock. <see cref="myTime"/> is the world time from which the
/// unit may act next; every action pushes it on by its cost.
/// </summary>
public class TurnBasedUnit : Component, IComparable<TurnBasedUnit>, ISaveRecord
{
    /// <summary>A unit switched off sits here, after every time a live unit can reach.</summary>
    public const int DeactivatedTime = int.MaxValue;

    public TurnMgr? turnManager;
    public int myTime;
    public float myTimeSpeed = 1f;
    public bool isDoingMyTurn;

    /// <summary>
    /// A unit that takes no more turns but is still listed: destroyed, or (for characters) dead and waiting
    /// for its object to go at the end of the frame.
    /// </summary>
    public virtual bool IsGone => !Alive.Is(this);

    /// <summary>
    /// Ascending by time. A missing or gone unit comes before every live one, and such units are equal
    /// among themselves, so the order stays total even while gone units linger in the list.
    /// </summary>
    public virtual int CompareTo(TurnBasedUnit? other)
    {
        var meGone = IsGone;
        var otherGone = other is null || other.IsGone;
        if (meGone || otherGone) return otherGone ? (meGone ? 0 : 1) : -1;
        return myTime.CompareTo(other!.myTime);
    }

    /// <summary>Starts the turn; true when the unit's time has come and it acts now.</summary>
    public virtual bool doTurn()
    {
        isDoingMyTurn = true;
        if (turnManager != null && turnManager.worldTime >= myTime) return true;
        endMyTurn();
        return false;
    }

    public virtual void spendTime(int time)
    {
        var cost = Rounding.ToInt(1f / myTimeSpeed * time);
        myTime = Rounding.Saturate((long)myTime + cost);
    }

    public void spendTime(float time) => spendTime(Rounding.ToInt(time));

    public virtual void endMyTurn() => isDoingMyTurn = false;

    public virtual void setTime(int newTime) => myTime = newTime;

    public int getMyTime() => myTime;

    public void diactivate() => myTime = DeactivatedTime;

    public bool isDeactivated() => myTime == DeactivatedTime;

    public bool isFinishedMyTurn() => !isDoingMyTurn;

    public void setTurnManager(TurnMgr? mgr) => turnManager = mgr;

    public void setTimeSpeed(float speed) => myTimeSpeed = speed;

    public virtual void save(SaveWriter writer)
    {
        writer.Write(myTime);
        writer.Write(myTimeSpeed);
        writer.Write(savedTurnFlag);
    }

    /// <summary>
    /// The turn flag as a save keeps it. An animation does not outlive a load, so a kind whose turn, open at
    /// the end of a frame, can only be waiting on its own animation saves that turn as over; a loaded run then
    /// hands the turn on instead of waiting for an animation that will never end.
    /// </summary>
    protected virtual bool savedTurnFlag => isDoingMyTurn;

    public virtual void load(SaveReader reader)
    {
        myTime = reader.ReadInt();
        myTimeSpeed = reader.ReadFloat();
        isDoingMyTurn = reader.ReadBool();
    }
}
