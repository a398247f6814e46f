using System.Numerics;

namespace Outbreak.Engine.UI;

/// <summary>
/// Lays children out in cells of one size, row by row (or column by column) from a corner. The number
/// of columns is fixed, follows from a fixed number of rows, or is as many as fit the width.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

    public enum Axis { Horizontal, Vertical }

    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Vector2 cellSize { get; set; } = new(100f, 100f);
    public Vector2 spacing { get; set; }
    public Corner startCorner { get; set; } = Corner.UpperLeft;
    public Axis startAxis { get; set; } = Axis.Horizontal;
    public Constraint constraint { get; set; } = Constraint.Flexible;
    public int constraintCount { get; set; } = 2;

    /// <summary>A flexible grid counts its columns from its current width, so fitting its height to the rows works.</summary>
    public override Vector2 PreferredSize()
    {
        var n = LayoutChildren().Count;
        var (cols, rows) = Grid(n);
        return new Vector2(padding.horizontal + Span(cols, 0), padding.vertical + Span(rows, 1));
    }

    public override void Arrange()
    {
        var kids = LayoutChildren();
        if (kids.Count == 0) return;
        var (cols, rows) = Grid(kids.Count);
        var left = StartOffset(0, Span(cols, 0));
        var top = StartOffset(1, Span(rows, 1));
        for (var i = 0; i < kids.Count; i++)
        {
            int col, row;
            if (startAxis == Axis.Horizontal) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            if (startCorner is Corner.UpperRight or Corner.LowerRight) col = cols - 1 - col;
            if (startCorner is Corner.LowerLeft or Corner.LowerRight) row = rows - 1 - row;
            Place(kids[i], left + col * (cellSize.X + spacing.X), top + row * (cellSize.Y + spacing.Y), cellSize.X, cellSize.Y);
        }
    }

    /// <summary>Columns and rows for n cells, from the constraint or from what fits the current rectangle.</summary>
    private (int cols, int rows) Grid(int n)
    {
        if (n == 0) return (0, 0);
        var count = Math.Max(1, constraintCount);
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                return (count, Ceil(n, count));
            case Constraint.FixedRowCount:
                return (Ceil(n, count), count);
        }
        var size = rectTransform.rect.size;
        if (startAxis == Axis.Horizontal)
        {
            var cols = Math.Clamp(Fits(size.X - padding.horizontal, 0), 1, n);
            return (cols, Ceil(n, cols));
        }
        var rows = Math.Clamp(Fits(size.Y - padding.vertical, 1), 1, n);
        return (Ceil(n, rows), rows);
    }

    private int Fits(float room, int axis)
    {
        var cell = axis == 0 ? cellSize.X : cellSize.Y;
        var gap = axis == 0 ? spacing.X : spacing.Y;
        return cell + gap <= 0f ? int.MaxValue : (int)MathF.Floor((room + gap + 0.001f) / (cell + gap));
    }

    private float Span(int cells, int axis) =>
        cells <= 0 ? 0f : axis == 0 ? cells * cellSize.X + (cells - 1) * spacing.X : cells * cellSize.Y + (cells - 1) * spacing.Y;

    private static int Ceil(int n, int d) => (n + d - 1) / d;
}
