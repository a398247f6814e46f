namespace RogueLevel;

/// <summary>A locked room that holds Tovin alone, at its centre.</summary>
public class TovinRoom : LoneMobRoom
{
    public const string MobName = "Tovin";

    protected override string residentName => MobName;
}
