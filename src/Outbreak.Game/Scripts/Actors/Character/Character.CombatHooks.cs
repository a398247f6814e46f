namespace Outbreak.Game;

/// <summary>The points where combat asks the kinds of character: how a target reacts to a blow, whether it is a boss.</summary>
public partial class Character
{
    /// <summary>The target's reaction to an attack it survived: a mob is alerted, the hero's pending action cancelled.</summary>
    public virtual void onAttackedBy(Character attacker)
    {
    }

    /// <summary>Bosses take a quarter of reflected poison and a hundredth of parasite toxin.</summary>
    public virtual bool isBoss() => false;
}
