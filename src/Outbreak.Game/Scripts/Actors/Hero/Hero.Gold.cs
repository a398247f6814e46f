/*
 * Keeps the hero's gold and prices items for it. Gains pass through equipment, talent and trait
 * rates, while spendGold takes its amount as given, so a price must already have gone through
 * getItemCost for the shop talent to count. Both changes to the purse refresh the gold text and
 * pop up the amount.
 */
using System.Globalization;
using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>The hero's purse, and prices as the hero pays them.</summary>
public partial class Hero
{
    public static readonly Color GoldTextColor = new(1f, 0.922f, 0.016f, 1f);
    private static readonly Vector3 goldTextOffset = new(0f, 0.16f, 0f);

    /// <summary>The shown "+ g" is the amount given, not the amount after rates and traits.</summary>
    public void addGold(int g, bool playSound)
    {
        // The talent acts on the equipment's sum alone; goldGainRate is added after it.
        var rate = GameRunData.Instance.ModifyAttribute(TalentType.GoldDropAmount, sumGoldGainRate()) + goldGainRate;
        gold += Rounding.ToInt(TraitModifier(Traits.Gold, rate * g));
        Feedback.updateGoldText(gold);
        if (playSound) Feedback.playSE("Gold01");
        Feedback.popText(transform.position + goldTextOffset, "+ " + g.ToString(CultureInfo.InvariantCulture), GoldTextColor, false);
    }

    public bool spendGold(int g, bool showLog)
    {
        // Checked before anything changes, so a refusal leaves purse and display untouched;
        // spending the exact balance is allowed.
        if (gold < g) return false;
        gold -= g;
        Feedback.updateGoldText(gold);
        Feedback.popText(transform.position + goldTextOffset, "-" + g.ToString(CultureInfo.InvariantCulture), Color.red, false);
        Feedback.playSE("buy");
        if (showLog)
            Feedback.write(Feedback.Style.Notice, string.Format(CultureInfo.InvariantCulture, Design.T("YouSpent"), g));
        return true;
    }

    public int getItemCost(string itemName)
    {
        // An item without a design enters the talent calculation at cost 0.
        var cost = Design.Instance.getItemDesign(itemName)?.cost ?? 0;
        return Rounding.ToInt(GameRunData.Instance.ModifyAttribute(TalentType.ShopPrice, cost));
    }

    private float sumGoldGainRate()
    {
        var total = 0f;
        foreach (var e in getEffectsInEquipments<ArmorEffectGoldGainRate>()) total += e.DeltaRate;
        return total;
    }
}
