namespace RogueLevel;

/// <summary>A locked room that holds Dravz alone, at its centre.</summary>
public class DravsRoom : LoneMobRoom
{
    public const string MobName = "Dravz";

    protected override string residentName => MobName;
}
