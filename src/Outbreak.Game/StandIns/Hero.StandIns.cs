namespace Outbreak.Game;

/// <summary>
/// What the hero's formulas read from the infection, form, buff and action work before the hero's body
/// work builds it: a healthy human hero without buffs or makeup.
/// </summary>
public partial class Hero
{
    // Stand-in: the infection never moves until the hero's body work (infection and forms) writes it.
    /// <summary>True when the change turned the hero into another form.</summary>
    public virtual bool changeInfection(float delta) => false;

    // Stand-in: the hero's hit points as a share of the maximum come with the hero's body work (infection and forms).
    public float HpPercentage() => MaxHP > 0 ? (float)hp / MaxHP : 0f;

    // Stand-in: the infection as a share of its maximum comes with the hero's body work (infection and forms).
    public float InfectionPercentage() => maxInfectionABS != 0f ? infection / maxInfectionABS : 0f;

    // Stand-in: permanent statistic changes from items come with the hero's body work (stat-point items).
    /// <summary>Raises or lowers one statistic for good: 0 max HP, 1 might, 2 accuracy, 3 critical, 4 speed, 5 armour class.</summary>
    public virtual void itemChangeStatPoint(int stat, float points)
    {
    }

    // Stand-in: taking off the makeup only ends its time until the hero's body work (camouflage) gives the
    // hero its own camp back.
    public virtual void takeOffCamouflage() => camouflageTicker = 0;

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
