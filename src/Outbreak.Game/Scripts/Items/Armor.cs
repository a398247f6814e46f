/*
 * Gathers the effect components on the armour object and its children once in Awake, and the roll
 * and the description both walk that array. Rolling changes each effect's own stored values, so
 * the text built later shows the rolled numbers. Throwing the piece runs the base handling first,
 * then either sells it to a merchant of the hero's camp or activates a robot.
 */
using System.Globalization;
using System.Text;

namespace Outbreak.Game;

/// <summary>Worn protection. Its bonuses are the effect components on its object.</summary>
public class Armor : Equipment
{
    public ArmorEffect[] armorEffects = Array.Empty<ArmorEffect>();

    protected override void Awake()
    {
        base.Awake();
        armorEffects = GetComponentsInChildren<ArmorEffect>(includeInactive: true).ToArray();
    }

    /// <summary>
    /// The base call runs first, so a design that is not an ArmorDesign has already been handed to
    /// it when this returns false.
    /// </summary>
    public override bool initDesign(ActorDesign d) => base.initDesign(d) && d is ArmorDesign;

    public override void generateRandomAttributes()
    {
        base.generateRandomAttributes();
        // Each effect may move by up to 30% of its template value; rolling again would start from
        // the rolled value, not the template's.
        foreach (var effect in armorEffects) effect.GenerateRandomizeValue(0.3f);
        applyDurabilityTalent(TalentType.ArmorDuration);
    }

    /// <summary>A friendly merchant buys it; a chip thrown at a robot switches the robot on for the thrower.</summary>
    public override void onThrowTo(Actor? who, Actor target)
    {
        base.onThrowTo(who, target);
        if (target is MobMerchant merchant && world?.hero is { } hero && merchant.Camp == hero.Camp)
        {
            world.recycleItemToGold(merchant, this, true);
            return;
        }
        if (GetComponent<ActivatorChip>() is { } chip && target is MobRobot robot && who is Character thrower)
            robot.Activate(thrower, chip, 1f);
    }

    public override string getFullDesc()
    {
        var text = new StringBuilder();
        foreach (var effect in armorEffects) text.Append(effect.GetFullDesc()).Append('\n');
        text.Append(Design.T("DURABILITY")).Append(":\t")
            .Append(Rounding.ToInt(durability).ToString(CultureInfo.InvariantCulture)).Append(" / ")
            .Append(MaxDurability.ToString(CultureInfo.InvariantCulture)).Append('\n');
        text.Append(base.getFullDesc());
        return text.ToString();
    }
}
