using Outbreak.Game;

namespace RogueLevel;

/// <summary>An assassin waiting at the centre; the door is the neighbour's to choose.</summary>
public class NinjaRoom : SpecialRoom
{
    public const string MobName = "Assassin";

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY_SP);
        placeAtCentre(MobName);
    }
}
