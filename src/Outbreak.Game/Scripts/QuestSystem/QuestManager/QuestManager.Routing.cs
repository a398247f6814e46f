using Outbreak.Game;

namespace QuestSystem;

/// <summary>What happens in the game reaching the objectives: deaths, pick-ups, arrivals, a giver gone.</summary>
public partial class QuestManager
{
    /// <summary>Every quest of the mob fails, started or not, last first.</summary>
    public void onSourceMobKilled(Mob mob)
    {
        for (var i = quests.Count - 1; i >= 0; i--)
            if (i < quests.Count && quests[i].SourceChar.ID() == mob.ECSID) failQuest(quests[i]);
    }

    /// <summary>Every matching objective of every quest counts the death, also in quests not yet started.</summary>
    public void onEnemyKill(string typeName, string enemyId, int amount)
    {
        var progressed = false;
        foreach (var quest in quests)
            foreach (var objective in quest.objectives)
            {
                switch (objective)
                {
                    case ObjectiveEnemiesKill kill when kill.EnemyTypeName == typeName:
                        kill.Progress(amount);
                        break;
                    case ObjectiveTargetKill target when target.targetID == enemyId:
                        target.Progress(1);
                        break;
                    case ObjectiveProtection protection:
                        protection.Progress(1);
                        break;
                    default:
                        continue;
                }
                progressed = true;
            }
        if (progressed) QuestLog.updateAll();
    }

    public void onCollectItem(string typeName, int amountInBag)
    {
        foreach (var quest in quests)
            foreach (var objective in quest.objectives.OfType<ObjectiveCollection>())
                if (string.Equals(objective.ItemTypeName, typeName, StringComparison.OrdinalIgnoreCase))
                    objective.Progress(amountInBag);
        QuestLog.updateAll();
    }

    public void onTargetPosReached()
    {
        foreach (var quest in quests)
            foreach (var objective in quest.objectives.OfType<ObjectiveTargetPos>())
                objective.Progress(1);
        QuestLog.updateAll();
    }
}
