/*
 * Builds a small, predictable game world for the item effect tests and gives them shorthand for
 * filling it. The constructor resets shared static state, loads the test designs and then builds
 * the room; Dispose clears the recorded output again afterwards. In between, a test picks cells
 * with At, adds characters with AddHero, AddMob or AddKind, makes items by design name with Make,
 * Ground, Carried or Wear, and acts. It then reads the outcome from the world, from Feedback or
 * from the lists the probe characters keep. The probes replace a few game methods with recorders.
 */
using Outbreak.Engine.Content;
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.ItemEffects;

/// <summary>A hero whose infection changes and brain meals are recorded.</summary>
public class ProbeHero : Hero
{
    /// <summary>
    /// Deltas are kept in call order, so a test can check the sequence as well as the sum, such as
    /// 20 then -20 for a brain followed by a toilet.
    /// </summary>
    public readonly List<float> infectionChanges = new();
    /// <summary>
    /// The answer changeInfection gives its caller, false until a test sets it. With true, the
    /// potion code takes the hero to have changed form and holds the brain remark back.
    /// </summary>
    public bool turnsFormOnInfection;
    /// <summary>
    /// Handed back by addHPByEatBrain as the words the hero should say; it stays null unless a test
    /// supplies some.
    /// </summary>
    public string? brainRemark;
    public int brainsEaten;

    /// <summary>
    /// The base method is not called, so a dose only leaves a record here and turns nobody. The
    /// test alone decides, through turnsFormOnInfection, what the caller is told.
    /// </summary>
    public override bool changeInfection(float delta)
    {
        infectionChanges.Add(delta);
        return turnsFormOnInfection;
    }

    /// <summary>
    /// Counts the meal and returns the prepared remark without calling the base method, so a rise
    /// in hp during a test cannot come from here.
    /// </summary>
    public override string? addHPByEatBrain()
    {
        brainsEaten++;
        return brainRemark;
    }
}

/// <summary>A mob that can be told it is a boss.</summary>
public class ProbeMob : Mob
{
    /// <summary>
    /// Read afresh through isBoss on each call, so a test can make the mob a boss after it has been
    /// placed in the world.
    /// </summary>
    public bool boss;
    public readonly List<SpeakContent> spoken = new();

    public override bool isBoss() => boss;

    /// <summary>
    /// Stores the content instead of passing it to the base method, so a test can compare the exact
    /// list of what the mob was told to say.
    /// </summary>
    public override void speakBubble(SpeakContent content) => spoken.Add(content);
}

