namespace QuestSystem;

/// <summary>Whoever a quest reward names as its giver: the NPC that gave the quest.</summary>
public interface IRewardGiver
{
    void rewardExperience(int exp);
}
