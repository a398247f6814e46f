using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Randomness;

namespace Outbreak.Game;

/// <summary>
/// Random cells of the current floor that meet a test. The draws are bounded, then every cell is scanned,
/// then the entrance is answered, so a small or fully visible floor never hangs the game.
/// </summary>
public partial class World
{
    public const int RANDOM_CELL_TRIES = 1000;

    /// <summary>A passable cell.</summary>
    public int randomDestination() => randomCell(isPassableCell, nameof(randomDestination));

    /// <summary>A passable cell out of the hero's sight that holds no actor.</summary>
    public int randomRespawnCell() => randomCell(isRespawnCell, nameof(randomRespawnCell));

    /// <summary>A respawn cell that also holds no item: where the hero lands after a fall.</summary>
    public int getFallCell() => randomCell(c => isRespawnCell(c) && findInCell<Item>(c) == null, nameof(getFallCell));

    public int randomCell(Func<int, bool> accept, string query)
    {
        var length = level?.LENGTH ?? 0;
        if (length <= 0)
        {
            Log.Warning(query + " error: there is no floor");
            return -1;
        }
        for (var i = 0; i < RANDOM_CELL_TRIES; i++)
        {
            var cell = SharedRandom.Range(0, length);
            if (accept(cell)) return cell;
        }
        // Scanning from a random start keeps the answer from always being the lowest qualifying cell.
        var start = SharedRandom.Range(0, length);
        for (var i = 0; i < length; i++)
        {
            var cell = (start + i) % length;
            if (accept(cell)) return cell;
        }
        Log.Warning(query + " found no cell in " + RANDOM_CELL_TRIES + " tries nor by a scan; answering the entrance");
        return level!.entrance;
    }

    private bool isPassableCell(int cell) => level!.map[cell].passable;

    private bool isRespawnCell(int cell) => isPassableCell(cell) && !Visible(cell) && findActor(cell) == null;
}
