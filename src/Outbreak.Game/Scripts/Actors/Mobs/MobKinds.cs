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

        // Bosses that fight in one phase.
        ["Dr. Carl001"] = () => new MobDrCarl(),
        ["Dr. Carl999"] = () => new MobDrCarl999(),
        ["Dr. Carl001-Z"] = () => new MobDrZarl(),
        ["Rogue001"] = () => new MobRogue(),
        ["Rogue002"] = () => new MobRogue(),
        ["Rogue001-Z"] = () => new MobRogueZ(),
        ["Rogue002-Z"] = () => new MobRogueZ(),
        ["Rogue003-Z"] = () => new MobRogueZ(),
        ["Rogue004-Z"] = () => new MobRogue004(),
        ["Rogue009-Z"] = () => new MobRogue009(),
        ["Golden Knight"] = () => new MobGoldenKnight(),

        // Bosses with several lives, the final boss and its aspects.
        ["Pharaoh"] = () => new MobPharaoh(),
        ["Mummy"] = () => new MobMummy(),
        ["Super Mummy"] = () => new MobMummy(),
        ["Mechanic X"] = () => new MobMechanicX(),
        ["President"] = () => new MobPresident(),
        ["Aspect of Gemini-M"] = () => new MobPresidentGeminiMelee(),
        ["Aspect of Gemini-R"] = () => new MobPresidentGeminiRanged(),
        ["Aspect of Nightmare"] = () => new MobPresidentNightmare(),
        ["Aspect of Razer"] = () => new MobPresidentRazer(),
        ["Unstable Clone"] = () => new MobUnstableClone(),

        // Bosses with followers, and the followers.
        ["Archbishop"] = () => new MobArchbishop(),
        ["Believer"] = () => new MobBeliever(),
        ["Commando"] = () => new MobCommando(),
        ["Joker"] = () => new MobJoker(),
        ["Assassin"] = () => new MobNinja(),
        ["Rocker"] = () => new MobRocker(),
        ["Super Fans I"] = () => new MobSuperFans(),
        ["Super Fans II"] = () => new MobSuperFans(),
        ["Super Fans III"] = () => new MobSuperFans(),
        ["Overmind"] = () => new MobOvermind(),
        ["Mechanic"] = () => new MobBossMechanic(),

        // Bosses that can be helped instead of fought.
        ["KQ"] = () => new MobKQ(),
        ["Tovin"] = () => new MobTovin(),
        ["Dravz"] = () => new MobDravz(),
        ["Ikaru Vosk"] = () => new MobIkaru(),
        ["QuorrelZ"] = () => new MobQuorrelZ(),
    };

    /// <summary>A new, unattached instance of the class for the name; null for a name not in the table.</summary>
    public static Mob? create(string? designName) =>
        designName != null && kinds.TryGetValue(designName, out var make) ? make() : null;

    public static bool has(string designName) => kinds.ContainsKey(designName);

    public static IEnumerable<string> names => kinds.Keys;
}
