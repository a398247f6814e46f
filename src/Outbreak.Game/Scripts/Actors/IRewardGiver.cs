namespace Outbreak.Game;

/// <summary>Whoever a quest reward names as its giver.</summary>
public interface IRewardGiver
{
    void rewardExperience(int exp);
}
