namespace Outbreak.Game;

// Stand-ins until the infection and camouflage work lands: a healthy human hero without makeup.
// That work replaces them and deletes this file.
public partial class Hero
{
    public float maxInfectionABS = 100f;
    public int camouflageTicker;

    public virtual void changeInfection(float delta)
    {
    }

    public virtual void takeOffCamouflage() => camouflageTicker = 0;
}
