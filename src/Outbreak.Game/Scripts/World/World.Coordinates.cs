using System.Numerics;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>Conversions between cells and world positions; a cell is 0.32 world units square.</summary>
public partial class World
{
    public const float TileSize = 0.32f;
    public const float TileToWorldFactor = 0.32f;

    /// <summary>The world position of a cell of the current floor (y grows upward).</summary>
    public static Vector3 TileToWorldPos(int tileIndex)
    {
        var width = instance?.level?.WIDTH ?? 0;
        if (width <= 0)
        {
            Log.Warning("TileToWorldPos: no floor to place cell " + tileIndex + " on");
            return Vector3.Zero;
        }
        return TileToWorldPos(tileIndex % width, tileIndex / width);
    }

    public static Vector3 TileToWorldPos(int tileX, int tileY) => new(tileX * TileToWorldFactor, tileY * TileToWorldFactor, 0f);

    /// <summary>
    /// The cell a tap at a world position means. Walls and objects draw up into the cell above theirs, so a
    /// tap on the lower half of such a sprite means the cell it belongs to.
    /// </summary>
    public int worldPosToTile(Vector3 position, bool wallAssist)
    {
        if (level == null || level.LENGTH <= 0) return 0;
        var width = level.WIDTH;
        var row = position.Y / TileToWorldFactor;
        // Column and row clamp on their own, so a tap past the right edge never wraps into the next row.
        var a = Math.Clamp(Rounding.ToInt(position.X / TileToWorldFactor), 0, width - 1);
        var c = Math.Clamp(Rounding.ToInt(row), 0, level.HEIGHT - 1);
        var f = a + c * width;
        var lowerHalf = row < c;
        if (wallAssist && isUnstitchedWall(f) && row - MathF.Floor(row) >= 0.5f && lowerHalf && f - width >= 0
            && !isUnstitchedWall(f - width))
            f -= width;
        var b = f - width;
        if (b >= 0 && lowerHalf)
        {
            var o = findInCell<BaseObject>(b);
            if (o != null && o != hero) return b;
        }
        return f;
    }

    private bool isUnstitchedWall(int cell) => Tiles.getWallUnStitcheable(level!.map[cell].type);
}
