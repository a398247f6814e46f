using Outbreak.Engine;
using Outbreak.Engine.Content;
using Outbreak.Engine.Text;
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.WorldMechanics;

/// <summary>
/// A floor drawn as a picture, with the shipped design data, the world's object templates and the item
/// generator, at depth 1; for the world's own mechanics (blasts, landings, containers, fire).
/// </summary>
public abstract class MechanicsFixture : GameFixture
{
    public const string Room = """
        ############
        #..........#
        #..........#
        #..........#
        #..........#
        #..........#
        #..........#
        ############
        """;

    protected readonly LevelPicture floor;

    protected MechanicsFixture() : this(Room)
    {
    }

    protected MechanicsFixture(string picture)
    {
        Assets.Root = Assets.DefaultRoot;
        ItemTypes.Register();
        PresentationTypes.Register();
        Localization.LoadFromAssets();
        Design.Instance.init();
        LevelItemGenerator.resetTables();
        GLog.clear();
        Feedback.Clear();
        floor = new LevelPicture(picture);
        world.itemGenerator = world.gameObject.AddComponent<LevelItemGenerator>();
        world.depth = 1;
        // Records read back here are of the running version.
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
    }

    public override void Dispose()
    {
        LevelItemGenerator.resetTables();
        GLog.clear();
        Localization.Reset();
        base.Dispose();
    }

    protected World world => floor.world;
    protected TurnMgr turns => world.turnManager!;

    protected int At(int x, int y) => floor.cell(x, y);

    protected Hero AddHero(int cell, Camp camp = Camp.Human)
    {
        var hero = floor.addHero(cell);
        hero.baseMaxHP = 40;
        hero.hp = 40;
        hero.setCamp(camp);
        return hero;
    }

    protected Mob AddMob(string design, int cell)
    {
        var mob = world.createMob(design, cell, false);
        Assert.NotNull(mob);
        return mob!;
    }

    /// <summary>Every cell in the hero's view, so what is shown on screen is shown.</summary>
    protected void SeeEverything()
    {
        for (var i = 0; i < world.visibleCells.Length; i++) world.visibleCells[i] = true;
        foreach (var cell in floor.map) cell.fieldOfView = true;
    }

    /// <summary>The live objects of the floor of a kind, in the world's order.</summary>
    protected List<T> Live<T>() where T : BaseObject =>
        world.allBaseObjects.OfType<T>().Concat(world.allItemsOnGround.OfType<T>()).Where(Alive.Is).ToList();

    protected List<string> ItemsOnGround() => world.allItemsOnGround.Where(Alive.Is).Select(i => i.name).OrderBy(n => n, StringComparer.Ordinal).ToList();

    protected static List<string> Log() => GLog.getFullLogs().ToList();

    /// <summary>Gives the unit its turn now, whatever the clock says.</summary>
    protected void TakeTurn(TurnBasedUnit unit)
    {
        turns.worldTime = Math.Max(turns.worldTime, unit.myTime);
        unit.doTurn();
    }
}
