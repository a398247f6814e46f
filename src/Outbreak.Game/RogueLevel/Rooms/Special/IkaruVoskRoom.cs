using Outbreak.Game;

namespace RogueLevel;

/// <summary>A locked room that holds Ikaru Vosk alone, at its centre.</summary>
public class IkaruVoskRoom : SpecialRoom
{
    public const string MobName = "Ikaru Vosk";

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY);
        lockWithKey(level);
        placeAtCentre(MobName);
    }
}
