namespace Outbreak.Game;

/// <summary>
/// Equality of the tile-name caches' keys, hashed from a few characters of each text: the full hash of a
/// text walks all of it, and drawing a floor looks these keys up thousands of times. Keys that share a
/// hash still compare in full.
/// </summary>
internal sealed class TileNameKeys : IEqualityComparer<(string stem, int number, bool twoDigits)>, IEqualityComparer<(string folder, string name)>
{
    public static readonly TileNameKeys Instance = new();

    public bool Equals((string stem, int number, bool twoDigits) a, (string stem, int number, bool twoDigits) b) =>
        a.number == b.number && a.twoDigits == b.twoDigits && string.Equals(a.stem, b.stem);

    public int GetHashCode((string stem, int number, bool twoDigits) key) => HashCode.Combine(Sketch(key.stem), key.number, key.twoDigits);

    public bool Equals((string folder, string name) a, (string folder, string name) b) =>
        string.Equals(a.name, b.name) && string.Equals(a.folder, b.folder);

    public int GetHashCode((string folder, string name) key) => HashCode.Combine(Sketch(key.folder), Sketch(key.name));

    /// <summary>The length and the first, middle and last two characters: tile names differ in their numbers at the end.</summary>
    private static int Sketch(string? text) =>
        string.IsNullOrEmpty(text) ? 0 : HashCode.Combine(text.Length, text[0], text[text.Length / 2], text[^1], text.Length > 1 ? text[^2] : '\0');
}
