namespace Outbreak.Game;

/// <summary>Repairs what the hero holds in the first hand for its price; fails with nothing held or too little gold.</summary>
public class EventFixHand1Weapon : GameEvent
{
    public EventFixHand1Weapon(ScriptNode json) : base(json)
    {
    }

    public override bool trigger(Mob npc)
    {
        if (hero?.GetEquipment(Character.BodyPart.Hand1) is not { } held) return false;
        var price = held.getFixGold();
        if (hero.gold < price || !hero.spendGold(price, true)) return false;
        held.fix();
        return true;
    }
}
