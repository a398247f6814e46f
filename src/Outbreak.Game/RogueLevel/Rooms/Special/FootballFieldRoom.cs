using Outbreak.Game;

namespace RogueLevel;

/// <summary>A football pitch: stripes of grass on every other column inside the walls. The door is the neighbour's to choose.</summary>
public class FootballFieldRoom : SpecialRoom
{
    public override int minWidth() => 9;

    public override int maxWidth() => 10;

    public override int minHeight() => 7;

    public override int maxHeight() => 7;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY);
        for (var x = left + 2; x <= right - 1; x += 2)
            Painter.drawLine(level, new Vector2INT(x, top + 1), new Vector2INT(x, bottom - 1), Tiles.GRASS);
    }

    /// <summary>A dog as a kennel would make it; the pitch itself places none.</summary>
    public Mob? createDog(ILevelTheme level, Vector2INT pos) => FullOfDogRoom.createDog(level, pos);

    public int getTire() => tier;
}
