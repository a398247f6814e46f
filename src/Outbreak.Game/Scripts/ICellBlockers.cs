namespace Outbreak.Game;

/// <summary>The cells a walker may not enter at this moment, on top of the floor's own passability.</summary>
public interface ICellBlockers
{
    bool blocked(int cell);
}
