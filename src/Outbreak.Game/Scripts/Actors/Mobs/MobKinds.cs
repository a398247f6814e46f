namespace Outbreak.Game;

/// <summary>
/// The mob creation table: which mob class a design name makes. Names are compared exactly. A design whose
/// name is not here becomes a plain <see cref="Mob"/>, or a <see cref="RangedMob"/> when it names a
/// bullet.
/// </summary>
public static class MobKinds
{
    private static readonly Dictionary<string, Func<Mob>> kinds = new(StringComparer.Ordinal)
    {
        // Shooters, turrets and flowers.
        ["Giant Flower"] = () => new MobGiantFlower(),
        ["Huge Flower"] = () => new MobHugeFlower(),
        ["Mafia Bozz"] = () => new MobMafiaBozz(),
        ["Spitfires α"] = () => new MobSpitfiresA(),
        ["Turret α"] = () => new MobTurret(),
        ["Turret β"] = () => new MobTurret(),
        ["Turret γ"] = () => new MobTurret(),
        ["Turret δ"] = () => new MobTurret(),
        ["Turret θ"] = () => new MobTurret(),
        ["Robot"] = () => new MobRobot(),

        // Service folk and odd monsters.
        ["Barkeeper"] = () => new MobBarTender(),
        ["George"] = () => new MobMerchant(),
        ["Peppa"] = () => new MobMerchant(),
        ["Nurse"] = () => new MobDoctor(),
        ["Worker"] = () => new MobWorker(),
        ["Worker Z."] = () => new MobWorker(),
        ["Vendor-GO"] = () => new MobVendorLurker(),
        ["Clone"] = () => new MobClone(),
        ["Super Clone"] = () => new MobSuperClone(),
        ["Larva"] = () => new MobLarva(),
        ["Seedling"] = () => new MobSeedling(),
        ["Scarecrow"] = () => new MobDeadbody(),
        ["π-GONE"] = () => new MobTreasureGoblin(),
        ["Brains on the ground"] = () => new MobIceBlock(),
        ["Bandit"] = () => new MobImp(),
        ["Infection Stealer"] = () => new MobImp(),
        ["Basher"] = () => new MobMRa(),
        ["MRα"] = () => new MobMRa(),
        ["Butcher"] = () => new MobMRb(),
        ["MRβ"] = () => new MobMRb(),
        ["Mafia Boss"] = () => new MobMafiaBoss(),
        ["Crazy Mechanic"] = () => new MobMechanic(),
        ["Zombie Mechanic"] = () => new MobMechanic(),
        ["Queen"] = () => new MobQueen(),

        // Objects that fight.
        ["Mummy's Coffin"] = () => new MobSpawner(),
    };

    /// <summary>A new, unattached instance of the class for the name; null for a name not in the table.</summary>
    public static Mob? create(string? designName) =>
        designName != null && kinds.TryGetValue(designName, out var make) ? make() : null;

    public static bool has(string designName) => kinds.ContainsKey(designName);

    public static IEnumerable<string> names => kinds.Keys;
}
