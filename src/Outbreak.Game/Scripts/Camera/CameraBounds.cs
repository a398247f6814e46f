using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// How far the player may pan: the view's edge may go at most a border of cells past the floor's edge,
/// so some of the floor always stays on screen. A view wider than the floor and its borders stays centred
/// on the floor.
/// </summary>
public static class CameraBounds
{
    /// <summary>The camera's x and y kept inside the pan limits of the world's floor; nothing without a floor.</summary>
    public static void clamp(Camera camera, int borderCellsAllowed)
    {
        if (World.instance?.level is not { } level || camera.orthographicSize <= 0f) return;
        var halfHeight = camera.orthographicSize;
        var halfWidth = halfHeight * Screen.width / Screen.height;
        var border = borderCellsAllowed * World.TileSize;
        var p = camera.transform.position;
        var x = clampAxis(p.X, level.WIDTH, halfWidth, border);
        var y = clampAxis(p.Y, level.HEIGHT, halfHeight, border);
        if (x != p.X || y != p.Y) camera.transform.position = new Vector3(x, y, p.Z);
    }

    /// <summary>Cell centres lie at multiples of the cell size, so the floor spans half a cell either side of them.</summary>
    private static float clampAxis(float at, int cells, float halfView, float border)
    {
        var low = -World.TileSize / 2f - border + halfView;
        var high = (cells - 0.5f) * World.TileSize + border - halfView;
        if (low > high) return (cells - 1) * World.TileSize / 2f;
        return float.IsFinite(at) ? Math.Clamp(at, low, high) : (low + high) / 2f;
    }
}
