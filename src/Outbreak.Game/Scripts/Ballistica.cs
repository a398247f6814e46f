using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// Straight flights over the grid (thrown items, wand bolts, lobbed eggs): an integer line walk from a
/// cell toward a target that answers the cell where the flight stops. Each floor owns one, over its own
/// grid and the objects its world registers there. The cells walked stay in <see cref="trace"/> for
/// whoever draws the flight; the next cast overwrites them.
/// </summary>
public sealed class Ballistica
{
    private readonly Level level;

    /// <summary>The cells of the last line in order, the start cell first.</summary>
    public int[] trace = Array.Empty<int>();
    /// <summary>How many cells of <see cref="trace"/> the last line recorded.</summary>
    public int distance;

    public Ballistica(Level level) => this.level = level;

    /// <param name="from">The cell the flight starts from.</param>
    /// <param name="to">The cell aimed at.</param>
    /// <param name="targetDistance">Cells the flight may cover, the start included; 0 or less for no limit.</param>
    /// <param name="keepFlying">Fly on past the target in the same direction.</param>
    /// <param name="hitChars">Stop on the first cell that holds an actor.</param>
    /// <param name="blockByObjs">Stop in front of the first cell that holds any object.</param>
    public int cast(int from, int to, int targetDistance, bool keepFlying, bool hitChars, bool blockByObjs)
    {
        var world = level.world;
        distance = 0;
        if (world == null || !level.isCellValid(from) || !level.isCellValid(to))
        {
            Log.Warning("Ballistica.cast without a floor or with a cell out of range: " + from + " -> " + to);
            return from;
        }
        var width = level.WIDTH;
        var longest = Math.Max(width, level.HEIGHT);
        if (trace.Length < longest + 1) trace = new int[longest + 1];
        record(from);

        var dx = to % width - from % width;
        var dy = to / width - from / width;
        var stepX = dx > 0 ? 1 : -1;
        var stepY = dy > 0 ? width : -width;
        var xMajor = Math.Abs(dy) < Math.Abs(dx);
        var major = xMajor ? stepX : stepY;
        var minor = xMajor ? stepY : stepX;
        var majorDelta = xMajor ? Math.Abs(dx) : Math.Abs(dy);
        var minorDelta = xMajor ? Math.Abs(dy) : Math.Abs(dx);
        var error = majorDelta / 2;

        if (from == to && !keepFlying)
        {
            record(from);
            return to;
        }

        var map = level.map;
        var cell = from;
        while (true)
        {
            var previous = cell;
            error += minorDelta;
            cell += major;
            if (error >= majorDelta) cell += minor;
            // The outer ring of a floor stops every flight long before this; a floor without one must not
            // send a flight off the grid.
            if (!level.isCellValid(cell) || distance >= trace.Length) return previous;
            record(cell);

            var here = map[cell];
            // A wall, a locked door, solid furniture: the flight drops in front of it.
            if (!here.passable && !here.avoid && !here.pit) return previous;
            // A closed door or high grass catches the flight; so does an actor when it may be hit.
            if (here.losBlocking || (hitChars && world.findActor(cell) != null)) return cell;
            if (blockByObjs && world.getBaseObjectsInCell(cell) is { Count: > 0 }) return previous;
            if (targetDistance > 0 && distance >= targetDistance) return cell;
            if (error >= majorDelta) error -= majorDelta;
            if (cell == to && !keepFlying) return to;
        }
    }

    private void record(int cell) => trace[distance++] = cell;
}
