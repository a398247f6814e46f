using Outbreak.Engine.Persistence;

namespace QuestSystem;

/// <summary>A fixed amount of gold; the kinds that compute their amount derive from it.</summary>
public class RewardGold : QuestReward
{
    public const string TERM = "RewardGold";

    public int gold;

    public override void Reward(IRewardGiver giver) => pay(gold);

    /// <summary>An amount that came out at nothing or less (no kill target to price) pays nothing rather than taking gold.</summary>
    protected static void pay(int amount)
    {
        if (amount <= 0 || hero is not { } h) return;
        h.addGold(amount, true);
        logReward(TERM, amount);
    }

    public override void save(SaveWriter writer) => writer.Write(gold);

    public override void load(SaveReader reader) => gold = reader.ReadInt();
}
