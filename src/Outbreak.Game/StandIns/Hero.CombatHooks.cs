namespace Outbreak.Game;

/// <summary>
/// What the hero's formulas read from the infection, form, buff and action work, which come with their
/// own work. The defaults describe a healthy human hero without buffs.
/// </summary>
public partial class Hero
{
    /// <summary>The infection now, from minus to plus the maximum.</summary>
    protected virtual float currentInfection() => 0f;

    protected virtual float maxInfection() => 0f;

    protected virtual bool isZombieForm() => false;

    /// <summary>The Attack buff's rate change; 0 without one.</summary>
    protected virtual float attackBuffDelta() => 0f;

    protected virtual float debuffResistanceValue() => 0f;

    /// <summary>Stops the walk and drops the action under way.</summary>
    protected virtual void cancelPendingAction()
    {
    }
}
