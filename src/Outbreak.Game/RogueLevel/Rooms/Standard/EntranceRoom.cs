using Outbreak.Game;

namespace RogueLevel;

/// <summary>Where the hero arrives: the stairs stand at least two cells in from every wall.</summary>
public class EntranceRoom : StandardRoom
{
    protected override int minSide() => 5;

    public override void paint(ILevelTheme level)
    {
        paintWalledRoom(level);
        var cell = level.point2Cell(random(2));
        level.setEntrance(cell);
        Painter.set(level, cell, Tiles.ENTRANCE);
    }
}
