using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace QuestSystem;

/// <summary>
/// The second half of the dialogues-and-quests file: the count, then per quest its template's id and its
/// record. A record's values only make sense to its own template, so a quest whose template is gone is
/// passed over as a whole record, and the quests after it still read.
/// </summary>
public partial class QuestManager
{
    /// <summary>More saved quests than this is a damaged file, not a run.</summary>
    public const int MAX_SAVED_QUESTS = 100000;

    public void save(SaveWriter writer)
    {
        writer.WriteCount(quests.Count);
        foreach (var quest in quests)
        {
            writer.Write(quest.designID);
            writer.WriteRecord(quest);
        }
    }

    /// <summary>Quests come back as saved: nothing is made again, so every value is the record's.</summary>
    public void load(SaveReader reader)
    {
        var count = reader.ReadCount(MAX_SAVED_QUESTS);
        for (var i = 0; i < count; i++)
        {
            var designId = reader.ReadString();
            var quest = InstantiateQuest(designId);
            if (quest == null)
            {
                Log.Warning("a saved quest of design " + designId + " has no template any more; it is dropped");
                reader.SkipRecord();
                continue;
            }
            reader.ReadRecord(quest);
        }
        QuestLog.updateAll();
    }
}
