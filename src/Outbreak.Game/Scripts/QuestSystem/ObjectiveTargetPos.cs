using System.Globalization;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Game;

namespace QuestSystem;

/// <summary>
/// Escort the NPC to a cell of its floor. The cell's halo is drawn only while the escorted NPC is on the
/// floor the hero is on, since a cell index means nothing on another floor. Arriving latches the objective:
/// it stays complete while the NPC lives, wherever it walks afterwards.
/// </summary>
public class ObjectiveTargetPos : QuestObjective
{
    public int targetPos = -1;
    public string targetMobID = ObjRef.InvalidID;

    public override bool IsComplete
    {
        get
        {
            if (findChar(targetMobID) is not { } escort || !escort.isAlive()) return false;
            if (completed) return true;
            if (world?.level is not { } level || !level.isCellValid(escort.pos) || level.distance(escort.pos, targetPos) > 0) return false;
            completed = true;
            return true;
        }
    }

    public override void Create(Mob sourceMob)
    {
        targetMobID = sourceMob.ECSID;
        targetPos = sourceMob.questTargetPos;
    }

    public override void StartObjective(Mob? sourceMob)
    {
        if (sourceMob == null) return;
        Log.Info(Design.T(sourceMob.displayName) + " start approaching to pos " + targetPos.ToString(CultureInfo.InvariantCulture));
        sourceMob.state = MobAiState.Convoy;
        showHalo(true);
    }

    public override void Submit(IRewardGiver target) => showHalo(false);

    public override void Fail() => showHalo(false);

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(targetMobID);
        writer.Write(targetPos);
    }

    public override void load(SaveReader reader, bool questStarted)
    {
        base.load(reader, questStarted);
        targetMobID = reader.ReadString();
        targetPos = reader.ReadInt();
        if (questStarted) showHalo(true);
    }

    private void showHalo(bool on)
    {
        if (world == null || findChar(targetMobID) == null) return;
        if (on) world.highlightCell(targetPos);
        else world.deHighlightCell(targetPos);
    }
}
