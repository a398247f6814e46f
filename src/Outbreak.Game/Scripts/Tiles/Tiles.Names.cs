using System.Collections.Concurrent;
using System.Globalization;

namespace Outbreak.Game;

/// <summary>
/// Sprite names are a stem and a number, and their resource paths the tileset's folder and a name. Drawing
/// a floor asks for thousands of them among a few dozen different ones, so each is made once and kept.
/// </summary>
public static partial class Tiles
{
    private const string LabTilesDir = TilesRoot + "/3.SecretRoom";
    private const string OutdoorTilesDir = TilesRoot + "/2.Outdoor";
    private const string HouseTilesDir = TilesRoot + "/1.WoodenHouse";

    private static readonly ConcurrentDictionary<(string stem, int number, bool twoDigits), string> numberedNames = new(TileNameKeys.Instance);
    private static readonly ConcurrentDictionary<(string folder, string name), string> tilePaths = new(TileNameKeys.Instance);

    /// <summary>The resource path of a picture in the current floor's tileset; only the folder for an empty name.</summary>
    public static string tilePath(string name) =>
        tilePaths.GetOrAdd((getTilesDir(), name), static key => key.folder + "/" + key.name);

    /// <summary>The stem and the number as it is written, as in "floor1".</summary>
    private static string numbered(string stem, int number) =>
        numberedNames.GetOrAdd((stem, number, false), static key => key.stem + key.number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The stem and the number in two digits at least, as in "wall_over_07".</summary>
    private static string numbered2(string stem, int number) =>
        numberedNames.GetOrAdd((stem, number, true), static key => key.stem + key.number.ToString("00", CultureInfo.InvariantCulture));
}
