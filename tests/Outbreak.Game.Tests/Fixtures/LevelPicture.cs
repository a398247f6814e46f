using Outbreak.Engine;

namespace Outbreak.Game.Tests.Fixtures;

/// <summary>
/// A world with a floor built from a picture (see <see cref="AsciiMap"/>), sized, typed and flagged the
/// way a generated floor is, with the path finder sized to it. Legend: '#' wall, '.' floor, '+' closed
/// door, '\'' open door, 'L' locked door, '"' high grass, ':' chasm, '~' water, ',' light-absorbing
/// floor, '^' a visible trap; any other mark is floor, so letters can name cells.
/// </summary>
public sealed class LevelPicture
{
    public readonly AsciiMap picture;
    public readonly World world;
    public readonly Level level;

    public LevelPicture(string text)
    {
        picture = new AsciiMap(text);
        world = new GameObject("World").AddComponent<Support.TestWorld>();
        world.turnManager = new GameObject("TurnMgr").AddComponent<TurnMgr>();
        level = new GameObject("level").AddComponent<Level>();
        level.setWorld(world);
        world.level = level;
        level.setSize(picture.width, picture.height);
        for (var i = 0; i < picture.length; i++) level.setCellType(i, typeOf(picture[i]), false);
        level.buildFlagMaps(world);
        level.cleanWalls();
        level.pathFinder.init(picture.width, picture.height);
    }

    public List<LevelCell> map => level.map;

    public int cell(char mark) => picture.find(mark);

    public int cell(int x, int y) => picture.cell(x, y);

    /// <summary>Every cell's passable flag, the table mobs hand to path finding.</summary>
    public bool[] passableCells()
    {
        var pass = new bool[level.LENGTH];
        for (var i = 0; i < pass.Length; i++) pass[i] = map[i].passable;
        return pass;
    }

    /// <summary>Cells whose fieldOfView is set, drawn as a picture in the same orientation ('o' seen, ' ' not).</summary>
    public string drawView()
    {
        var rows = new List<string>();
        for (var y = picture.height - 1; y >= 0; y--)
        {
            var row = new char[picture.width];
            for (var x = 0; x < picture.width; x++) row[x] = map[cell(x, y)].fieldOfView ? 'o' : ' ';
            rows.Add(new string(row));
        }
        return string.Join("\n", rows);
    }

    /// <summary>
    /// A grid object at <paramref name="at"/>, registered as the factories do; with a collision mask it
    /// carries a collision component (added first, so the object finds it when it wakes). A character
    /// gets a few hit points: without a design it would start dead.
    /// </summary>
    public T add<T>(int at, CollisionType? collision = null, string name = "") where T : BaseObject, new()
    {
        var go = new GameObject(name.Length > 0 ? name : typeof(T).Name);
        if (collision is { } mask) go.AddComponent<ObjectCollision>().collsionMask = mask;
        var obj = go.AddComponent<T>();
        if (obj is Character character) character.hp = 10;
        obj.CreateID();
        obj.setAndMoveToPos(at);
        if (obj is Item item) world.allItemsOnGround.Add(item);
        else world.addObject(obj, isLoading: false);
        return obj;
    }

    public Hero addHero(int at)
    {
        var hero = add<Hero>(at, CollisionType.Actor, "Hero");
        world.hero = hero;
        return hero;
    }

    /// <summary>A mob of a kind of the test's own on its design, made and registered the way the factory does it.</summary>
    public T addKind<T>(string design, int at) where T : Mob, new()
    {
        var go = new GameObject(design);
        go.AddComponent<ObjectCollision>().collsionMask = CollisionType.Actor;
        var sprite = new GameObject("sprite");
        sprite.AddComponent<Outbreak.Engine.Rendering.SpriteRenderer>();
        sprite.transform.SetParent(go.transform, false);
        var mob = go.AddComponent<T>();
        Assert.True(mob.initDesign(Design.Instance.getActorDesign(design)!));
        mob.CreateID();
        world.addObject(mob, false);
        mob.setAndMoveToPos(at);
        return mob;
    }

    public static int typeOf(char mark) => mark switch
    {
        '#' => Tiles.WALL,
        '+' => Tiles.DOOR,
        '\'' => Tiles.OPEN_DOOR,
        'L' => Tiles.LOCKED_DOOR,
        '"' => Tiles.HIGH_GRASS,
        ':' => Tiles.CHASM,
        '~' => Tiles.WATER,
        ',' => Tiles.ABSORB_LIGHT_FLOOR,
        '^' => Tiles.FIRE_TRAP,
        _ => Tiles.EMPTY,
    };
}
