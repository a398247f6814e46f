using Outbreak.Game;

namespace QuestSystem;

/// <summary>Gold for the kills asked for, priced when the quest is made.</summary>
public class RewardGoldByEnemiesKill : RewardGold
{
    public override void Create(Mob sourceMob) => gold = calculateGold(sourceMob);

    /// <summary>The kill target's design gold, times the kills asked for, times two; -1 without a giver or a target.</summary>
    public static int calculateGold(Mob? sourceMob)
    {
        if (sourceMob?.questKillTarget.Ref() is not { } target) return -1;
        return designGold(target) * sourceMob.QuestEnemiesKillNum * 2;
    }
}
