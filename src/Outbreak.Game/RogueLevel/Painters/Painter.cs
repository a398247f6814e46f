namespace RogueLevel;

/// <summary>
/// The drawing primitives every room paints with. They write cell types only; the random floor
/// looks are added afterwards, in one pass, by the painting pipeline.
/// </summary>
public abstract class Painter
{
    public abstract bool paint(ILevelTheme level, List<Room> rooms);

    public static void set(ILevelTheme level, int cell, int val) => level.setCellType(cell, val, false);

    public static void set(ILevelTheme level, int x, int y, int value) => set(level, x + y * level.width(), value);

    public static void set(ILevelTheme level, Vector2INT p, int value) => set(level, p.x, p.y, value);

    public static void fill(ILevelTheme level, int x, int y, int w, int h, int val)
    {
        for (var row = y; row < y + h; row++)
            for (var col = x; col < x + w; col++)
                set(level, col, row, val);
    }

    /// <summary>For a room this is the whole room, walls included.</summary>
    public static void fill(ILevelTheme level, MyRect rect, int value) =>
        fill(level, rect.left, rect.top, rect.width(), rect.height(), value);

    /// <summary>Margin 1 on a room is its floor inside the walls.</summary>
    public static void fill(ILevelTheme level, MyRect rect, int margin, int value) =>
        fill(level, rect.left + margin, rect.top + margin, rect.width() - 2 * margin, rect.height() - 2 * margin, value);

    /// <summary>A straight line, both ends included; the longer axis moves one cell per step and the other rounds half to even.</summary>
    public static void drawLine(ILevelTheme level, Vector2INT from, Vector2INT to, int value)
    {
        var dx = to.x - from.x;
        var dy = to.y - from.y;
        var steps = Math.Max(Math.Abs(dx), Math.Abs(dy));
        set(level, from.x, from.y, value);
        if (steps == 0) return;
        var incX = dx / (float)steps;
        var incY = dy / (float)steps;
        float x = from.x;
        float y = from.y;
        for (var i = 1; i < steps; i++)
        {
            x += incX;
            y += incY;
            set(level, (int)MathF.Round(x), (int)MathF.Round(y), value);
        }
        // The sum of the float steps may land a hair off the end; the end cell itself is exact.
        set(level, to.x, to.y, value);
    }

    /// <summary>
    /// From a point on the room's wall, paints <paramref name="n"/> cells straight into the room
    /// (nothing when value is -1) and answers the point one step beyond them.
    /// </summary>
    public static Vector2INT drawInside(ILevelTheme level, Room room, Vector2INT from, int n, int value)
    {
        var dir = from.x == room.left ? new Vector2INT(1, 0)
            : from.x == room.right ? new Vector2INT(-1, 0)
            : from.y == room.top ? new Vector2INT(0, 1)
            : from.y == room.bottom ? new Vector2INT(0, -1)
            : new Vector2INT(0, 0);
        var p = new Vector2INT(from);
        for (var i = 0; i < n; i++)
        {
            p.offset(dir);
            if (value != -1) set(level, p, value);
        }
        return p.offset(dir);
    }
}
