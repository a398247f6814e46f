using Outbreak.Game;

namespace QuestSystem;

/// <summary>Gold for the depth where the quest is handed in: a base plus so much a floor, rounded half to even.</summary>
public class RewardGoldByDepth : RewardGold
{
    /// <summary>Set on the template; not saved.</summary>
    public float baseGold;

    public int amountAt(int depth) => Rounding.ToInt(baseGold + (float)(gold * depth));

    public override void Reward(IRewardGiver giver) => pay(amountAt(world?.depth ?? 0));
}
