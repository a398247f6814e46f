namespace Outbreak.Game;

/// <summary>
/// Which mobs spawn at which depth, as weight strings per camp. The texts keep their irregular blanks and
/// the stray colon after "Egyptian:15": the weight is the second field, so that colon changes nothing.
/// </summary>
public partial class Design
{
    private const string ZombiesDefault = "Zombie:100";
    private const string HumansDefault = "Man:80, Bandit:15, Dog:5";

    private const string ZombiesDeep =
        "Basher:3, Butcher:6, Worker Z.:6, Spitfires α:5, Zangaroo:5, Polize Offizz:5, Bio Soldier:10,Zomboy:15, Bodyguarbie:20, Mafia Bozz:20,Zombie Mechanic:2,Clone:3,Death Worm:1";

    /// <summary>The zombie camp's weight string of a depth.</summary>
    public static string zombieSpawnEntry(int depth) => depth switch
    {
        2 => "Zombie:80, Infection Stealer:15, Cerberus:5",
        3 => "Zombie:70, Infection Stealer:15, Cerberus:10, Spitfires:3, Zkateboarder:2",
        4 => "Zombie:40, Cerberus:20, Fanz:12, Spitfires:15, Witch:2, Zkateboarder:11",
        5 => "Zombie:30, Cerberus:23, Fanz:17, Spitfires:10, Witch:7, Zkateboarder:11,Basher:1, Butcher:1",
        6 => "Zombie:25, Cerberus:17, Fanz:27, Spitfires:5, Witch:10, Zkateboarder:14, Basher:1, Butcher:1",
        7 => "Zombie:30, Cerberus:20, Spitfires:10, Witch:5, Zkateboarder:5, Worker Z.:15, Mummy:10, Basher:2, Butcher:2, Zombeetle:5",
        8 => "Zombie:30, Cerberus:15, Spitfires:4, Witch:5, Zkateboarder:5, Worker Z.:15, Mummy:15, Basher:5, Butcher:5, Zombeetle:5,Polize Offizz:2, Spitfires α:1, Zangaroo:1",
        9 => "Zombie:20, Cerberus:10, Spitfires:4, Witch:3, Zkateboarder:2,Worker Z.:10, Mummy:30, Basher:10, Butcher:10, Zombeetle:5,Polize Offizz:2, Spitfires α:1, Zangaroo:1",
        10 => "Zombie:8, Witch:10, Worker Z.:15, Basher:20, Butcher:15, Zombeetle:5,Polize Offizz:5, Spitfires α:2, Zangaroo:4,Clownz:10, Bio Soldier:1",
        11 => "Zombie:8, Witch:5, Worker Z.:15, Basher:15, Butcher:10, Zombeetle:5,Polize Offizz:10, Spitfires α:2, Zangaroo:4,Clownz:15, Bio Soldier:8,Zomboy:2, Bodyguarbie:2, Mafia Bozz:1",
        12 => "Zombie:8, Witch:5, Worker Z.:11, Basher:10, Butcher:8, Zombeetle:5,Polize Offizz:8, Spitfires α:2, Zangaroo:4,Clownz:30, Bio Soldier:10,Zomboy:1, Bodyguarbie:2, Mafia Bozz:1",
        13 => "Basher:5, Butcher:5, Worker Z.:10, Spitfires α:5, Zangaroo:15, Polize Offizz:10, Bio Soldier:10,Zomboy:5, Bodyguarbie:10, Zoldier:10, Mafia Bozz:15",
        14 => "Basher:5, Butcher:5, Worker Z.:5, Spitfires α:5, Zangaroo:10, Polize Offizz:8, Bio Soldier:10,Zomboy:5, Bodyguarbie:18, Zoldier:15, Mafia Bozz:12,Zombie Mechanic:1,Clone:1",
        15 => "Basher:5, Butcher:5, Worker Z.:6, Spitfires α:5, Zangaroo:10, Polize Offizz:8, Bio Soldier:5,Zomboy:5, Bodyguarbie:10, Zoldier:25, Mafia Bozz:10,Zombie Mechanic:2,Clone:3",
        16 or 17 or 18 => ZombiesDeep,
        _ => ZombiesDefault,
    };

