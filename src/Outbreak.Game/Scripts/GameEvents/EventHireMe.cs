namespace Outbreak.Game;

/// <summary>The hero hires the NPC for its price; fails when the hero cannot pay.</summary>
public class EventHireMe : GameEvent
{
    public EventHireMe(ScriptNode json) : base(json)
    {
    }

    public override bool trigger(Mob npc) => hero != null && npc.hireBy(hero);
}
