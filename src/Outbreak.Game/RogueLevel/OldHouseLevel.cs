/*
 * Supplies the figures that vary between generated floors: room counts, drawn by tier as a base
 * plus a weighted index, and a painter whose water and grass shares are drawn anew on each call.
 */
using Outbreak.Game;

namespace RogueLevel;

/// <summary>The kind of every floor below the base: more rooms deeper down, water only outdoors.</summary>
public class OldHouseLevel : RegularLevel
{
    /// <summary>
    /// Depth 1 is the first floor below the base, hence index 0.
    /// </summary>
    private int tier => Design.getLevelTire(depth() - 1);

    /// <summary>
    /// At tier 0 the index is 0, 1 or 2, giving 5, 6 or 7 rooms with odds 4:2:1.
    /// </summary>
    public override int standardRooms() => tier switch
    {
        0 => 5 + pick(new float[] { 4, 2, 1 }),
        1 => 6 + pick(new float[] { 4, 2, 2 }),
        2 => 7 + pick(new float[] { 2, 3, 4, 2 }),
        3 => 8 + pick(new float[] { 3, 4, 3, 1 }),
        _ => 9 + pick(new float[] { 2, 4, 2 }),
    };

    public override int specialRooms() => tier switch
    {
        0 => 1 + pick(new float[] { 4, 4, 2 }),
        1 => 1 + pick(new float[] { 3, 4, 3 }),
        2 => 1 + pick(new float[] { 2, 4, 4 }),
        3 => 2 + pick(new float[] { 2, 1 }),
        _ => 2 + pick(new float[] { 1, 1 }),
    };

    /// <summary>A weighted index; the one draw that hits no weight (exactly 1) counts as the first.</summary>
    private static int pick(float[] weights) => Math.Max(0, RandomExt.chances(weights));

    public override Painter getPainter()
    {
        var painter = new SewerPainter { floorDeco = 0.03f, grassSmoothness = 4 };
        if (Tiles.useOutDoorTileset())
        {
            painter.waterFill = RandomExt.Float(0.2f, 0.4f);
            painter.waterSmoothness = 5;
            painter.grassFill = RandomExt.Float(0.2f, 0.5f);
        }
        else
        {
            painter.grassFill = RandomExt.Float(0.1f, 0.3f);
        }
        // Must follow the outdoor branch to override its water; a fill of 0 makes paint skip
        // water, while grass stays.
        if (Tiles.useLabTileset())
        {
            painter.waterFill = 0;
            painter.waterSmoothness = 0;
        }
        return painter;
    }
}