    /// <summary>The human camp's weight string of a depth.</summary>
    public static string humanSpawnEntry(int depth) => depth switch
    {
        3 => "Man:70, Bandit:15, Dog:10, Nurse:4, Skateboarder:1",
        4 => "Man:20, Fan:15, Dog:39, Nurse:20, Skateboarder:11",
        5 => "Man:15, Fan:15, Dog:20, Nurse:40, Skateboarder:25",
        6 => "Man:10,Fan:15, Dog:20, Nurse:40, Skateboarder:25,Worker:3, No.11:1, No.5:1",
        7 => "Dog:15, Nurse:20, Skateboarder:10,Egyptian:15:, Worker:30, No.11:15, No.5:10",
        8 => "Dog:10, Nurse:15, Skateboarder:10,Egyptian:15:, Worker:30, No.11:20, No.5:15",
        9 => "Dog:15, Nurse:20, Skateboarder:10,Egyptian:15:, Worker:10, No.11:10, No.5:10,Police Officer:3, Kangaroo:2",
        10 => "Worker:20, No.11:10, No.5:15,Clown:15, Police Officer:30, Kangaroo:25",
        11 => "Worker:15, No.11:10, No.5:10,Clown:15, Police Officer:40, Kangaroo:25",
        12 => "Worker:15, No.11:5, No.5:5,Clown:15, Police Officer:45, Kangaroo:25,Cowboy:3, Bodyguard:1, Mafia Boss:1",
        13 => "Police Officer:30, Kangaroo:15,Soldier:15, Cowboy:25, Bodyguard:20, Mafia Boss:10",
        14 => "Police Officer:25, Kangaroo:10,Soldier:15, Cowboy:25, Bodyguard:25, Mafia Boss:15",
        15 => "Police Officer:20, Kangaroo:5,Soldier:15, Cowboy:25, Bodyguard:30, Mafia Boss:15,Crazy Mechanic:5",
        16 => "Police Officer:10, Kangaroo:5,Soldier:15, Cowboy:25, Bodyguard:30, Mafia Boss:15,Crazy Mechanic:15",
        17 => "Police Officer:10, Kangaroo:5,Soldier:15, Cowboy:15, Bodyguard:30, Mafia Boss:15,Crazy Mechanic:25",
        18 => "Police Officer:10, Kangaroo:5,Soldier:15, Cowboy:15, Bodyguard:20, Mafia Boss:25,Crazy Mechanic:25",
        _ => HumansDefault,
    };

    /// <summary>The rare mobs one of which may join a floor of a tier; later tiers have none.</summary>
    public static string[] rareMobsOfTier(int tire) => tire switch
    {
        0 or 1 => new[] { "Journalist", "Zournalist" },
        2 or 3 => new[] { "Researcher", "Rezearcher" },
        _ => Array.Empty<string>(),
    };

    public const string UniqueRareMob = "π-GONE";
    public const string ZombieAltA = "MRα";
    public const string ZombieAltB = "MRβ";
    public const string HumanAlt = "Woman";

    /// <summary>Percentage of a floor's mobs in the zombie camp, by depth - 1. The deepest entries are changed at run time.</summary>
    public static readonly int[] zombieCampChance = compiledZombieCampChance();

    /// <summary>
    /// Puts back the zombie shares a start of the game has. The floors of a run hang on the deep entries an
    /// earlier run in the same process left, so a tool that plays run after run starts each one from here.
    /// </summary>
    public static void RestoreZombieCampChance() =>
        Array.Copy(compiledZombieCampChance(), zombieCampChance, zombieCampChance.Length);

    private static int[] compiledZombieCampChance() =>
        new[] { 100, 100, 95, 90, 85, 90, 85, 85, 85, 85, 85, 85, 75, 75, 75, 70, 60, 50 };

    /// <summary>Weights of the standard room kinds EmptyRoom, RingRoom, PillarsRoom, by depth - 1.</summary>
    public static readonly float[][] standardRoomChances = repeat(18, () => new[] { 20f, 5f, 2f });

    /// <summary>The weight of the one connection room kind, TunnelRoom, by depth - 1.</summary>
    public static readonly float[][] connectionRoomChances = repeat(18, () => new[] { 1f });

    private static float[][] repeat(int n, Func<float[]> row)
    {
        var rows = new float[n][];
        for (var i = 0; i < n; i++) rows[i] = row();
        return rows;
    }
}
