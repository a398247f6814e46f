using System.Buffers;
using System.Numerics;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// Lays a room list out on the integer grid. The static operations are the geometry every layout
/// uses: finding free space around a point and putting a room against another one's wall.
/// </summary>
public abstract partial class Builder
{
    /// <summary>Degrees per radian, as a float, so every angle comes out the same on every machine.</summary>
    public const float A = 57.2957763671875f;

    protected readonly IGenerator generator;

    protected Builder(IGenerator g) => generator = g;

    /// <summary>The same list, laid out and extended with corridors; null when this attempt failed.</summary>
    public abstract List<Room>? build(List<Room> rooms);

    public static void findNeighbours(List<Room> rooms)
    {
        for (var i = 0; i < rooms.Count; i++)
            for (var j = i + 1; j < rooms.Count; j++)
                rooms[i].addNeigbour(rooms[j]);
    }

    public static Vector2 centerOf(MyRect r) => new((r.left + r.right) / 2f, (r.top + r.bottom) / 2f);

    public static float angleBetweenRooms(Room from, Room to) => angleBetweenPoints(centerOf(from), centerOf(to));

    /// <summary>Degrees from the direction of smaller y, turning toward larger x; in [-180, 180].</summary>
    public static float angleBetweenPoints(Vector2 from, Vector2 to)
    {
        var dy = to.Y - from.Y;
        var dx = to.X - from.X;
        // Two rooms with the same centre have no direction between them; call it straight up.
        if (dx == 0 && dy == 0) return 0;
        var angle = (MathF.Atan(dy / dx) + MathF.PI / 2) * A;
        if (from.X > to.X) angle -= 180;
        return angle;
    }

    /// <summary>
    /// The largest free rectangle around <paramref name="start"/>: a square of half-side
    /// <paramref name="maxSize"/>, cut back by each room it overlaps, nearest first. Its edges may lie
    /// on those rooms' wall lines, so a room placed in it shares their walls.
    /// </summary>
    public static MyRect findFreeSpace(Vector2INT start, List<Room> collision, int maxSize)
    {
        var space = new MyRect(start.x - maxSize, start.y - maxSize, start.x + maxSize, start.y + maxSize);
        // The rooms still in the way, in the list's order (the nearest goes first, the first of equals);
        // a borrowed array, since a layout asks this for every room it places.
        var colliding = ArrayPool<Room>.Shared.Rent(Math.Max(collision.Count, 1));
        var count = 0;
        try
        {
            foreach (var room in collision) colliding[count++] = room;
            while (count > 0)
            {
                var kept = 0;
                for (var i = 0; i < count; i++)
                {
                    var room = colliding[i];
                    if (!room.isEmpty()
                        && Math.Max(room.left, space.left) < Math.Min(room.right, space.right)
                        && Math.Max(room.top, space.top) < Math.Min(room.bottom, space.bottom))
                        colliding[kept++] = room;
                }
                count = kept;
                if (count == 0) break;

                var closest = -1;
                var closestGap = int.MaxValue;
                for (var i = 0; i < count; i++)
                {
                    var room = colliding[i];
                    if (room.left < start.x && start.x < room.right && room.top < start.y && start.y < room.bottom)
                        return new MyRect(start.x, start.y, start.x, start.y);
                    var gap = gapTo(start.x, room.left, room.right) + gapTo(start.y, room.top, room.bottom);
                    if (gap < closestGap)
                    {
                        closest = i;
                        closestGap = gap;
                    }
                }
                cut(space, colliding[closest], start);
                Array.Copy(colliding, closest + 1, colliding, closest, count - closest - 1);
                count--;
            }
            return space;
        }
        finally
        {
            // Cleared so that the pool keeps no room alive.
            Array.Clear(colliding, 0, collision.Count);
            ArrayPool<Room>.Shared.Return(colliding);
        }
    }

    private static int gapTo(int p, int low, int high) => p <= low ? low - p : p >= high ? p - high : 0;

    /// <summary>Cuts the space along the axis that loses fewer cells; a tie is a coin toss.</summary>
    private static void cut(MyRect space, Room c, Vector2INT start)
    {
        var wCost = start.x <= c.left ? (space.right - c.left) * (space.height() + 1)
            : start.x >= c.right ? (c.right - space.left) * (space.height() + 1)
            : int.MaxValue;
        var hCost = start.y <= c.top ? (space.bottom - c.top) * (space.width() + 1)
            : start.y >= c.bottom ? (c.bottom - space.top) * (space.width() + 1)
            : int.MaxValue;
        if (wCost < hCost || (wCost == hCost && RandomExt.Int(2) == 0))
        {
            if (c.left >= start.x && c.left < space.right) space.right = c.left;
            if (c.right <= start.x && c.right > space.left) space.left = c.right;
        }
        else
        {
            if (c.top >= start.y && c.top < space.bottom) space.bottom = c.top;
            if (c.bottom <= start.y && c.bottom > space.top) space.top = c.bottom;
        }
    }
}
