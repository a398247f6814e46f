namespace Outbreak.Game;

public partial class Wand
{
    // Stand-in: until the item effects work (wands) makes bolts fly, a cast wears the wand and lands at once.
    public virtual void cast(int fromCell, int toCell)
    {
        var caster = owner;
        decreaseDurability(Design.DURABILITY_LOSS_ATTACK);
        caster?.onCastComplete(this, toCell);
    }

    // Stand-in: every wand can cast until the item effects work (wands) gives wands their own rule.
    public virtual bool canCast() => true;
}
