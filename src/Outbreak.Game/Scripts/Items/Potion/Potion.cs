using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A stackable drink, pill or food, used from the bag or thrown at a character. Its design names one effect
/// (see Potion.Effects) with its amount and, for timed effects, its duration.
/// </summary>
public partial class Potion : Item, IStackable, ICanUseFromBag
{
    /// <summary>The effect's main amount, from the design.</summary>
    public float number;

    public PotionDesign? PotionDesign => itemDesign as PotionDesign;

    public override bool initDesign(ActorDesign d)
    {
        if (!base.initDesign(d)) return false;
        if (d is PotionDesign pd) number = pd.param1;
        return true;
    }

    /// <summary>
    /// Applies the effect to the target and uses up one, whatever number was asked; the sound plays even when
    /// the target cannot take the effect.
    /// </summary>
    public override bool use(Actor? src, Actor? target, int num)
    {
        if (amount <= 0) return false;
        if (target != null) Effects.drinkItem(target.transform);
        applyEffect(target);
        if (PotionDesign is { sound.Length: > 0 } pd) Feedback.playSE(pd.sound);
        return base.use(src, target, 1);
    }

    /// <summary>Drunk by whoever it hits.</summary>
    public override void onThrowTo(Actor? who, Actor target)
    {
        base.onThrowTo(who, target);
        world?.removeItem(this);
        use(who, target, 1);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(number);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        number = reader.ReadFloat();
    }
}
