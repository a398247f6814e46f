namespace Outbreak.Game;

/// <summary>What the next tapped cell is for, after the bag asked to throw or cast an item.</summary>
public enum CellHandleType
{
    None = 0,
    Throw = 1,
    Cast = 2,
}
