namespace Outbreak.Game;

/// <summary>Free cells beside a cell, for summons, releases and item drops, and random cells of the floor.</summary>
public partial class Level
{
    public int findEmptyCellAround(int cell, BaseObject? centerObjToBeDestroy)
    {
        foreach (var d in NEIGHBOURS8)
        {
            var n = cell + d;
            if (isCellValid(n) && map[n].passable && firstObjectIn(n) == null) return n;
        }
        // The object in the centre is about to go, so its cell will be free.
        if (centerObjToBeDestroy != null) return cell;
        foreach (var d in NEIGHBOURS8)
        {
            var n = cell + d;
            if (!isCellValid(n) || !map[n].passable) continue;
            var first = firstObjectIn(n);
            if (first is Character || first?.ObjCollision is not { } c
                || !c.CollideWith(CollisionType.Actor | CollisionType.Item))
                return n;
        }
        return cell;
    }

    /// <summary>Where obj, dropped at <paramref name="cell"/>, may lie: the cell itself when nothing else there claims it.</summary>
    public int findEmptyCellAroundMyself(BaseObject obj, int cell, BaseObject? centerObjToBeDestroy)
    {
        if (centerObjToBeDestroy == null || hasOtherItem(cell, obj)) return findEmptyCellAround(cell, centerObjToBeDestroy);
        var objects = world?.getBaseObjectsInCell(cell);
        if (objects != null)
            foreach (var o in objects)
                if (o != obj && o != centerObjToBeDestroy && o.ObjCollision is { } c && c.CollideWith(CollisionType.Item))
                    return findEmptyCellAround(cell, centerObjToBeDestroy);
        return cell;
    }

    public int findPassableCellAround(int cell)
    {
        foreach (var d in NEIGHBOURS8)
        {
            var n = cell + d;
            if (isCellValid(n) && map[n].passable) return n;
        }
        return cell;
    }

    public virtual bool hasDoorAtNeighbour8(RogueLevel.Vector2INT p)
    {
        var c = point2Cell(p);
        foreach (var d in NEIGHBOURS8)
        {
            if (!isCellValid(c + d)) continue;
            var t = map[c + d].type;
            if (t == Tiles.DOOR || t == Tiles.LOCKED_DOOR || t == Tiles.OPEN_DOOR) return true;
        }
        return false;
    }

    public virtual int neighbour8EmptyCellCount(RogueLevel.Vector2INT p)
    {
        var c = point2Cell(p);
        var count = 0;
        foreach (var d in NEIGHBOURS8)
        {
            var n = c + d;
            if (!isCellValid(n) || !map[n].passable) continue;
            var first = firstObjectIn(n);
            if (first == null || first is Character) count++;
        }
        return count;
    }

    // The world bounds these draws (then scans, then answers the entrance), so a small or fully seen floor never hangs.
    public int randomDestination() => world?.randomDestination() ?? entrance;

    public int randomRespawnCell(World w) => w.randomRespawnCell();

    public int getFallCell() => world?.getFallCell() ?? entrance;

    private BaseObject? firstObjectIn(int cell)
    {
        var objects = world?.getBaseObjectsInCell(cell);
        return objects is { Count: > 0 } ? objects[0] : null;
    }

    private bool hasOtherItem(int cell, BaseObject obj)
    {
        var objects = world?.getBaseObjectsInCell(cell);
        if (objects == null) return false;
        foreach (var o in objects)
            if (o is Item && o != obj) return true;
        return false;
    }
}
