using Outbreak.Game;

namespace RogueLevel;

/// <summary>A locked room that holds Ikaru Vosk alone, at its centre.</summary>
public class IkaruVoskRoom : LoneMobRoom
{
    public const string MobName = "Ikaru Vosk";

    protected override string residentName => MobName;

    protected override int interiorType => Tiles.EMPTY;
}
