/*
 * Gives each terrain number a set of flag bits and answers what a cell type allows. The flag table
 * is built once, when the class initialises, and lookups then go through flagsOf, which accepts
 * numbers outside the table. Hidden features are types of their own with their own flags, and
 * discover maps each to its visible partner. Revealing a cell therefore means storing a different
 * number, after which the flags follow from the table. For example, SECRET_TOXIC_TRAP (18) has
 * PASSABLE and SECRET, but discover turns it into TOXIC_TRAP (17), which has only AVOID.
 */
namespace Outbreak.Game;

/// <summary>
/// The terrain vocabulary: cell-type numbers as floors store them, and the flag bits of each type.
/// The numbers are written into floor files, so they never change meaning.
/// </summary>
public static partial class Tiles
{
    /// <summary>
    /// Lies outside the flag table: flagsOf answers 0 for it and discover returns it unchanged, but
    /// indexing flags directly with it throws.
    /// </summary>
    public const int NULL_TILE = -1;
    public const int CHASM = 0;
    public const int EMPTY = 1;
    public const int GRASS = 2;
    public const int EMPTY_WELL = 3;
    public const int WALL = 4;
    public const int DOOR = 5;
    public const int OPEN_DOOR = 6;
    public const int ENTRANCE = 7;
    public const int EXIT = 8;
    public const int EMBERS = 9;
    public const int LOCKED_DOOR = 10;
    public const int PEDESTAL = 11;
    public const int WALL_DECO = 12;
    public const int BARRICADE = 13;
    public const int EMPTY_SP = 14;
    public const int HIGH_GRASS = 15;
    public const int SECRET_DOOR = 16;
    public const int TOXIC_TRAP = 17;
    public const int SECRET_TOXIC_TRAP = 18;
    public const int FIRE_TRAP = 19;
    public const int SECRET_FIRE_TRAP = 20;
    public const int PARALYTIC_TRAP = 21;
    public const int SECRET_PARALYTIC_TRAP = 22;
    public const int INACTIVE_TRAP = 23;
    public const int EMPTY_DECO = 24;
    public const int LOCKED_EXIT = 25;
    public const int UNLOCKED_EXIT = 26;
    public const int POISON_TRAP = 27;
    public const int SECRET_POISON_TRAP = 28;
    public const int SIGN = 29;
    public const int ALARM_TRAP = 30;
    public const int SECRET_ALARM_TRAP = 31;
    public const int LIGHTNING_TRAP = 32;
    public const int SECRET_LIGHTNING_TRAP = 33;
    public const int WELL = 34;
    public const int FENCE = 35;
    /// <summary>
    /// The numbering has gaps, here at 36 and again after 52 and 63. A gap inside the table has
    /// flags 0, so it reads as neither PASSABLE nor SOLID.
    /// </summary>
    public const int GRIPPING_TRAP = 37;
    public const int SECRET_GRIPPING_TRAP = 38;
    public const int SUMMONING_TRAP = 39;
    public const int SECRET_SUMMONING_TRAP = 40;
    public const int BOOKSHELF = 41;
    public const int ALCHEMY = 42;
    public const int CHASM_FLOOR = 43;
    public const int CHASM_FLOOR_SP = 44;
    public const int CHASM_WALL = 45;
    public const int CHASM_WATER = 46;
    public const int ABSORB_LIGHT_FLOOR = 47;
    public const int CHESS_BLACK_FLOOR = 48;
    public const int CHESS_WHITE_FLOOR = 49;
    public const int WC_FLOOR = 50;
    public const int TOILET_FLOOR = 51;
    public const int BAR_FLOOR = 52;
    public const int WATER = 63;
    public const int DECO_TALL_01 = 128;
    public const int DECO_TALL_02 = 129;
    public const int DECO_TALL_03 = 130;
    public const int DECO_TALL_04 = 131;
    public const int DECO_TALL_05 = 132;
    public const int DECO_TALL_06 = 133;
    public const int DECO_TALL_07 = 134;
    public const int DECO_TALL_08 = 135;
    public const int DECO_TALL_09 = 136;
    public const int DECO_TALL_10 = 137;
    public const int DECO_01 = 138;
    public const int DECO_02 = 139;
    public const int DEAD_BODIES = 256;
    public const int TELEPORT = 257;
    public const int CORROSION_TRAP = 258;
    public const int OIL_TRAP = 259;
    public const int ELECTRIC_TRAP = 260;
    public const int EXPLOSION_TRAP = 261;
    public const int SERUM_TRAP = 262;
    public const int STEALTH_TRAP = 263;

    /// <summary>
    /// Both ends are inclusive, so the range covers 128 to 137 and leaves out DECO_01 (138) and
    /// DECO_02 (139). Being in the range does not imply SOLID: DECO_TALL_03 (130) is PASSABLE
    /// instead.
    /// </summary>
    public const int DECO_TALL_START = 128;
    public const int DECO_TALL_END = 137;

    /// <summary>
    /// Each flag is a separate power of two, so flags combine with | and are tested with &amp;.
    /// PASSABLE and SOLID are independent rather than opposites: DOOR carries both, while a visible
    /// trap carries neither, only AVOID. Code that needs one of them must test that bit and not
    /// infer it from the other.
    /// </summary>
    public const int PASSABLE = 1;
    public const int LOS_BLOCKING = 2;
    public const int FLAMABLE = 4;
    public const int SECRET = 8;
    public const int SOLID = 16;
    public const int AVOID = 32;
    public const int LIQUID = 64;
    public const int PIT_OR_CAN_FLY_THROUGH = 128;
    public const int UNSTITCHABLE = 256;
    public const int LIGHT_ABSORB = 512;
    /// <summary>
    /// Set only on CHESS_BLACK_FLOOR, as ZOMBIE_DAMAGE is only on CHESS_WHITE_FLOOR; both floors
    /// are PASSABLE too.
    /// </summary>
    public const int HUMAN_DAMAGE = 1024;
    public const int ZOMBIE_DAMAGE = 2048;

