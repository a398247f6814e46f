using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// Lookups by cell. Each walks only that cell's short list. A bad cell index is reported with a warning
/// that names the query and answers null or false (the collision test answers true: a bad cell blocks).
/// </summary>
public partial class World
{
    public Actor? findActor(int pos) => firstInCell<Actor>(pos, "findChar");

    /// <summary>The first object in the cell that is a T; null also before any floor exists.</summary>
    public T? findInCell<T>(int cell) where T : class
    {
        if (objectsArray.Length == 0) return null;
        return firstInCell<T>(cell, "findInCell");
    }

    /// <summary>The cell's own live list, or null for a bad cell.</summary>
    public List<BaseObject>? getBaseObjectsInCell(int cell) =>
        checkCell(cell, "getBaseObjectsInCell") ? objectsArray[cell] : null;

    public bool collideWith(int cell, CollisionType collisionType)
    {
        if (!checkCell(cell, "hasCollision")) return true;
        foreach (var obj in objectsArray[cell])
            if (Alive.Is(obj) && obj.ObjCollision is { } collision && collision.CollideWith(collisionType)) return true;
        return false;
    }

    public bool existItem(int cell) => firstInCell<Item>(cell, "findItem") != null;

    /// <summary>A new list of the cell's items in cell order, or null when there are none.</summary>
    public List<Item>? getItemsAtPos(int pos)
    {
        if (!checkCell(pos, "getItemsAtPos")) return null;
        List<Item>? items = null;
        foreach (var obj in objectsArray[pos])
            if (obj is Item item) (items ??= new List<Item>()).Add(item);
        return items;
    }

    public bool Visible(int cell)
    {
        if (cell >= 0 && cell < visible.Length) return visible[cell];
        Log.Warning("Visible: cell out of level range: " + cell);
        return false;
    }

    public bool Passable(int cell)
    {
        if (cell >= 0 && cell < passable.Length) return passable[cell];
        Log.Warning("Passable: cell out of level range: " + cell);
        return false;
    }

    private T? firstInCell<T>(int cell, string query) where T : class
    {
        if (!checkCell(cell, query)) return null;
        foreach (var obj in objectsArray[cell])
            if (obj is T t) return t;
        return null;
    }

    private bool checkCell(int cell, string query)
    {
        if (isCell(cell)) return true;
        Log.Warning(query + " error with index out of range: " + cell);
        return false;
    }
}