/// <summary>
/// A walled room drawn as a picture, with a design document holding the potions, bombs, wands, armour and
/// weapons that the item effects tests use (their numbers chosen for the tests, not the game's tuning),
/// and the hero and mobs made the way the factories make them.
/// </summary>
public abstract class EffectsFixture : GameFixture
{
    /// <summary>
    /// One array for each kind of design, looked up by name. Expected results in the tests are
    /// worked out from these figures, so changing one means changing the assertions: Medikit's 0.25
    /// of a 40 hp hero is 10. Some entries lean on others: Walker and Man name each other in
    /// otherForm, which is how a thrown brain or cure finds the new kind, and Beer needs Beer
    /// Bottle to exist for what it leaves behind.
    /// </summary>
    public const string Designs = """
    {
      "Item": [
        { "name": "Credit Card", "sprite": "Items/Credit Card", "cost": 10, "tire": 1 },
        { "name": "Key", "sprite": "Items/Key", "cost": 15, "tire": 1 },
        { "name": "Turret α", "sprite": "Items/Turret α", "cost": 80, "tire": 2 },
        { "name": "Scarecrow", "sprite": "Items/Scarecrow", "cost": 5, "tire": 1 }
      ],
      "MeleeWeapon": [
        { "name": "Blade", "sprite": "Items/Cleaver", "cost": 30, "tire": 1, "bodyPart": "Hand1", "durability": 30,
          "damage": "1d6", "speed": 1.0, "critical": 0, "soundMaterial": "ColdSteel" },
        { "name": "Beer Bottle", "sprite": "Items/Beer Bottle", "cost": 4, "tire": 1, "bodyPart": "Hand1", "durability": 12,
          "damage": "1d4", "speed": 1.0, "critical": 0, "soundMaterial": "Blunt" },
        { "name": "Club", "sprite": "Items/Baseball Bat", "cost": 20, "tire": 3, "bodyPart": "Hand1", "durability": 30,
          "damage": "2d4", "speed": 1.0, "critical": 0, "soundMaterial": "Blunt" },
        { "name": "Axe", "sprite": "Items/Fire Axe", "cost": 60, "tire": 6, "bodyPart": "Hand1", "durability": 30,
          "damage": "2d6", "speed": 1.0, "critical": 0, "soundMaterial": "ColdSteel" }
      ],
      "RangedWeapon": [],
      "Armor": [
        { "name": "Vest", "sprite": "Items/Gold Armor", "cost": 40, "tire": 1, "bodyPart": "Body", "durability": 50 },
        { "name": "Ring", "sprite": "Items/Chip of Cash", "cost": 60, "tire": 2, "bodyPart": "Finger1", "durability": 50 },
        { "name": "Bible", "sprite": "Items/Bible", "cost": 25, "tire": 2, "bodyPart": "Hand2", "durability": 40 },
        { "name": "Thermal Scope", "sprite": "Items/Thermal Scope", "cost": 120, "tire": 5, "bodyPart": "Head", "durability": 60 },
        { "name": "Rampage Chip", "sprite": "Items/Rampage Chip", "cost": 120, "tire": 4, "bodyPart": "Finger1", "durability": 240 }
      ],
      "Bomb": [
        { "name": "Bomb", "sprite": "Items/Bomb", "cost": 15, "tire": 1, "damage": "2d4+3", "range": 2, "shape": "square",
          "time": 0, "trigger": "drop", "effect": "explosion", "sound": "explosion1" },
        { "name": "Cross Bomb", "sprite": "Items/TNT", "cost": 15, "tire": 1, "damage": "1d2", "range": 3, "shape": "cross",
          "time": 0, "trigger": "drop", "effect": "explosion", "sound": "explosion2" },
        { "name": "Grenade", "sprite": "Items/Grenade", "cost": 22, "tire": 1, "damage": "2d6", "range": 2, "shape": "square",
          "time": 3000, "trigger": "timing", "effect": "explosion", "sound": "explosion1" },
        { "name": "Mine", "sprite": "Items/M14 mine", "cost": 40, "tire": 2, "damage": "4d4", "range": 1, "shape": "square",
          "time": 0, "trigger": "trample", "effect": "explosion", "sound": "explosion2" },
        { "name": "Semtex", "sprite": "Items/Semtex", "cost": 40, "tire": 2, "damage": "3d6", "range": 1, "shape": "square",
          "time": 0, "trigger": "hit", "effect": "explosion", "sound": "explosion1" },
        { "name": "Trap", "sprite": "Items/Trap", "cost": 14, "tire": 1, "damage": "2d4+3", "range": 2, "shape": "square",
          "time": 4000, "trigger": "trample", "effect": "hit", "sound": "trap_snap" },
        { "name": "Glue", "sprite": "Items/Glue", "cost": 12, "tire": 1, "damage": "1d2", "range": 2, "shape": "square",
          "time": 6000, "trigger": "trample", "effect": "liquid", "sound": "splat3" },
        { "name": "Molotov Cocktail", "sprite": "Items/Molotov Cocktail", "cost": 18, "tire": 1, "damage": "1d4", "range": 2,
          "shape": "square", "time": 5000, "trigger": "drop", "effect": "fire", "sound": "BottleBroken1" },
        { "name": "Acid Bottle", "sprite": "Items/Acid Bottle", "cost": 30, "tire": 2, "damage": "1d2", "range": 2, "shape": "square",
          "time": 5000, "trigger": "drop", "effect": "liquid", "sound": "BottleBroken1" },
        { "name": "Anesthetic", "sprite": "Items/Anesthetic", "cost": 30, "tire": 2, "damage": "1d2", "range": 2, "shape": "square",
          "time": 4000, "trigger": "drop", "effect": "liquid", "sound": "BottleBroken1" }
      ],
      "Potion": [
        { "name": "Pill", "sprite": "Items/Pill", "cost": 8, "tire": 1, "effect": "hp", "param1": 10, "param2": 0, "sound": "pill" },
        { "name": "Slow Pill", "sprite": "Items/Pill", "cost": 8, "tire": 1, "effect": "hp", "param1": 10, "param2": 5000, "sound": "pill" },
        { "name": "Medikit", "sprite": "Items/Medikit", "cost": 25, "tire": 1, "effect": "hp%", "param1": 0.25, "param2": 0, "sound": "syringe" },
        { "name": "Beer", "sprite": "Items/Beer", "cost": 12, "tire": 1, "effect": "attack", "param1": 0.3, "param2": 10000, "sound": "drink" },
        { "name": "Ice Beer", "sprite": "Items/Ice Beer", "cost": 12, "tire": 1, "effect": "speed", "param1": 0.3, "param2": 10000, "sound": "drink" },
        { "name": "Stout", "sprite": "Items/Stout", "cost": 12, "tire": 1, "effect": "ac", "param1": 2.5, "param2": 10000, "sound": "drink" },
        { "name": "Expired Beer", "sprite": "Items/Expired Beer", "cost": 5, "tire": 1, "effect": "randomHP%", "param1": 0.5, "param2": 0, "sound": "drink" },
        { "name": "Mystery", "sprite": "Items/Pill", "cost": 5, "tire": 1, "effect": "randomAtkAcSpd", "param1": 0.2, "param2": 3000, "sound": "pill" },
        { "name": "Strange Brain", "sprite": "Items/Strange Brain", "cost": 40, "tire": 2, "effect": "stats", "param1": 0, "param2": 0, "sound": "eat" },
        { "name": "Brain", "sprite": "Items/Brain", "cost": 6, "tire": 1, "effect": "infection", "param1": 15, "param2": 0, "sound": "eat" },
        { "name": "Antiserum", "sprite": "Items/Antiserum", "cost": 30, "tire": 1, "effect": "infection", "param1": -30, "param2": 0, "sound": "serum" },
        { "name": "Power Potion", "sprite": "Items/Syringe of Vitamins", "cost": 30, "tire": 3, "effect": "attack", "param1": 0.1, "param2": 1000, "sound": "syringe" }
      ],
      "Powerup": [
        { "name": "Gold", "sprite": "Items/Gold", "type": "gold" },
        { "name": "Red Gene", "sprite": "Items/Red Gene", "type": "gene" },
        { "name": "Egg", "sprite": "Items/Egg", "type": "egg" },
        { "name": "Toilet", "sprite": "Items/Toilet", "type": "toilet", "effect": -20 },
        { "name": "Rage Brain", "sprite": "Items/Brain", "type": "brain" }
      ],
      "Wand": [
        { "name": "Freeze Ray", "sprite": "Items/Freeze Ray", "cost": 50, "tire": 1, "bodyPart": "Hand1", "durability": 20,
          "damage": "1d4", "speed": 1.0, "bullet": "IceBolt", "sound": "ray_ice" },
        { "name": "Chaos Ray", "sprite": "Items/Chaos Ray", "cost": 120, "tire": 3, "bodyPart": "Hand1", "durability": 20,
          "damage": "2d6", "speed": 1.0, "bullet": "ChaosBolt", "sound": "ray_chaos" },
        { "name": "Holographic Ray", "sprite": "Items/Holographic Ray", "cost": 140, "tire": 3, "bodyPart": "Hand1", "durability": 16,
          "damage": "0d0", "speed": 1.0, "bullet": "HoloBolt", "sound": "ray_holo" },
        { "name": "Thriller", "sprite": "Items/Thriller", "cost": 160, "tire": 4, "bodyPart": "Hand1", "durability": 16,
          "damage": "0d0", "speed": 1.0, "bullet": "MagicBolt", "sound": "ray_magic" },
        { "name": "Death Ray", "sprite": "Items/Death Ray", "cost": 260, "tire": 5, "bodyPart": "Hand1", "durability": 12,
          "damage": "6d6+6", "speed": 1.5, "bullet": "DeathBolt", "sound": "ray_death" }
      ],
      "Mob": [
        { "name": "Walker", "sprite": "Demo/Zombie", "lvl": 1, "hp": 40, "viewDistance": 6, "moveSpeed": 1.0, "attackSpeed": 1.0,
          "bioType": "Z", "attackBonus": 3, "AC": 4, "ai": "Passive", "exp": 7, "gold": 3, "otherForm": "Man", "camp": "Zombie" },
        { "name": "Man", "sprite": "Demo/Hero", "lvl": 1, "hp": 40, "viewDistance": 6, "moveSpeed": 1.0,
          "attackSpeed": 1.0, "bioType": "H", "attackBonus": 1, "ai": "Passive", "exp": 7, "gold": 5, "otherForm": "Walker", "camp": "Human" },
        { "name": "Larva", "sprite": "Demo/Zombie", "lvl": 1, "hp": 5, "viewDistance": 4, "moveSpeed": 1.0, "attackSpeed": 1.0,
          "bioType": "Insect", "attackBonus": 1, "ai": "Wandering", "camp": "Zombie" },
        { "name": "Turret α", "sprite": "Demo/Hero", "lvl": 3, "hp": 20, "viewDistance": 6, "moveSpeed": 0, "attackSpeed": 1.0,
          "bioType": "Robot", "attackBonus": 1, "ai": "Passive", "camp": "Human" },
        { "name": "Scarecrow", "sprite": "Demo/Zombie", "lvl": 1, "hp": 10, "viewDistance": 4, "moveSpeed": 0, "attackSpeed": 1.0,
          "bioType": "Plant", "attackBonus": 0, "ai": "Passive", "camp": "Zombie" }
      ],
      "DestroyableObj": []
    }
    """;

