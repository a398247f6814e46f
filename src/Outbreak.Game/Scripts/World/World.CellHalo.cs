namespace Outbreak.Game;

/// <summary>The halo a quest puts on the cell it sends the hero to; <see cref="CellPainter"/> draws it.</summary>
public partial class World
{
    public void highlightCell(int cell) => Painter.HighlightCell(cell);

    public void deHighlightCell(int cell) => Painter.DeHighlightCell(cell);

    /// <summary>Characters a quest is about are marked by their head display instead.</summary>
    public void highlightChar(Character ch)
    {
    }

    public void deHighlightChar(Character ch)
    {
    }
}
