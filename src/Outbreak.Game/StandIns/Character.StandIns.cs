namespace Outbreak.Game;

/// <summary>
/// The points where combat and the bag reach the quest log before the work that builds it lands.
/// </summary>
public abstract partial class Character
{
    // Stand-in: the kill is reported to the quests with the story work.
    /// <summary>The quests hear of the kill.</summary>
    protected virtual void reportKill()
    {
    }

    // Stand-in: the quest system hears of what was collected with the story work.
    protected virtual void onCollectItem(string itemName, int amount)
    {
    }
}
