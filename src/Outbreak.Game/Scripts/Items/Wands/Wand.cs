namespace Outbreak.Game;

// Stand-in: casting and bolts come with the wand work; a wand is already worn and wears like equipment.
public class Wand : Equipment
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

    /// <summary>Until bolts fly, a cast wears the wand and lands at once.</summary>
    public virtual void cast(int fromCell, int toCell)
    {
        var caster = owner;
        decreaseDurability(Design.DURABILITY_LOSS_ATTACK);
        caster?.onCastComplete(this, toCell);
    }
}
