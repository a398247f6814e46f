namespace Outbreak.Game;

// Stand-ins until the infection and camouflage work lands: a healthy human hero without makeup.
// That work replaces them and deletes this file.
public partial class Hero
{
    public float infection;
    public float maxInfectionABS = 100f;
    /// <summary>The own time from which regeneration and infection damage are counted.</summary>
    public int lastInfectApplyTime;
    public int camouflageTicker;
    /// <summary>The camp the hero's makeup shows to others.</summary>
    public Camp fakeCamp = Camp.Human;

    public virtual void changeInfection(float delta)
    {
    }

    public virtual void takeOffCamouflage() => camouflageTicker = 0;
}
