namespace RogueLevel;

/// <summary>An assassin waiting at the centre; the door is the neighbour's to choose.</summary>
public class NinjaRoom : LoneMobRoom
{
    public const string MobName = "Assassin";

    protected override string residentName => MobName;

    protected override bool locked => false;
}
