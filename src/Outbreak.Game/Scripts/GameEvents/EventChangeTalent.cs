namespace Outbreak.Game;

/// <summary>Opens the talent tree for the hero to change.</summary>
public class EventChangeTalent : GameEvent
{
    public EventChangeTalent(ScriptNode json) : base(json)
    {
    }

    public override bool trigger(Mob npc)
    {
        world?.ui?.showTalentsPanel(true);
        return true;
    }
}
