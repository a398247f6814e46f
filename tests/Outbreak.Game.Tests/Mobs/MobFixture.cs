using Outbreak.Engine.Content;
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Mobs;

/// <summary>
/// A walled room drawn as a picture, a small design document of mobs of every camp and the items their
/// loot names, and mobs made the way the world's factory makes them.
/// </summary>
public abstract class MobFixture : GameFixture
{
    public const string Designs = """
    {
      "Item": [
        { "name": "Credit Card", "sprite": "Items/Credit Card", "cost": 5, "tire": 1 }
      ],
      "MeleeWeapon": [
        { "name": "Cleaver", "sprite": "Items/Cleaver", "cost": 15, "tire": 1, "bodyPart": "Hand1",
          "durability": 30, "damage": "1d6", "speed": 1.0, "critical": 5, "soundMaterial": "ColdSteel" }
      ],
      "RangedWeapon": [], "Armor": [], "Bomb": [], "Wand": [],
      "Potion": [
        { "name": "Pill", "sprite": "Items/Pill", "cost": 8, "tire": 1, "effect": "hp", "param1": 5 },
        { "name": "Medikit", "sprite": "Items/Medikit", "cost": 20, "tire": 1, "effect": "hp", "param1": 20 },
        { "name": "Antiserum", "sprite": "Items/Antiserum", "cost": 30, "tire": 1, "effect": "infection", "param1": -30 },
        { "name": "Brain", "sprite": "Items/Brain", "cost": 6, "tire": 1, "effect": "infection", "param1": 15 },
        { "name": "Strange Brain", "sprite": "Items/Strange Brain", "cost": 40, "tire": 2, "effect": "stats" }
      ],
      "Powerup": [
        { "name": "Gold", "sprite": "Items/Gold", "type": "gold" }
      ],
      "Mob": [
        { "name": "Walker", "sprite": "Demo/Zombie", "lvl": 1, "hp": 10, "viewDistance": 6, "moveSpeed": 1.0, "attackSpeed": 1.0,
          "bioType": "Z", "attackBonus": 3, "AC": 1, "ai": "Wandering", "exp": 7, "gold": 3, "otherForm": "Man", "camp": "Zombie" },
        { "name": "Sleeper", "sprite": "Demo/Zombie", "lvl": 1, "hp": 10, "viewDistance": 6, "moveSpeed": 1.0, "attackSpeed": 1.0,
          "bioType": "Z", "attackBonus": 3, "ai": "Sleeping", "exp": 9, "gold": 3, "camp": "Zombie" },
        { "name": "Man", "sprite": "Demo/Hero", "nameType": "m", "lvl": 1, "hp": 8, "viewDistance": 6, "moveSpeed": 1.0,
          "attackSpeed": 1.0, "bioType": "H", "attackBonus": 1, "ai": "Wandering", "exp": 7, "gold": 5,
          "dropList": "Pill:1, Medikit:1", "otherForm": "Walker", "camp": "Human" },
        { "name": "Trader", "sprite": "Demo/Hero", "nameType": "c", "lvl": 5, "hp": 27, "viewDistance": 6, "moveSpeed": 1.0,
          "attackSpeed": 1.0, "bioType": "H", "attackBonus": 4, "ai": "Passive", "gold": 9, "camp": "NeutralFriendly" },
        { "name": "Gunner", "sprite": "Demo/Zombie", "lvl": 2, "hp": 12, "viewDistance": 6, "moveSpeed": 1.0, "attackSpeed": 1.0,
          "bioType": "Z", "attackBonus": 2, "ai": "Hunting", "bullet": "Bullet", "camp": "Zombie" },
        { "name": "Robot", "sprite": "Demo/Hero", "lvl": 8, "hp": 41, "viewDistance": 6, "moveSpeed": 1.0, "attackSpeed": 1.0,
          "bioType": "Robot", "attackBonus": 6, "ai": "Passive", "camp": "Human" }
      ],
      "DestroyableObj": []
    }
    """;

    public const string Room = """
        ############
        #..........#
        #..........#
        #..........#
        #..........#
        #..........#
        ############
        """;

    protected LevelPicture floor = null!;
    protected World world => floor.world;
    protected TurnMgr turns => world.turnManager!;

    protected MobFixture() : this(Room)
    {
    }

    protected MobFixture(string picture) : this(picture, Designs)
    {
    }

    /// <summary>On a floor of the picture, with the designs of <paramref name="designs"/>.</summary>
    protected MobFixture(string picture, string designs)
    {
        Assets.Root = Assets.DefaultRoot;
        ItemTypes.Register();
        GLog.clear();
        Outbreak.Engine.Text.Localization.LoadFromAssets();
        Design.Instance.loadFrom(designs, "mob test designs");
        floor = new LevelPicture(picture);
    }

    public override void Dispose()
    {
        GLog.clear();
        Outbreak.Engine.Text.Localization.Reset();
        GameRunData.LoadingDataVer = 0;
        base.Dispose();
    }

    protected int At(int x, int y) => floor.cell(x, y);

    protected Hero AddHero(int cell, Camp camp = Camp.Human, int hp = 40)
    {
        var hero = floor.addHero(cell);
        hero.baseMaxHP = hp;
        hero.hp = hp;
        hero.setCamp(camp);
        return hero;
    }

    protected Mob AddMob(string design, int cell)
    {
        var mob = world.createMob(design, cell, false);
        Assert.NotNull(mob);
        return mob!;
    }

    /// <summary>A mob of a kind of the test's own, made and registered the way the factory does it.</summary>
    protected T AddKind<T>(string design, int cell) where T : Mob, new() => floor.addKind<T>(design, cell);

    /// <summary>The hero's view, as after every hero action.</summary>
    protected void Observe() => world.observe();

    /// <summary>Gives the mob its turn now, whatever the clock says; true when the turn is still open afterwards.</summary>
    protected bool TakeTurn(Mob mob)
    {
        turns.worldTime = Math.Max(turns.worldTime, mob.myTime);
        mob.doTurn();
        return mob.isDoingMyTurn;
    }

    /// <summary>Frames until the tweens of a move or an attack are over.</summary>
    protected static void Settle() => Frame(30);
}
