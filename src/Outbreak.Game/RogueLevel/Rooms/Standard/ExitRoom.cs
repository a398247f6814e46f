using Outbreak.Game;

namespace RogueLevel;

/// <summary>The way down. On a boss floor the stairs stand in the middle, with the boss beside them.</summary>
public class ExitRoom : StandardRoom
{
    protected override int minSide() => 5;

    public override void paint(ILevelTheme level)
    {
        paintWalledRoom(level);
        var p = Design.isBossLevel() ? center() : random(2);
        var cell = level.point2Cell(p);
        level.setExit(cell);
        Painter.set(level, cell, Tiles.EXIT);
    }
}
