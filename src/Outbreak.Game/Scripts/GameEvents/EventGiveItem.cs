namespace Outbreak.Game;

/// <summary>
/// Items change hands between the hero and the NPC: "to" "Hero" makes the NPC the giver, anything else
/// the hero. With "use" true the giver uses the items on the receiver instead, which only an NPC can do.
/// The result says whether the items really went: a hero short of them, or a use nobody can make, fails.
/// </summary>
public class EventGiveItem : GameEvent
{
    public const string TO_HERO = "Hero";

    public string itemType = "";
    public int number = 1;
    public string targetCharName = "";
    public bool useItemNow;

    public EventGiveItem(ScriptNode json) : base(json)
    {
        itemType = json.RequiredString("item");
        number = json.OptionalInt("num") ?? 1;
        targetCharName = json.OptionalString("to") ?? "";
        // "use": false means no use, not a use.
        useItemNow = json.OptionalBool("use", false);
    }

    public override bool trigger(Mob npc)
    {
        if (world is not { } w || hero is not { } h) return false;
        Character giver = targetCharName == TO_HERO ? npc : h;
        Character receiver = targetCharName == TO_HERO ? h : npc;
        if (useItemNow) return giver is Mob && w.useItem(giver, receiver, itemType, number);
        return w.giveItem(giver, receiver, itemType, number);
    }
}
