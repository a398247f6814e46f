using Outbreak.Game;

namespace QuestSystem;

/// <summary>The kill target's bounty, priced when the quest is made.</summary>
public class RewardGoldByKillTarget : RewardGold
{
    public override void Create(Mob sourceMob) =>
        gold = sourceMob.questKillTarget.Ref() is { } target ? Dialogue.bountyOf(target) : 0;
}
