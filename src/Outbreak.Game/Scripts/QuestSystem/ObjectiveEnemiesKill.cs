using System.Globalization;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Game;

namespace QuestSystem;

/// <summary>Kill a number of one type: every death of that type counts, whoever caused it and from the moment the quest exists.</summary>
public class ObjectiveEnemiesKill : QuestObjective
{
    public int totalAmount;

    public int CollectionAmount => totalAmount;
    public int CurrentAmount { get; private set; }
    public string EnemyTypeName { get; private set; } = "";

    public override bool IsComplete => CurrentAmount >= totalAmount;

    public override void Create(Mob sourceMob)
    {
        totalAmount = sourceMob.QuestEnemiesKillNum;
        EnemyTypeName = sourceMob.questKillTarget.Ref()?.name ?? "";
    }

    /// <summary>Kills beyond the count asked for are not counted.</summary>
    public override void Progress(int amount)
    {
        CurrentAmount = Math.Min(totalAmount, CurrentAmount + amount);
        Log.Info(CurrentAmount.ToString(CultureInfo.InvariantCulture) + "/" + totalAmount.ToString(CultureInfo.InvariantCulture) + " : " + Description);
    }

    /// <summary>Progress comes from the kills as they happen; nothing is recounted.</summary>
    public void UpdateProgress()
    {
    }

    public override string CheckProgress() => progressText(CurrentAmount, totalAmount);

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(totalAmount);
        writer.Write(CurrentAmount);
        writer.Write(EnemyTypeName);
    }

    public override void load(SaveReader reader, bool questStarted)
    {
        base.load(reader, questStarted);
        totalAmount = reader.ReadInt();
        CurrentAmount = reader.ReadInt();
        EnemyTypeName = reader.ReadString();
    }
}
