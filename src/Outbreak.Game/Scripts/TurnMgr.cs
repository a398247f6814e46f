using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// Hands the turn to one unit after another in order of their times and moves the world clock on in
/// steps of one ordinary action when a pass over the list ends.
/// </summary>
public class TurnMgr : Component, ISaveRecord
{
    /// <summary>More turns than this ending at once within one frame means nobody is waiting for input.</summary>
    public const int MaxInstantTurnsPerFrame = 1001;
    /// <summary>Saves from this version on keep the order of the units and whose turn it is.</summary>
    public const int FirstVersionWithTurnOrder = 6;
    /// <summary>More units than this in a floor file's turn order means the file is damaged.</summary>
    public const int MaxSavedUnits = 1 << 16;

    public readonly List<TurnBasedUnit> unitList = new();
    public TurnBasedUnit? currentUnit;
    public float worldTimeScale = 1f;
    public int worldTime;
    public bool isPaused;
    public TurnMgrDelegate? delegator;
    public int turnCountToPause = -1;

    // Where currentUnit was last seen, so handing over does not search the list every turn.
    private int currentIndex = -1;
    // The order of the units and whose turn it was, as a save had them: ids of grid objects, until a continued
    // run resumes them (resumeGame) or the floor is started afresh.
    private List<string>? savedOrder;
    private string savedCurrent = ObjRef.InvalidID;

    // Before anything can register a unit: resetting later would throw away the floor's units.
    protected override void Awake() => reset();

    public void reset()
    {
        savedOrder = null;
        unitList.Clear();
        isPaused = false;
        currentUnit = null;
        worldTimeScale = 1f;
        worldTime = 0;
        turnCountToPause = -1;
    }

    public void startGame(TurnMgrDelegate d)
    {
        savedOrder = null;
        if (unitList.Count == 0) return;
        delegator = d;
        sortUnitList();
        currentUnit = unitList[0];
        currentIndex = 0;
        startTurnOf(currentUnit);
    }

