namespace Outbreak.Game;

/// <summary>
/// The points where combat reaches buffs, blood, the quest log and the AI, which come with their own work.
/// Each default does the least that keeps a fight going; the buff, effects, quest and mob work fill them in.
/// </summary>
public partial class Character
{
    /// <summary>Whether this character's bite passes infection on (its CanInfect buff).</summary>
    protected virtual bool carriesInfection() => false;

    /// <summary>Gives this character the infection buff from <paramref name="src"/>; true when it took.</summary>
    protected virtual bool takeInfection(Character src) => false;

    /// <summary>A poison of <paramref name="strength"/> hit points for <paramref name="duration"/>, replacing any poison already carried.</summary>
    protected virtual void poisonBy(float strength, int duration)
    {
    }

    /// <summary>The target's reaction to an attack it survived: a mob is alerted, the hero's pending action cancelled.</summary>
    public virtual void onAttackedBy(Character attacker)
    {
    }

    /// <summary>Blood of the character's body kind where it fell, and the kill reported to the quests.</summary>
    protected virtual void onDeathMarks()
    {
    }

    /// <summary>Every buff's end, last to first.</summary>
    protected virtual void endBuffsOnDeath()
    {
    }

    /// <summary>The blood animation and the HP bar shown while damage is taken.</summary>
    protected virtual void showDamageTaken()
    {
    }

    /// <summary>Bosses take a quarter of reflected poison and a hundredth of parasite toxin.</summary>
    public virtual bool isBoss() => false;
}
