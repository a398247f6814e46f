using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>The instance part of a dialogue's record in the dialogues-and-quests file; the manager writes the rest first.</summary>
public partial class Dialogue
{
    public void save(SaveWriter writer)
    {
        writer.Write(DialogueID);
        writer.Write(QuestID);
        writer.Write(CurrentContent?.Id ?? -1);
    }

    /// <summary>A node id the script no longer has leaves the conversation at its start.</summary>
    public void load(SaveReader reader)
    {
        DialogueID = reader.ReadString();
        QuestID = reader.ReadString();
        gotoContent(reader.ReadInt());
        Log.Info("loaded dialogue: " + DialogueID);
    }
}
