using Outbreak.Engine.Rendering;

namespace Outbreak.Game.Tests.Terrain;

/// <summary>What a shown cell draws: the names of its ground and upper-layer sprites, without the tileset folder.</summary>
public static class CellPictures
{
    public static string? Ground(LevelCell cell) => shortName(cell.spriteRenderer?.sprite);

    public static string? Upper(LevelCell cell) => shortName(UpperRenderer(cell)?.sprite);

    public static SpriteRenderer? UpperRenderer(LevelCell cell) =>
        cell.transform.Find(CellPainter.UPPER_LAYER_CHILD)?.GetComponent<SpriteRenderer>();

    /// <summary>The upper layers of the whole floor, top row first: two digits per cell, "in"/"ov" prefixed, ".." for none.</summary>
    public static string UpperMap(Level level)
    {
        var rows = new List<string>();
        for (var y = level.HEIGHT - 1; y >= 0; y--)
        {
            var row = new List<string>();
            for (var x = 0; x < level.WIDTH; x++)
            {
                var name = Upper(level.map[level.point2Cell(x, y)]);
                row.Add(name == null ? "...." : name.Replace("wall_in_", "in").Replace("wall_over_", "ov"));
            }
            rows.Add(string.Join(" ", row));
        }
        return string.Join("\n", rows);
    }

    private static string? shortName(Sprite? sprite) => sprite == null ? null : sprite.name[(sprite.name.LastIndexOf('/') + 1)..];
}