    /// <summary>A room of 10 by 5 floor cells inside its walls; (1, 1) is its lower left floor cell.</summary>
    public const string Room = """
        ############
        #..........#
        #..........#
        #..........#
        #..........#
        #..........#
        ############
        """;

    /// <summary>
    /// Owns the level and its world. Everything below reaches the world through it, so characters
    /// and items made by the helpers all share one room.
    /// </summary>
    protected readonly LevelPicture floor;
    protected World world => floor.world;
    /// <summary>
    /// The exclamation mark only quiets the compiler; a world without a turn manager would still
    /// give null here.
    /// </summary>
    protected TurnMgr turns => world.turnManager!;

    /// <summary>
    /// xUnit makes a new instance for each test case, each InlineData row included, so this runs
    /// before every one and no room is shared between cases.
    /// </summary>
    protected EffectsFixture()
    {
        // The root has to be set before the localization texts are loaded from the assets further
        // down.
        Assets.Root = Assets.DefaultRoot;
        ItemTypes.Register();
        PresentationTypes.Register();
        // The feedback lists are static, so a sound or line left from an earlier test could
        // satisfy a Contains check in this one.
        Feedback.Clear();
        GLog.clear();
        Outbreak.Engine.Text.Localization.LoadFromAssets();
        // Puts the test designs into the shared Design instance, so that every later lookup by
        // name gets the figures above. The second argument is a label for the source of the text.
        Design.Instance.loadFrom(Designs, "item effect test designs");
        // The world and turns properties work only from here on, because both read this field;
        // nothing earlier in the constructor may use them.
        floor = new LevelPicture(Room);
    }

