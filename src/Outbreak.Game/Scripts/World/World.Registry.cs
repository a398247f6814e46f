namespace Outbreak.Game;

/// <summary>
/// The object registry's members on the world; <see cref="ObjectRegistry"/> does the work. Resetting the
/// scene also resets the world's own per-floor state.
/// </summary>
public partial class World
{
    public void addObject(BaseObject obj, bool isLoading) => Registry.Add(obj, isLoading);

    /// <summary>Runs from every grid object's destruction hook, and directly when an object leaves early.</summary>
    public void removeObjectByEvent(BaseObject? obj) => Registry.Remove(obj);

    public void objectOccupyCell(BaseObject obj) => Registry.Occupy(obj);

    public void objectReleaseCell(BaseObject obj) => Registry.Release(obj);

    public void removeItem(Item item) => Registry.RemoveItem(item);

    /// <summary>Empties the floor for a new grid of <paramref name="levelLength"/> cells; the hero survives.</summary>
    public void resetScene(int levelLength)
    {
        visibleCells = new bool[levelLength];
        passableCells = new bool[levelLength];
        Registry.Reset(levelLength);
        turnManager?.reset();
        spawnMobTime = 0;
    }

    /// <summary>Each cell then lists its non-item objects in registration order, then its items.</summary>
    public void loadObjectsPosition() => Registry.RestoreCells();
}
