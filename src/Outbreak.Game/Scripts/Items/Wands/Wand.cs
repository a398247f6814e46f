namespace Outbreak.Game;

/// <summary>Equipment that casts at a cell; it is worn and wears like any equipment, its bolts fly with the item effects work.</summary>
public partial class Wand : Equipment
{
    /// <summary>Multiplies the attack time that a cast costs.</summary>
    public float speed = 1f;
    public bool bulletKeepFlying;
    public bool bulletHitChar = true;
    public bool bulletHitObjs;

    public override bool initDesign(ActorDesign d)
    {
        if (!base.initDesign(d)) return false;
        if (d is WandDesign wd) speed = wd.speed;
        return true;
    }
}
