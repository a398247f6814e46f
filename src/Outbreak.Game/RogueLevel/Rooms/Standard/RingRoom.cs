using Outbreak.Game;

namespace RogueLevel;

/// <summary>A wall block in the middle and a passage all round it, about a quarter of the room wide.</summary>
public class RingRoom : StandardRoom
{
    protected override int minSide() => 7;

    public override float[] sizeCatProbs() => new float[] { 9, 3, 1 };

    public override void paint(ILevelTheme level)
    {
        paintWalledRoom(level);
        var m = Math.Min(width(), height());
        var passage = (int)MathF.Floor((m + 1) * 0.25f);
        Painter.fill(level, this, passage + 1, Tiles.WALL);
    }
}
