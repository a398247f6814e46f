using System.Globalization;
using Outbreak.Engine.Diagnostics;
using Outbreak.Game;

namespace QuestSystem;

/// <summary>Items of one kind, set on the template, which the NPC drops around the hero.</summary>
public class RewardItem : QuestReward
{
    public string itemTypeName = "";
    public int amount = 1;

    public override void Reward(IRewardGiver giver)
    {
        if (hero is not { } h || world == null) return;
        world.giveItem(giver as Character, h, itemTypeName, amount);
        Log.Info("reward hero with " + itemTypeName + " " + amount.ToString(CultureInfo.InvariantCulture));
    }
}
