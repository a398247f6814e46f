namespace Outbreak.Game;

/// <summary>Durability loss and breaking.</summary>
public partial class Equipment
{
    /// <summary>True while the piece survives; a piece worn to 0 is broken and destroyed.</summary>
    public virtual bool decreaseDurability(float points)
    {
        if (durability <= 0f)
        {
            DestroySelf();
            return false;
        }
        if (owner != null) points *= owner.getDurabilityDropRate(this);
        durability -= points;
        raiseDurabilityChanged();
        if (durability > 0f) return true;
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Design.T("WasBroken"), Design.T(displayName));
        Feedback.write(Feedback.Style.Negative, text);
        Feedback.playSE("item_break3");
        if (owner != null) Feedback.speak(owner.transform, text, 2f);
        DestroySelf();
        return false;
    }

    /// <summary>
    /// A thrown piece loses a little when it comes down, unless the landing already did away with it. Only a
    /// throw costs: a piece put down, made on the floor or read back from a save keeps its durability.
    /// </summary>
    public override void onThrowComplete(Actor? who, bool interact)
    {
        base.onThrowComplete(who, interact);
        if (interact && !hasDestroyed && !isDestroying) decreaseDurability(Design.DURABILITY_LOSS_THROW_TO_GROUND);
    }
}
