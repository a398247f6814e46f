namespace Outbreak.Game;

/// <summary>
/// The points where combat reaches blood before the work that builds it lands. Each default does the least
/// that keeps a fight going.
/// </summary>
public abstract partial class Character
{
    // Stand-in: blood comes with the world mechanics work.
    /// <summary>Blood of the character's body kind where it fell.</summary>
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
}
