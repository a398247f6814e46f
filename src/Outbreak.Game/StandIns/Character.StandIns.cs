namespace Outbreak.Game;

/// <summary>
/// The points where combat and the bag reach blood and the quest log before the work that builds them
/// lands. Each default does the least that keeps a fight going.
/// </summary>
public abstract partial class Character
{
    // Stand-in: blood comes with the world mechanics work and the kill reported to the quests with the story work.
    /// <summary>Blood of the character's body kind where it fell, and the kill reported to the quests.</summary>
    protected virtual void onDeathMarks()
    {
    }

    // Stand-in: the blood animation comes with the world mechanics work.
    /// <summary>The blood animation while damage is taken.</summary>
    protected virtual void showDamageTaken()
    {
    }

    // Stand-in: blood comes with the world mechanics work.
    /// <summary>Blood of the character's body kind where it fell, for the deaths that report no kill (the hero, the pet).</summary>
    protected virtual void bleedWhereFallen()
    {
    }

    // Stand-in: the quest system hears of what was collected with the story work.
    protected virtual void onCollectItem(string itemName, int amount)
    {
    }
}
