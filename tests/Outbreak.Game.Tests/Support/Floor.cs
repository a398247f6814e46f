using Outbreak.Engine;

namespace Outbreak.Game.Tests.Support;

/// <summary>
/// A world with a turn manager and an empty floor of floor cells, the way the game scene holds them. The world
/// is a <see cref="TestWorld"/>, so frames never start the game scene over the test's floor.
/// </summary>
public sealed class Floor
{
    public readonly World world;
    public readonly TurnMgr turns;
    public readonly Level level;

    public Floor(int width = 20, int height = 20)
    {
        world = new GameObject("World").AddComponent<TestWorld>();
        turns = new GameObject("TurnMgr").AddComponent<TurnMgr>();
        world.turnManager = turns;
        level = new GameObject("level").AddComponent<Level>();
        level.setWorld(world);
        world.level = level;
        level.setSize(width, height); // resets the world's registry for the new grid
        for (var i = 0; i < level.LENGTH; i++) SetType(i, Tiles.EMPTY);
    }

    public void SetType(int cell, int type) => level.setCellType(cell, type, false);

    public T Place<T>(int cell, string name = "") where T : BaseObject, new()
    {
        var obj = new GameObject(name.Length > 0 ? name : typeof(T).Name).AddComponent<T>();
        // Without a design a character would start dead, and a dead one takes no turns.
        if (obj is Character character) character.hp = 10;
        obj.CreateID();
        obj.setAndMoveToPos(cell);
        return obj;
    }

    /// <summary>Placed and registered as the factories do during play.</summary>
    public T Add<T>(int cell, string name = "") where T : BaseObject, new()
    {
        var obj = Place<T>(cell, name);
        if (obj is Item item) world.allItemsOnGround.Add(item);
        else world.addObject(obj, isLoading: false);
        return obj;
    }

    public Hero AddHero(int cell)
    {
        var hero = Add<Hero>(cell, "Hero");
        world.hero = hero;
        return hero;
    }
}
