namespace Outbreak.Game;

/// <summary>
/// The mob creation table: which mob class a design name makes. Names are compared exactly. A design whose
/// name is not here becomes a plain <see cref="Mob"/>, or a <see cref="RangedMob"/> when it names a
/// bullet; each kind with behaviour of its own adds its names here as it is written.
/// </summary>
public static class MobKinds
{
    private static readonly Dictionary<string, Func<Mob>> kinds = new(StringComparer.Ordinal)
    {
        ["Robot"] = () => new MobRobot(),
        ["Mummy's Coffin"] = () => new MobSpawner(),
    };

    /// <summary>A new, unattached instance of the class for the name; null for a name not in the table.</summary>
    public static Mob? create(string? designName) =>
        designName != null && kinds.TryGetValue(designName, out var make) ? make() : null;

    public static bool has(string designName) => kinds.ContainsKey(designName);

    public static IEnumerable<string> names => kinds.Keys;
}
