namespace Outbreak.Game;

/// <summary>The NPC changes sides: "Human", "Zombie", "NeutralFriendly", and anything else turns it hybrid, hostile to all.</summary>
public class EventChangeCamp : GameEvent
{
    public string campStr = "";

    public EventChangeCamp(ScriptNode json) : base(json) => campStr = json.OptionalString("camp") ?? "";

    public override bool trigger(Mob npc)
    {
        npc.setCamp(campOf(campStr));
        return true;
    }

    public static Camp campOf(string? name) => name switch
    {
        "Human" => Camp.Human,
        "Zombie" => Camp.Zombie,
        "NeutralFriendly" => Camp.NeutralFriendly,
        _ => Camp.Hybrid,
    };
}
