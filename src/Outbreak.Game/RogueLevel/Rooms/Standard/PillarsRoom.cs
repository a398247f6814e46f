/*
 * Paints a walled room, then stamps square wall blocks into it. The shorter side m goes from paint
 * to one of two painters, which derive from it the pillar size and the inset, the floor cells kept
 * between pillar and wall. Both count on sides of at least 7, which minSide asks for.
 */
using Outbreak.Game;

namespace RogueLevel;

/// <summary>Two pillars mirrored about the middle, or four that stand turned around it by a random amount.</summary>
public class PillarsRoom : StandardRoom
{
    protected override int minSide() => 7;

    public override float[] sizeCatProbs() => new float[] { 9, 3, 1 };

    public override void paint(ILevelTheme level)
    {
        paintWalledRoom(level);
        var m = Math.Min(width(), height());
        // At m = 7 the four-pillar size would be (7 - 6) / 2 = 0, so such a room gets two; larger
        // ones toss a coin.
        if (m == 7 || RandomExt.Int(2) == 0) paintTwoPillars(level, m);
        else paintFourPillars(level, m);
    }

    private void paintTwoPillars(ILevelTheme level, int m)
    {
        var inset = m > 10 ? 2 : 1;
        var span = (m - 3) / 2;
        var size = span - inset;
        int x, y;
        if (RandomExt.Int(2) != 0)
        {
            x = left + 1 + inset;
            y = RandomExt.IntRange(top + 1 + inset, bottom - span);
        }
        else
        {
            x = RandomExt.IntRange(left + 1 + inset, right - span);
            y = top + 1 + inset;
        }
        Painter.fill(level, x, y, size, size, Tiles.WALL);
        // The same pillar turned half a turn about the room's centre.
        Painter.fill(level, right + left + 1 - size - x, bottom + top + 1 - size - y, size, size, Tiles.WALL);
    }

    private void paintFourPillars(ILevelTheme level, int m)
    {
        var inset = m > 11 ? 2 : 1;
        var size = (m - 6) / (inset + 1);
        float xSpaces = width() - 2 * inset - size - 2;
        float ySpaces = height() - 2 * inset - size - 2;
        var minSpaces = Math.Min(xSpaces, ySpaces);
        // Snaps to whole cells on the tighter axis: an 8 by 8 room has 3 spare cells, so skew is
        // 0, 1/3, 2/3 or 1, where each pillar reaches the next corner.
        var skew = MathF.Round(RandomExt.Float() * minSpaces) / minSpaces;
        var sx = (int)MathF.Round(skew * xSpaces);
        var sy = (int)MathF.Round(skew * ySpaces);
        Painter.fill(level, left + 1 + inset + sx, top + 1 + inset, size, size, Tiles.WALL);
        Painter.fill(level, right - size - inset, top + 1 + inset + sy, size, size, Tiles.WALL);
        Painter.fill(level, right - size - inset - sx, bottom - size - inset, size, size, Tiles.WALL);
        Painter.fill(level, left + 1 + inset, bottom - size - inset - sy, size, size, Tiles.WALL);
    }
}
