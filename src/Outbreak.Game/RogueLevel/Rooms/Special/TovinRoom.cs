using Outbreak.Game;

namespace RogueLevel;

/// <summary>A locked room that holds Tovin alone, at its centre.</summary>
public class TovinRoom : SpecialRoom
{
    public const string MobName = "Tovin";

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY_SP);
        lockWithKey(level);
        placeAtCentre(MobName);
    }
}
