using Outbreak.Game;

namespace RogueLevel;

/// <summary>A locked room that holds Dravz alone, at its centre.</summary>
public class DravsRoom : SpecialRoom
{
    public const string MobName = "Dravz";

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY_SP);
        lockWithKey(level);
        placeAtCentre(MobName);
    }
}
