using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// Lookups by cell: the registry's answer for the objects in a cell, the world's own flags for sight and
/// the last path finding. A bad cell index is reported with a warning and answers false.
/// </summary>
public partial class World
{
    public Actor? findActor(int pos) => Registry.FindActor(pos);

    /// <summary>The first object in the cell that is a T; null also before any floor exists.</summary>
    public T? findInCell<T>(int cell) where T : class => Registry.FindInCell<T>(cell);

    /// <summary>The cell's own live list, or null for a bad cell.</summary>
    public List<BaseObject>? getBaseObjectsInCell(int cell) => Registry.ObjectsIn(cell);

    /// <summary>A bad cell blocks.</summary>
    public bool collideWith(int cell, CollisionType collisionType) => Registry.Collides(cell, collisionType);

    public bool existItem(int cell) => Registry.HasItem(cell);

    /// <summary>A new list of the cell's items in cell order, or null when there are none.</summary>
    public List<Item>? getItemsAtPos(int pos) => Registry.ItemsAt(pos);

    public bool Visible(int cell)
    {
        if (cell >= 0 && cell < visibleCells.Length) return visibleCells[cell];
        Log.Warning("Visible: cell out of level range: " + cell);
        return false;
    }

    public bool Passable(int cell)
    {
        if (cell >= 0 && cell < passableCells.Length) return passableCells[cell];
        Log.Warning("Passable: cell out of level range: " + cell);
        return false;
    }
}
