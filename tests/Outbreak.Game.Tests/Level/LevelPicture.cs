using Outbreak.Engine;

namespace Outbreak.Game.Tests.Levels;

/// <summary>
/// A level drawn as text, top row first (y grows upward, so the last line is row 0):
/// '#' wall, '.' floor, '+' door, '/' open door, 'L' locked door, '~' water, 'B' bookshelf,
/// ',' grass, '"' high grass, ' ' chasm, 'x' barricade, 'T' tall decoration 1.
/// </summary>
public static class LevelPicture
{
    public static readonly Dictionary<char, int> Types = new()
    {
        ['#'] = Tiles.WALL, ['.'] = Tiles.EMPTY, ['+'] = Tiles.DOOR, ['/'] = Tiles.OPEN_DOOR, ['L'] = Tiles.LOCKED_DOOR,
        ['~'] = Tiles.WATER, ['B'] = Tiles.BOOKSHELF, [','] = Tiles.GRASS, ['"'] = Tiles.HIGH_GRASS, [' '] = Tiles.CHASM,
        ['x'] = Tiles.BARRICADE, ['T'] = Tiles.DECO_TALL_01,
    };

    /// <summary>A world with an empty grid of walls of the given size.</summary>
    public static Level Empty(int width, int height, int depth = 1)
    {
        var world = new GameObject("World").AddComponent<World>();
        world.depth = depth;
        var level = new GameObject("level").AddComponent<Level>();
        level.setWorld(world);
        world.level = level;
        level.setSize(width, height);
        return level;
    }

    public static Level Draw(params string[] rows) => Draw(1, rows);

    public static Level Draw(int depth, params string[] rows)
    {
        var level = Empty(rows[0].Length, rows.Length, depth);
        for (var r = 0; r < rows.Length; r++)
        {
            var y = rows.Length - 1 - r;
            for (var x = 0; x < rows[r].Length; x++) level.applyCellType(level.map[x + y * level.WIDTH], Types[rows[r][x]], false);
        }
        return level;
    }

    /// <summary>The cell at (x, y) counted from the picture's top-left, as one reads it.</summary>
    public static int At(Level level, int column, int line) => column + (level.HEIGHT - 1 - line) * level.WIDTH;
}
