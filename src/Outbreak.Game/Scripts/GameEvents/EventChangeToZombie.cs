namespace Outbreak.Game;

/// <summary>The NPC turns into its other form, a new mob in its place; fails when it has none.</summary>
public class EventChangeToZombie : GameEvent
{
    public EventChangeToZombie(ScriptNode json) : base(json)
    {
    }

    public override bool trigger(Mob npc) => npc.turnForm(false) != null;
}
