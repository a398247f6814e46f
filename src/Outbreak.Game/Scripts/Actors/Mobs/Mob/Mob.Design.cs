using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>What a mob takes from its design: combat values, drops, other form, camp and starting state.</summary>
public partial class Mob
{
    /// <summary>The mob class the kinds table gives for a design name, added to the object; null for a name not in the table.</summary>
    public static Mob? addMobComponent(GameObject obj, string typeName)
    {
        var kind = MobKinds.create(typeName);
        return kind == null ? null : (Mob)obj.AddComponent(kind);
    }

    public override bool initDesign(ActorDesign design)
    {
        if (!base.initDesign(design)) return false;
        if (design is not MobDesign d)
        {
            Log.Warning(design.name + " is not MobDesign");
            return true;
        }
        AC = d.AC;
        attackBonus = d.attackBonus;
        if (!string.IsNullOrEmpty(d.dropList)) dropList = new ItemDropList(d.dropList);
        otherFormName = d.otherForm;
        if (campOf(d.camp) is { } c) setCamp(c);
        switch (d.ai)
        {
            case "Wandering":
                state = MobAiState.Wandering;
                break;
            case "Sleeping":
                state = MobAiState.Sleeping;
                showTip(CharHUD.TipsOnHead.Sleep);
                break;
            case "Hunting":
                state = MobAiState.Hunting;
                showTip(CharHUD.TipsOnHead.None);
                break;
            case "TowerDefense":
                state = MobAiState.TowerDefense;
                break;
            default:
                state = MobAiState.Passive;
                showTip(CharHUD.TipsOnHead.Passive);
                break;
        }
        if (world?.hero is { } hero) charHUD?.updateTip(hero, this);
        return true;
    }

    /// <summary>A camp text outside the four leaves the camp as it was.</summary>
    private static Camp? campOf(string text) => text switch
    {
        "Zombie" => Camp.Zombie,
        "Human" => Camp.Human,
        "Hybrid" => Camp.Hybrid,
        "NeutralFriendly" => Camp.NeutralFriendly,
        _ => null,
    };

    public int getGoldToDrop() => MobDesignData?.gold ?? 0;

    /// <summary>Bosses, robots and the like say no to loot of their own; everyone else drops.</summary>
    public virtual bool canDropItem() => true;

    /// <summary>Merchants count their stock as goods for sale when an advert gives one away.</summary>
    public virtual bool isMerchant() => false;
}
