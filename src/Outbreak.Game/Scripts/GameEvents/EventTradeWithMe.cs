namespace Outbreak.Game;

/// <summary>Opens the shop trading with the NPC.</summary>
public class EventTradeWithMe : GameEvent
{
    public EventTradeWithMe(ScriptNode json) : base(json)
    {
    }

    public override bool trigger(Mob npc)
    {
        world?.ui?.showTradingWith(npc);
        return true;
    }
}