    /// <summary>
    /// A continued run picks the turns up where its save left them: the units in their saved order, the turn
    /// with the unit that had it, not started again (the hero waiting for input still waits, and nothing of a
    /// new turn, buffs or stuns, is counted twice). Without a saved order (an older save) the turns start as
    /// on any floor.
    /// </summary>
    public void resumeGame(TurnMgrDelegate d)
    {
        var order = savedOrder;
        var current = savedCurrent;
        if (order == null || unitList.Count == 0)
        {
            startGame(d);
            return;
        }
        savedOrder = null;
        delegator = d;
        var rank = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < order.Count; i++) rank.TryAdd(order[i], i);
        // Units the save did not name keep their own order, after those it did.
        var placed = unitList.Select((unit, index) => (unit, index))
            .OrderBy(u => u.unit is BaseObject o && rank.TryGetValue(o.ECSID, out var r) ? r : order.Count + u.index)
            .Select(u => u.unit).ToList();
        unitList.Clear();
        unitList.AddRange(placed);
        currentIndex = unitList.FindIndex(u => u is BaseObject o && o.ECSID == current);
        if (currentIndex < 0)
        {
            startGame(d);
            return;
        }
        currentUnit = unitList[currentIndex];
    }

    public void addUnit(TurnBasedUnit unit, bool changeTime)
    {
        unit.setTurnManager(this);
        if (!changeTime)
        {
            unitList.Add(unit);
            sortUnitList();
            return;
        }
        sortUnitList();
        // A unit created during play acts after every unit that will still act.
        unit.setTime(latestActiveTime(out var latest) ? Rounding.Saturate((long)latest + 1) : worldTime);
        unitList.Add(unit);
    }

    public void removeUnit(TurnBasedUnit unit)
    {
        unitList.Remove(unit);
        if (!ReferenceEquals(unit, currentUnit)) return;
        currentUnit = null;
        gotoNextUnit();
    }

    public void removeAllUnits()
    {
        unitList.Clear();
        currentUnit = null;
    }

    /// <summary>For a floor entered again: the hero first, everyone else in their present order.</summary>
    public void resetAllTime()
    {
        worldTime = 0;
        var next = 0;
        foreach (var unit in unitList)
        {
            if (unit is Hero) unit.setTime(-1);
            else unit.setTime(next++);
        }
    }

    /// <summary>Hands the turn on; true when the new unit's turn ended at once.</summary>
    public bool gotoNextUnit()
    {
        if (isPaused || unitList.Count == 0) return false;
        var index = indexOfCurrent();
        int next;
        if (index + 1 == unitList.Count)
        {
            sortUnitList();
            // A unit killed off its own turn lingers until the frame ends; it must not hold the clock back.
            if (firstActiveTime(out var first) && (long)worldTime < (long)first + Design.TICK) advanceWorldTime();
            next = 0;
        }
        else next = index + 1;
        currentUnit = unitList[next];
        currentIndex = next;
        startTurnOf(currentUnit);
        return !currentUnit.isDoingMyTurn;
    }

    /// <summary>Stable insertion sort: the list is nearly in order after every pass, and ties keep their order.</summary>
    public void sortUnitList()
    {
        for (var i = 1; i < unitList.Count; i++)
        {
            var unit = unitList[i];
            var j = i - 1;
            while (j >= 0 && unitList[j].CompareTo(unit) > 0)
            {
                unitList[j + 1] = unitList[j];
                j--;
            }
            unitList[j + 1] = unit;
        }
    }

    public void advanceWorldTime()
    {
        if (unitList.Count == 0) return;
        // The clock never runs past the latest unit that will still act; compared in long so a unit at
        // the largest int cannot wrap the test around.
        if (latestActiveTime(out var latest) && (long)worldTime < (long)latest + 1)
        {
            worldTime = Rounding.Saturate((long)worldTime + Design.TICK);
            delegator?.onAdvanceWorldTime();
        }
        if (turnCountToPause > 0)
        {
            if (turnCountToPause == 1)
            {
                isPaused = true;
                turnCountToPause = -1;
            }
            else turnCountToPause--;
        }
    }

    public void pauseGame() => isPaused = true;

    public void gameWillOverInTurns(int turnNum) => turnCountToPause = turnNum;

    public int getUnitCount() => unitList.Count;

    public int getWorldTime() => worldTime;

    public float getTimeScale() => worldTimeScale;

    /// <summary>Runs the turns that end at once until a unit keeps its turn open (the hero waiting for input).</summary>
    protected override void Update()
    {
        var endedAtOnce = 0;
        while (!isPaused && currentUnit != null)
        {
            // A destroyed unit never ends its turn; treat it as done so the turns go on.
            if (Alive.Is(currentUnit) && !currentUnit.isFinishedMyTurn()) return;
            if (endedAtOnce > MaxInstantTurnsPerFrame)
            {
                // Resumed next frame from the same unit, so the order of turns is kept.
                Log.Error("infinite loop");
                return;
            }
            if (!gotoNextUnit()) return;
            endedAtOnce++;
        }
    }

    /// <summary>
    /// The clock, then the grid objects among the units in list order and whose turn it is, by their ids. An
    /// order loaded and not yet resumed is written as it was read.
    /// </summary>
    public void save(SaveWriter writer)
    {
        writer.Write(worldTimeScale);
        writer.Write(worldTime);
        var order = savedOrder ?? unitList.OfType<BaseObject>().Where(Alive.Is).Select(o => o.ECSID).ToList();
        writer.WriteList(order, (w, id) => w.Write(id));
        if (savedOrder != null) writer.Write(savedCurrent);
        else writer.Write(currentUnit is BaseObject current && Alive.Is(current) ? current.ECSID : ObjRef.InvalidID);
    }

    /// <summary>The order is kept for <see cref="resumeGame"/>: the units themselves come in with their objects.</summary>
    public void load(SaveReader reader)
    {
        worldTimeScale = reader.ReadFloat();
        worldTime = reader.ReadInt();
        savedOrder = null;
        if (GameRunData.LoadingDataVer < FirstVersionWithTurnOrder) return;
        savedOrder = reader.ReadList(r => r.ReadString(), MaxSavedUnits);
        savedCurrent = reader.ReadString();
    }

    /// <summary>A destroyed unit left in the list gets no turn: it counts as ended at once.</summary>
    private static void startTurnOf(TurnBasedUnit unit)
    {
        if (Alive.Is(unit)) unit.doTurn();
        else unit.isDoingMyTurn = false;
    }

    private int indexOfCurrent()
    {
        if (currentUnit == null) return -1;
        if (currentIndex >= 0 && currentIndex < unitList.Count && ReferenceEquals(unitList[currentIndex], currentUnit)) return currentIndex;
        return currentIndex = unitList.IndexOf(currentUnit);
    }

    /// <summary>The time of the first unit that still takes turns (the list is sorted, gone units first).</summary>
    private bool firstActiveTime(out int time)
    {
        foreach (var unit in unitList)
        {
            if (unit.IsGone) continue;
            time = unit.myTime;
            return true;
        }
        time = 0;
        return false;
    }

    /// <summary>The time of the last live unit that is not switched off (the list is sorted).</summary>
    private bool latestActiveTime(out int time)
    {
        for (var i = unitList.Count - 1; i >= 0; i--)
        {
            var unit = unitList[i];
            if (unit.IsGone || unit.isDeactivated()) continue;
            time = unit.myTime;
            return true;
        }
        time = 0;
        return false;
    }
}
