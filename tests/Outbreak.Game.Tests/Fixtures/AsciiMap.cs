namespace Outbreak.Game.Tests.Fixtures;

/// <summary>
/// A floor drawn as text, one line per row. The first line is the top row: y grows upward on the grid,
/// so the picture reads the way the floor is drawn on screen. Lines are trimmed of surrounding blanks
/// and must all be the same length. Cell index = x + y × width, as on the grid.
/// </summary>
public sealed class AsciiMap
{
    private readonly string[] rows;

    public AsciiMap(string picture)
    {
        rows = picture.Replace("\r", "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (rows.Length == 0) throw new ArgumentException("empty picture", nameof(picture));
        width = rows[0].Length;
        foreach (var row in rows)
            if (row.Length != width) throw new ArgumentException($"row \"{row}\" is not {width} wide", nameof(picture));
    }

    public int width { get; }
    public int height => rows.Length;
    public int length => width * height;

    public char this[int x, int y] => rows[height - 1 - y][x];

    public char this[int cell] => this[cell % width, cell / width];

    public int cell(int x, int y) => x + y * width;

    /// <summary>The one cell drawn with <paramref name="mark"/>.</summary>
    public int find(char mark)
    {
        var found = -1;
        for (var i = 0; i < length; i++)
        {
            if (this[i] != mark) continue;
            if (found >= 0) throw new ArgumentException($"'{mark}' is drawn more than once");
            found = i;
        }
        if (found < 0) throw new ArgumentException($"'{mark}' is not drawn");
        return found;
    }

    /// <summary>One entry per cell: true where the cell is drawn with one of <paramref name="marks"/>.</summary>
    public bool[] where(string marks)
    {
        var result = new bool[length];
        for (var i = 0; i < length; i++) result[i] = marks.Contains(this[i]);
        return result;
    }
}