    /// <summary>Flag bits by cell type; a type not set here has none.</summary>
    public static readonly int[] flags = buildFlags();

    /// <summary>The flags of a type, 0 for a number outside the table rather than a crash.</summary>
    public static int flagsOf(int type) => type >= 0 && type < flags.Length ? flags[type] : 0;

    /// <summary>
    /// Runs as the initialiser of flags. It reads only constants, which are fixed at compile time,
    /// so the order in which other static fields initialise cannot affect it.
    /// </summary>
    private static int[] buildFlags()
    {
        // Every entry starts at 0, which is what gives unlisted types no flags. The highest type
        // named above is 263, so 512 leaves room; a new type numbered 512 or more needs a larger
        // array.
        var f = new int[512];
        // Takes the complete flag set for the listed types. DOOR, for instance, gets 1 + 2 + 4 +
        // 16 + 256 = 279 from a single call.
        void set(int bits, params int[] types)
        {
            // Assigns rather than adds bits, so a type listed in two calls would keep only the
            // flags of the later one. A number outside the array throws here, which makes the
            // class's static initialisation fail.
            foreach (var t in types) f[t] = bits;
        }

        set(AVOID | PIT_OR_CAN_FLY_THROUGH | UNSTITCHABLE, CHASM, CHASM_FLOOR, CHASM_FLOOR_SP, CHASM_WALL, CHASM_WATER);
        set(PASSABLE, EMPTY, EMPTY_WELL, ENTRANCE, EXIT, EMBERS, INACTIVE_TRAP, EMPTY_DECO, UNLOCKED_EXIT, ALCHEMY,
            WC_FLOOR, TOILET_FLOOR, BAR_FLOOR, DECO_TALL_03, DEAD_BODIES, TELEPORT, SERUM_TRAP, STEALTH_TRAP);
        set(PASSABLE | FLAMABLE, GRASS, SIGN);
        set(PASSABLE | LOS_BLOCKING | FLAMABLE, HIGH_GRASS);
        set(LOS_BLOCKING | SOLID | UNSTITCHABLE, WALL, WALL_DECO, LOCKED_DOOR);
        set(PASSABLE | LOS_BLOCKING | FLAMABLE | SOLID | UNSTITCHABLE, DOOR);
        set(PASSABLE | FLAMABLE | UNSTITCHABLE, OPEN_DOOR);
        set(LOS_BLOCKING | SECRET | SOLID | UNSTITCHABLE, SECRET_DOOR);
        set(PASSABLE | UNSTITCHABLE, PEDESTAL, EMPTY_SP);
        set(LOS_BLOCKING | FLAMABLE | SOLID, BARRICADE);
        set(LOS_BLOCKING | FLAMABLE | SOLID | UNSTITCHABLE, BOOKSHELF);
        set(AVOID, TOXIC_TRAP, FIRE_TRAP, PARALYTIC_TRAP, POISON_TRAP, ALARM_TRAP, LIGHTNING_TRAP, GRIPPING_TRAP,
            SUMMONING_TRAP, CORROSION_TRAP, OIL_TRAP, ELECTRIC_TRAP, EXPLOSION_TRAP, WELL);
        set(PASSABLE | SECRET, SECRET_TOXIC_TRAP, SECRET_FIRE_TRAP, SECRET_PARALYTIC_TRAP, SECRET_POISON_TRAP,
            SECRET_ALARM_TRAP, SECRET_LIGHTNING_TRAP, SECRET_GRIPPING_TRAP, SECRET_SUMMONING_TRAP);
        set(SOLID | UNSTITCHABLE, LOCKED_EXIT);
        set(SOLID | PIT_OR_CAN_FLY_THROUGH, FENCE);
        set(PASSABLE | LIGHT_ABSORB, ABSORB_LIGHT_FLOOR);
        set(PASSABLE | HUMAN_DAMAGE, CHESS_BLACK_FLOOR);
        set(PASSABLE | ZOMBIE_DAMAGE, CHESS_WHITE_FLOOR);
        set(PASSABLE | LIQUID | UNSTITCHABLE, WATER);
        set(SOLID, DECO_TALL_01, DECO_TALL_02, DECO_TALL_04, DECO_TALL_05, DECO_TALL_06, DECO_TALL_07, DECO_TALL_08,
            DECO_TALL_09, DECO_TALL_10, DECO_01, DECO_02);
        return f;
    }

    /// <summary>What a hidden feature turns out to be once found; every other type stays as it is.</summary>
    public static int discover(int terr) => terr switch
    {
        SECRET_DOOR => DOOR,
        SECRET_TOXIC_TRAP => TOXIC_TRAP,
        SECRET_FIRE_TRAP => FIRE_TRAP,
        SECRET_PARALYTIC_TRAP => PARALYTIC_TRAP,
        SECRET_POISON_TRAP => POISON_TRAP,
        SECRET_ALARM_TRAP => ALARM_TRAP,
        SECRET_LIGHTNING_TRAP => LIGHTNING_TRAP,
        SECRET_GRIPPING_TRAP => GRIPPING_TRAP,
        SECRET_SUMMONING_TRAP => SUMMONING_TRAP,
        _ => terr,
    };
}
