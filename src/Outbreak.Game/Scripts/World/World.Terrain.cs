namespace Outbreak.Game;

/// <summary>
/// Every change of a cell's terrain goes through here, during generation and in play: the type with its
/// flags, the orientation of doors and fences, and the cell's pictures once the floor is shown.
/// </summary>
public partial class World
{
    public void setLevelCellType(int cell, int newType, bool createRandomVisual)
    {
        if (level != null && level.isCellValid(cell)) setLevelCellType(level.map[cell], newType, createRandomVisual);
    }

    public void setLevelCellType(LevelCell? cell, int newType, bool createRandomVisual)
    {
        if (cell == null || level == null) return;
        level.applyCellType(cell, newType, createRandomVisual);
        orientAlongFences(cell);
        if (!level.cellsShown) return;
        Painter.ShowGroundSprite(cell);
        if (cell.type == Tiles.WATER) CellPainter.ShowStillWater(cell);
    }

    /// <summary>
    /// A door or fence set into a run of fences takes the run's direction: doors 2 across a horizontal run
    /// and 3 in a vertical one, fences 1 and 0. Between walls they keep the look they have.
    /// </summary>
    private void orientAlongFences(LevelCell cell)
    {
        var isDoor = Tiles.isDoorTile(cell.type);
        if (!isDoor && cell.type != Tiles.FENCE) return;
        if (isFence(level!.getLeftNeighbour(cell.index)) || isFence(level.getRightNeighbour(cell.index)))
            cell.visualType = isDoor ? 2 : 1;
        else if (isFence(level.getAboveNeighbour(cell.index)) || isFence(level.getBelowNeighbour(cell.index)))
            cell.visualType = isDoor ? 3 : 0;
    }

    private static bool isFence(LevelCell? cell) => cell != null && cell.type == Tiles.FENCE;

    /// <summary>A door pushed open by a character or a thrown item; the caller refreshes the view around it.</summary>
    public void openDoor(LevelCell cell, BaseObject? obj)
    {
        setLevelCellType(cell, Tiles.OPEN_DOOR, false);
        var seen = heroSees(cell.index);
        if (seen) Feedback.playSE("open_door2");
        refreshViewAfter(seen, obj);
    }

    /// <summary>The registry closes a door once nothing holds it open (see <see cref="ObjectRegistry.CloseDoorWhenLeft"/>).</summary>
    public void closeDoor(LevelCell cell, BaseObject? obj)
    {
        setLevelCellType(cell, Tiles.DOOR, false);
        updateMapCell(cell.index);
        refreshViewAfter(heroSees(cell.index), obj);
    }

    /// <summary>
    /// A door that opens or shuts in the hero's sight changes what the hero sees at once; the hero's own
    /// steps are followed by a look anyway.
    /// </summary>
    private void refreshViewAfter(bool seen, BaseObject? mover)
    {
        if (seen && mover != null && mover != hero) observe();
    }

    private bool heroSees(int cell) => cell >= 0 && cell < visibleCells.Length && visibleCells[cell];

    /// <summary>High grass is cut to grass, and what was hidden in it may fall out.</summary>
    public void cutHighGrass(int cell)
    {
        if (level == null || !level.isCellValid(cell) || level.map[cell].type != Tiles.HIGH_GRASS) return;
        setLevelCellType(level.map[cell], Tiles.GRASS, false);
        var dropper = itemGenerator?.highGrassDrop();
        if (dropper == null || dropper.IsEmpty) return;
        createItemInCell(dropper.itemName, cell, dropper.amount)?.bounceOnGround();
    }
}