    /// <summary>
    /// xUnit calls this after each test case, whether it passed or failed, so the static state is
    /// put back even when an assertion throws.
    /// </summary>
    public override void Dispose()
    {
        Feedback.Clear();
        GLog.clear();
        Outbreak.Engine.Text.Localization.Reset();
        // The old save test sets this static version number to choose how records are read. Left
        // at 1, it would carry over into later tests that read records.
        GameRunData.LoadingDataVer = 0;
        base.Dispose();
    }

    /// <summary>
    /// Turns picture coordinates into the cell index the world uses. With this room, x from 1 to 10
    /// and y from 1 to 5 are floor, while x of 0 or 11 and y of 0 or 6 hit the wall.
    /// </summary>
    protected int At(int x, int y) => floor.cell(x, y);

    /// <summary>
    /// Adds the probe hero and makes it the world's hero; a second call would replace the first in
    /// world.hero. The default of 40 keeps shares of the maximum whole, such as a quarter being 10.
    /// </summary>
    protected ProbeHero AddHero(int cell, int hp = 40)
    {
        var hero = floor.add<ProbeHero>(cell, CollisionType.Actor, "Hero");
        world.hero = hero;
        // The maximum and the current hp get the same value, so the hero starts unhurt. A test
        // that needs a wounded hero lowers hp afterwards, as the healing test does with 5.
        hero.baseMaxHP = hp;
        hero.hp = hp;
        hero.setCamp(Camp.Human);
        return hero;
    }

