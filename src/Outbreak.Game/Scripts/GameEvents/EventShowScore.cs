namespace Outbreak.Game;

/// <summary>Opens the last run's score panel.</summary>
public class EventShowScore : GameEvent
{
    public EventShowScore(ScriptNode json) : base(json)
    {
    }

    public override bool trigger(Mob npc)
    {
        world?.ui?.showLastRunScore();
        return true;
    }
}
