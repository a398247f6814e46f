namespace RogueLevel;

/// <summary>A locked room that holds KQ alone, at its centre.</summary>
public class KQRoom : LoneMobRoom
{
    public const string MobName = "KQ";

    protected override string residentName => MobName;
}
