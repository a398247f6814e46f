namespace RogueLevel;

public abstract partial class Builder
{
    /// <summary>
    /// Puts <paramref name="next"/> against <paramref name="prev"/>'s wall in the direction of the
    /// angle, sized to the free space there, and connects the two. Answers the angle from prev to the
    /// placed room, or -1 when it did not fit or the connection was refused (next may have moved).
    /// </summary>
    public static float placeRoom(List<Room> collision, Room prev, Room next, float angle)
    {
        angle %= 360f;
        if (angle < 0) angle += 360f;

        var c = centerOf(prev);
        var m = MathF.Tan(angle / A + MathF.PI / 2);
        var b = c.Y - m * c.X;

        int side;
        Vector2INT start;
        if (MathF.Abs(m) >= 1)
        {
            side = angle < 90 || angle > 270 ? RoomSide.TOP : RoomSide.BOTTOM;
            var y = side == RoomSide.TOP ? prev.top : prev.bottom;
            start = new Vector2INT(round((y - b) / m), y);
            start.x = Math.Clamp(start.x, prev.left + 1, prev.right - 1);
        }
        else
        {
            side = angle < 180 ? RoomSide.RIGHT : RoomSide.LEFT;
            var x = side == RoomSide.RIGHT ? prev.right : prev.left;
            start = new Vector2INT(x, round(m * x + b));
            start.y = Math.Clamp(start.y, prev.top + 1, prev.bottom - 1);
        }

        var space = findFreeSpace(start, collision, Math.Max(next.maxWidth(), next.maxHeight()));
        if (!next.setSizeWithLimit(space.width() + 1, space.height() + 1)) return -1;

        var halfW = (next.width() - 1) / 2f;
        var halfH = (next.height() - 1) / 2f;
        switch (side)
        {
            case RoomSide.TOP:
                next.setPos(round((prev.top - halfH - b) / m - halfW), prev.top - next.height() + 1);
                break;
            case RoomSide.BOTTOM:
                next.setPos(round((prev.bottom + halfH - b) / m - halfW), prev.bottom);
                break;
            case RoomSide.RIGHT:
                next.setPos(prev.right, round(m * (prev.right + halfW) + b - halfH));
                break;
            default:
                next.setPos(prev.left - next.width() + 1, round(m * (prev.left - halfW) + b - halfH));
                break;
        }
        keepOverlapAndInside(prev, next, space, side);
        return next.connect(prev) ? angleBetweenRooms(prev, next) : -1;
    }

    /// <summary>Shifts next so it still shares at least a door's worth of wall with prev and stays in the free space.</summary>
    private static void keepOverlapAndInside(Room prev, Room next, MyRect space, int side)
    {
        if (side == RoomSide.TOP || side == RoomSide.BOTTOM)
        {
            if (next.right < prev.left + 2) next.shift(prev.left + 2 - next.right, 0);
            else if (next.left > prev.right - 2) next.shift(prev.right - 2 - next.left, 0);
            if (next.right > space.right) next.shift(space.right - next.right, 0);
            else if (next.left < space.left) next.shift(space.left - next.left, 0);
        }
        else
        {
            if (next.bottom < prev.top + 2) next.shift(0, prev.top + 2 - next.bottom);
            else if (next.top > prev.bottom - 2) next.shift(0, prev.bottom - 2 - next.top);
            if (next.bottom > space.bottom) next.shift(0, space.bottom - next.bottom);
            else if (next.top < space.top) next.shift(0, space.top - next.top);
        }
    }

    /// <summary>Nearest integer, halves to the even one; a degenerate line's non-finite value counts as 0, and the clamp or the shifts bring the room back beside prev.</summary>
    private static int round(float v) => float.IsFinite(v) ? (int)Math.Clamp(MathF.Round(v), -1_000_000f, 1_000_000f) : 0;
}
