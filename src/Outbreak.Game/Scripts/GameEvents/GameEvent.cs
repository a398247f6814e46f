using System.Text.Json;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// A dialogue's hook into the game, fired as a page is entered or left or an answer is chosen. An answer
/// whose event reports failure leads to the event's failure node instead of its own target.
/// </summary>
public class GameEvent
{
    /// <summary>The node an answer leads to when its event fails; -1 for none.</summary>
    public int FailedToId { get; private set; } = -1;

    public GameEvent()
    {
    }

    protected GameEvent(ScriptNode json) => FailedToId = json.OptionalInt("failedToId") ?? -1;

    /// <summary>Does what the event does for the NPC whose dialogue runs; true when it happened.</summary>
    public virtual bool trigger(Mob npc) => true;

    public static GameEvent? createInstance(JsonElement json) => createInstance(json, "event");

    /// <summary>The event of the object's "type" (names are case-sensitive); an unknown type makes no event, reported.</summary>
    public static GameEvent? createInstance(JsonElement json, string where)
    {
        var node = new ScriptNode(json, where);
        var type = node.OptionalString("type");
        GameEvent? made = type switch
        {
            "ChangeCamp" => new EventChangeCamp(node),
            "ChangeTalent" => new EventChangeTalent(node),
            "ChangeToZombie" => new EventChangeToZombie(node),
            "FixHand1Weapon" => new EventFixHand1Weapon(node),
            "FullGeneRecombine" => new EventFullGeneRecombine(node),
            "GiveItem" => new EventGiveItem(node),
            "HireMe" => new EventHireMe(node),
            "LinkToDialogue" => new EventLinkToDialogue(node),
            "ShowScore" => new EventShowScore(node),
            "StartQuest" => new EventStartQuest(node),
            "SubmitQuest" => new EventSubmitQuest(node),
            "TradeWithMe" => new EventTradeWithMe(node),
            _ => null,
        };
        if (made == null) Log.Warning(where + ": no event of the type '" + type + "'; none is made");
        return made;
    }

    protected static World? world => World.instance;

    protected static Hero? hero => World.instance?.hero;
}
