namespace Outbreak.Game;

/// <summary>
/// What the hero's formulas read from the infection, form, buff and action work before the hero's body
/// work builds it: a healthy human hero without buffs or makeup.
/// </summary>
public partial class Hero
{
    // Stand-in: the infection never moves until the hero's body work (infection and forms) writes it.
    public virtual void changeInfection(float delta)
    {
    }

    // Stand-in: taking off the makeup only ends its time until the hero's body work (camouflage) gives the
    // hero its own camp back.
    public virtual void takeOffCamouflage() => camouflageTicker = 0;

    // Stand-in: the hero passes for the other camp with the hero's body work (camouflage); until then the
    // makeup only starts its time.
    public virtual void putOnCamouflage(Camp camouflageCamp, int duration)
    {
        camouflageTicker = duration;
        fakeCamp = camouflageCamp;
    }

    // Stand-in: the infection ranges come with the hero's body work (infection); the hero stays healthy.
    public virtual bool isHealthyInfection() => true;

    // Stand-in: see isHealthyInfection.
    public virtual bool isZombieInfection() => false;

    // Stand-in: the infection and forms come with the hero's body work.
    /// <summary>The infection now, from minus to plus the maximum.</summary>
    protected virtual float currentInfection() => 0f;

    // Stand-in: the infection and forms come with the hero's body work.
    protected virtual float maxInfection() => 0f;

    // Stand-in: the infection and forms come with the hero's body work.
    protected virtual bool isZombieForm() => false;

    // Stand-in: buffs come with the hero's body work.
    /// <summary>The Attack buff's rate change; 0 without one.</summary>
    protected virtual float attackBuffDelta() => 0f;

    // Stand-in: the resistances come with the hero's body work.
    protected virtual float debuffResistanceValue() => 0f;

    // Stand-in: a hit on the hero cancelling its pending action comes with the hero's body work.
    /// <summary>Stops the walk and drops the action under way.</summary>
    protected virtual void cancelPendingAction()
    {
    }
}
