namespace Outbreak.Game;

public abstract partial class ArmorEffect
{
    // Stand-in: no effect has equip conditions until the item effects work (armour effects and conditions)
    // writes them, so they always hold.
    /// <summary>Whether the equip conditions hold now; without conditions they always do.</summary>
    public virtual bool ConditionsMet() => true;
}
