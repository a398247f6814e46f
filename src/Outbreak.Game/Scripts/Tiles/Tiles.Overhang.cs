/*
 * Chooses each cell's upper-layer picture from its own type and the cell below it, one row lower
 * in the map array. getTileVisual reads the neighbours, settles wall joins first, then doors,
 * decorations, barricades and grass. The two stitch methods turn open neighbours into a picture
 * number, and numbered2 builds the cached name. The level is only read here.
 */
namespace Outbreak.Game;

/// <summary>
/// The upper-layer pictures: wall tops and the parts of doors, tall decorations, barricades and high grass
/// that are drawn over the cell above them, so things look as if they stand up out of the grid.
/// </summary>
public static partial class Tiles
{
    /// <summary>The upper-layer sprite name (without folder) of cell <paramref name="pos"/> of type <paramref name="tile"/>, or null.</summary>
    public static string? getTileVisual(Level level, int pos, int tile)
    {
        var below = typeAt(level, pos, 0, -1);
        var hasBelow = pos - level.WIDTH >= 0;
        var right = typeAt(level, pos, 1, 0);
        var left = typeAt(level, pos, -1, 0);
        var rightBelow = typeAt(level, pos, 1, -1);
        var leftBelow = typeAt(level, pos, -1, -1);
        var belowVisual = hasBelow ? level.map[pos - level.WIDTH].visualType : 0;

        if (getWallUnStitcheable(tile))
        {
            if (!hasBelow || getWallUnStitcheable(below))
                return stitchInternalWallTile(tile, right, rightBelow, below, leftBelow, left);
            // A wall over a door whose look is above 1 matches nothing further down either and
            // ends as null.
            if (below == DOOR && belowVisual <= 1) return over(24);
            if (below == LOCKED_DOOR && belowVisual <= 1) return over(25);
            if (below == OPEN_DOOR) return null;
        }
        else if (hasBelow && getWallUnStitcheable(below))
        {
            return stitchWallOverhangTile(tile, rightBelow, below, leftBelow);
        }

        if (!hasBelow) return null;
        var inside = level.insideMap(pos);
        if (inside && (below == DOOR || below == LOCKED_DOOR) && belowVisual < 2) return over(22);
        if (inside && below == OPEN_DOOR && belowVisual < 2) return over(23);
        // The top row gets no overhang from the cases below; walls and doors were settled earlier.
        if (pos >= level.LENGTH - level.WIDTH) return null;
        if (isTallDeco(below)) return numbered2("deco_tall_over_", below - DECO_TALL_START + 1);
        if (below == BARRICADE) return over(28);
        // groundName rolls the grass look, so until the cell below has had its ground name built,
        // its 0 gives 29.
        if (below == HIGH_GRASS) return over(belowVisual == 1 ? 33 : 29);
        return null;
    }

    public static string stitchInternalWallTile(int tile, int right, int rightBelow, int below, int leftBelow, int left)
    {
        // One bit per open side, giving 1 to 16: only right and left open is 1 + 1 + 8,
        // "wall_in_10".
        var number = 1 + (getWallUnStitcheable(right) ? 0 : 1) + (getWallUnStitcheable(rightBelow) ? 0 : 2)
                     + (getWallUnStitcheable(leftBelow) ? 0 : 4) + (getWallUnStitcheable(left) ? 0 : 8);
        var prefix = below == BOOKSHELF || tile == BOOKSHELF ? "wall_in_w_" : "wall_in_";
        return numbered2(prefix, number);
    }

    public static string stitchWallOverhangTile(int tile, int rightBelow, int below, int leftBelow)
    {
        // Bases lie four apart because two open-side bits need four pictures: a locked door with
        // only the right below open gives 12 + 1 + 1, "wall_over_14".
        var baseNumber = tile switch
        {
            DOOR => DOOR_SIDEWAYS_OVERHANG,
            OPEN_DOOR => DOOR_SIDEWAYS_OVERHANG_OPEN,
            LOCKED_DOOR => DOOR_SIDEWAYS_OVERHANG_LOCKED,
            _ => below == BOOKSHELF ? WALL_OVERHANG_WOODEN : WALL_OVERHANG,
        };
        var number = baseNumber + (getWallUnStitcheable(rightBelow) ? 0 : 1) + (getWallUnStitcheable(leftBelow) ? 0 : 2) + 1;
        return over(number);
    }

    private static string over(int number) => numbered2("wall_over_", number);
}
