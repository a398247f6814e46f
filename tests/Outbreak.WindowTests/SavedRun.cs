using System.Globalization;

namespace Outbreak.WindowTests;

/// <summary>
/// What the game left in its data folder after its window closed (closing saves the run): the hero's cell
/// and the floor's entrance, read from the save files by their fixed record order.
/// </summary>
public sealed class SavedRun
{
    private SavedRun(int heroCell, int entrance)
    {
        this.heroCell = heroCell;
        this.entrance = entrance;
    }

    public int heroCell { get; }
    public int entrance { get; }

    /// <summary>The run saved on the base floor in <paramref name="dataDir"/>.</summary>
    public static SavedRun ReadBase(string dataDir)
    {
        // The hero file: the level, then the hero's record, whose second int (after its own time) is its cell.
        var hero = Ints(Path.Combine(dataDir, "hero.txt"));
        // The floor file: its depth, then the level section: width, height, length, then the entrance.
        var floor = Ints(Path.Combine(dataDir, "level0.txt"));
        return new SavedRun(hero[2], floor[4]);
    }

    private static List<int> Ints(string path) => File.ReadLines(path)
        .Where(line => line.StartsWith("i ", StringComparison.Ordinal))
        .Select(line => int.Parse(line[2..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture))
        .ToList();
}
