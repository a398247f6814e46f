/*
 * Create turns the template's base experience into the final amount, which Reward later pays and
 * the save record carries, so later changes of depth or target do not alter it.
 */
using Outbreak.Engine.Persistence;
using Outbreak.Game;

namespace QuestSystem;

/// <summary>Experience, by one of four rules fixed when the quest is made: the depth, the kill target, the kills asked for, the NPC's own worth.</summary>
public class RewardExperience : QuestReward
{
    public enum ExpRewardBy
    {
        Depth = 0,
        KillTarget = 1,
        EnemiesKill = 2,
        SelfExp = 3,
    }

    public const string TERM = "RewardEXP";

    /// <summary>
    /// The template's base until Create overwrites it with the result; a second Create would
    /// compound it.
    /// </summary>
    public int exp;
    public ExpRewardBy rewardType = ExpRewardBy.Depth;

    public override void Create(Mob sourceMob)
    {
        if (sourceMob == null) return;
        var e = exp;
        var target = sourceMob.questKillTarget.Ref() as Mob;
        switch (rewardType)
        {
            case ExpRewardBy.Depth:
                // The depth is halved in whole numbers: base 10 at depth 5 gives 10 + 10 * (2 + 2)
                // = 50.
                exp = e + Rounding.ToInt((float)(e * ((world?.depth ?? 0) / 2 + 2)));
                break;
            case ExpRewardBy.KillTarget:
                // Without a Mob as target the base stays as the reward.
                if (target != null) exp = e + 5 * designExp(target);
                break;
            case ExpRewardBy.EnemiesKill:
                if (target != null) exp = e + designExp(target) * sourceMob.QuestEnemiesKillNum * 3;
                break;
            case ExpRewardBy.SelfExp:
                // Replaces the base rather than adding to it.
                exp = designExp(sourceMob);
                break;
        }
    }

    public override void Reward(IRewardGiver giver)
    {
        hero?.addExp(exp);
        logReward(TERM, exp);
    }

    public override void save(SaveWriter writer) => writer.Write(exp);

    public override void load(SaveReader reader) => exp = reader.ReadInt();
}
