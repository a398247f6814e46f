using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// What generation may read and write of the level grid. Generation paints through this alone, so
/// rooms and painters never depend on how cells are stored or shown.
/// </summary>
public interface ILevelTheme
{
    /// <summary>Makes a grid of w by h cells, every one a wall, and clears the previous floor's objects.</summary>
    void setSize(int w, int h);

    int depth();

    int width();

    int height();

    int length();

    /// <summary>The cell type corridors are painted with.</summary>
    int tunnelTile();

    void setCellType(int cell, int type, bool createRandomVisual);

    int getCellType(int cell);

    int point2Cell(Vector2INT p);

    /// <summary>The eight neighbour offsets in their fixed tie-break order.</summary>
    int[] getNeighbours8();

    bool hasDoorAtNeighbour8(Vector2INT p);

    /// <summary>Neighbours one can stand on that hold nothing but perhaps a character.</summary>
    int neighbour8EmptyCellCount(Vector2INT p);

    bool hasItem(int cell);

    bool hasMob(int cell);

    bool hasBaseObj(int cell);

    void setEntrance(int cell);

    int getEntrance();

    void setExit(int cell);

    int getExit();

    void addDoor(Door d);

    Item? createItemInCell(string itemName, int cell, int amount);

    void addSpecialItemToSpawn(string itemName);
}
