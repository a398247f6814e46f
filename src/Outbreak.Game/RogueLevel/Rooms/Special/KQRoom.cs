using Outbreak.Game;

namespace RogueLevel;

/// <summary>A locked room that holds KQ alone, at its centre.</summary>
public class KQRoom : SpecialRoom
{
    public const string MobName = "KQ";

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY_SP);
        lockWithKey(level);
        placeAtCentre(MobName);
    }
}
