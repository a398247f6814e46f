using Outbreak.Engine.Persistence;

namespace QuestSystem;

/// <summary>
/// The quest's record, after its template's id, which the manager writes: what the quest shows and who gave
/// it, then each objective's record and each reward's, in the template's order. Nothing names the kinds, so
/// only the same template reads it back.
/// </summary>
public partial class Quest
{
    public void save(SaveWriter writer)
    {
        writer.Write(description);
        writer.Write(instanceId);
        writer.Write(chainedQuestID);
        writer.Write(SourceChar.ID());
        writer.Write(Started);
        writer.Write(StartedOnLevelIndex);
        foreach (var objective in objectives) objective.save(writer);
        foreach (var reward in rewards) reward.save(writer);
    }

    public void load(SaveReader reader)
    {
        description = reader.ReadString();
        instanceId = reader.ReadString();
        chainedQuestID = reader.ReadInt();
        SourceChar.Set(reader.ReadString());
        Started = reader.ReadBool();
        StartedOnLevelIndex = reader.ReadInt();
        foreach (var objective in objectives) objective.load(reader, Started);
        foreach (var reward in rewards) reward.load(reader);
    }
}
