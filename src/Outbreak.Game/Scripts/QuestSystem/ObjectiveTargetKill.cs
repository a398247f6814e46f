/*
 * Keeps the target as an id and looks it up at each completion check, so no kill has to be
 * reported.
 */
using Outbreak.Engine.Persistence;
using Outbreak.Game;

namespace QuestSystem;

/// <summary>Kill one named mob: complete as soon as it is gone, however it went.</summary>
public class ObjectiveTargetKill : QuestObjective
{
    public string targetID = ObjRef.InvalidID;

    /// <summary>
    /// A lookup that finds nobody counts as a kill.
    /// </summary>
    public override bool IsComplete => findChar(targetID) is not { } ch || !ch.isAlive();

    public override void Create(Mob sourceMob) => targetID = sourceMob.questKillTarget.ID();

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(targetID);
    }

    public override void load(SaveReader reader, bool questStarted)
    {
        base.load(reader, questStarted);
        targetID = reader.ReadString();
        // Must follow the read of the id, which finds the character to highlight again.
        if (questStarted && findChar(targetID) is { } target) world?.highlightChar(target);
    }
}
