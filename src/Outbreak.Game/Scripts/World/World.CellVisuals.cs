namespace Outbreak.Game;

/// <summary>The pictures of a cell, on the world; <see cref="CellPainter"/> draws them.</summary>
public partial class World
{
    /// <summary>Gives the cell its upper-layer picture, if it has one.</summary>
    public void updateVisual(LevelCell cell, int type) => Painter.UpdateUpperLayer(cell);

    public void updateUpperLayer(LevelCell? cell) => Painter.UpdateUpperLayer(cell);

    /// <summary>Redraws around a changed cell: the 3 × 3 block of an inner cell, a border cell alone.</summary>
    public void updateMapCell(int cell) => Painter.UpdateMapCell(cell);
}
