namespace Outbreak.Game;

/// <summary>
/// Showing the grid. Until the floor is materialized its cells are data only: generation paints and
/// repaints cells many times, and drawing each of those steps would be wasted (and would draw random
/// looks for neighbours that are not painted yet).
/// </summary>
public partial class Level
{
    /// <summary>Set by <see cref="materialize"/>; from then on every type change redraws its cell.</summary>
    public bool cellsShown { get; private set; }

    /// <summary>
    /// Re-derives every cell's flags, orientation and ground sprite from its type, then, once all ground
    /// pictures are in place, the upper layers that depend on their neighbours.
    /// </summary>
    public void materialize()
    {
        cellsShown = true;
        if (terrainOwner is not { } w)
        {
            foreach (var cell in map) applyCellType(cell, cell.type, false);
            return;
        }
        foreach (var cell in map) w.setLevelCellType(cell, cell.type, false);
        foreach (var cell in map) w.updateVisual(cell, cell.type);
    }

    /// <summary>Redraws what a change of this cell affects (the world's view refresh).</summary>
    public virtual void updateMapCell(int cell) => terrainOwner?.updateMapCell(cell);

    /// <summary>The world works on its current floor; a level it does not hold (yet) keeps to its own cells.</summary>
    private World? terrainOwner => world != null && ReferenceEquals(world.level, this) ? world : null;

    /// <summary>A boss seals the exit while it lives.</summary>
    public void sealLevelExit() => setExitType(Tiles.LOCKED_EXIT);

    public void unsealLevelExit() => setExitType(Tiles.EXIT);

    private void setExitType(int type)
    {
        if (!isCellValid(exit)) return;
        setCellType(exit, type, false);
        updateMapCell(exit);
    }
}
