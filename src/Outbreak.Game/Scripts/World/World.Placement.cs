using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Where a mob that appears in play may stand: a cell of its own, near the place it comes from.</summary>
public partial class World
{
    /// <summary>How many rings around the place are searched before a newcomer has to share a cell.</summary>
    public const int MaxPlacementRing = 4;

    /// <summary>
    /// The cell itself when it is free (or only <paramref name="leaving"/> holds it), else the first free
    /// cell of the rings around it, the inner ring first in the neighbour order; the cell itself when every
    /// cell near is taken.
    /// </summary>
    public int FindFreeCellForMob(int cell, BaseObject? leaving)
    {
        if (level == null || !level.isCellValid(cell)) return cell;
        if (IsFreeForMob(cell, leaving)) return cell;
        foreach (var d in level.NEIGHBOURS8)
            if (IsFreeForMob(cell + d, leaving)) return cell + d;
        var (cx, cy) = (cell % level.WIDTH, cell / level.WIDTH);
        for (var r = 2; r <= MaxPlacementRing; r++)
            for (var dy = -r; dy <= r; dy++)
                for (var dx = -r; dx <= r; dx++)
                {
                    if (Math.Max(Math.Abs(dx), Math.Abs(dy)) != r) continue;
                    var (x, y) = (cx + dx, cy + dy);
                    if (x < 0 || y < 0 || x >= level.WIDTH || y >= level.HEIGHT) continue;
                    var n = x + y * level.WIDTH;
                    if (IsFreeForMob(n, leaving)) return n;
                }
        return cell;
    }

    /// <summary>One can stand there, and no actor or object that blocks actors does, but the one leaving.</summary>
    public bool IsFreeForMob(int cell, BaseObject? leaving)
    {
        if (level == null || !level.isCellValid(cell) || !level.map[cell].passable) return false;
        if (!Registry.IsCell(cell)) return true;
        foreach (var obj in objectsArray[cell])
        {
            if (obj == leaving || !Alive.Is(obj)) continue;
            if (obj is Actor || (obj.ObjCollision is { } c && c.CollideWith(CollisionType.Actor))) return false;
        }
        return true;
    }
}