    /// <summary>
    /// Takes the name of an entry in the Mob array and gives back whatever class the world makes
    /// for it. Use AddKind when the test needs a class of its own, such as ProbeMob.
    /// </summary>
    protected Mob AddMob(string design, int cell)
    {
        var mob = world.createMob(design, cell, false);
        // Stops at the set-up step if the world made no mob, instead of letting the test fail
        // later on a null reference.
        Assert.NotNull(mob);
        return mob!;
    }

    /// <summary>A mob of a kind of the test's own, made and registered the way the factory does it.</summary>
    protected T AddKind<T>(string design, int cell) where T : Mob, new() => floor.addKind<T>(design, cell);

    /// <summary>
    /// The item belongs to no cell and no bag, which suits tests of records or of use without an
    /// owner. The cast throws if the design yields another class than T, so asking for
    /// Make&lt;Potion&gt; also checks the kind.
    /// </summary>
    protected T Make<T>(string name, int amount = 1) where T : Item => (T)world.initItem(name, amount)!;

    /// <summary>
    /// Places the item straight on the cell, with no pick-up or step being triggered by the helper
    /// itself. A test then calls the move or pick-up it wants to examine.
    /// </summary>
    protected Item Ground(string name, int cell, int amount = 1) => world.createItemInCell(name, cell, amount)!;

    /// <summary>
    /// Puts the item in the character's bag and returns it as Item, so callers cast when they need
    /// Potion or another class.
    /// </summary>
    protected Item Carried(string name, Character ch, int amount = 1) => world.createItemInCharBag(name, ch, amount)!;

    /// <summary>Worn the way a loaded character wears it: put on without passing through the bag.</summary>
    protected T Wear<T>(Character ch, string name) where T : Equipment
    {
        var piece = (T)world.initItem(name, 1)!;
        // The steps run in this order so that the piece is created first, then told its owner
        // through onPickup, and only then put on.
        piece.Create(null);
        piece.onPickup(ch);
        ch.changeEquipment(piece, false);
        return piece;
    }

    /// <summary>Frames until flights, bolts and fades are over.</summary>
    protected static void Settle() => Frame(120);

    /// <summary>
    /// Matches part of a line, case and punctuation included, so the text must be given exactly as
    /// the loaded localization words it.
    /// </summary>
    protected static bool Logged(string text) => Feedback.log.Any(l => l.text.Contains(text, StringComparison.Ordinal));
}
