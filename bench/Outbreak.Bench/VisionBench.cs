using BenchmarkDotNet.Attributes;
using Outbreak.Engine;
using Outbreak.Game;

namespace Outbreak.Bench;

/// <summary>
/// Sight and paths on a full floor: the hero's observation runs after every hero action, and a path
/// request for every moving mob on every turn. The floor is 64 × 64 cells of 15 × 15 rooms joined by
/// wide openings, with pillars, so the view reaches through rooms and paths wind between them.
/// </summary>
[MemoryDiagnoser]
public class VisionBench
{
    private const int Size = 64;
    private const int RoomPitch = 16;

    private World world = null!;
    private Level level = null!;
    private Hero hero = null!;
    private bool[] pass = null!;
    private int corner;
    private int farCorner;

    [GlobalSetup]
    public void Setup()
    {
        GameLoop.ResetEngine();
        world = new GameObject("World").AddComponent<World>();
        world.turnManager = new GameObject("TurnMgr").AddComponent<TurnMgr>();
        level = new GameObject("level").AddComponent<Level>();
        level.setWorld(world);
        world.level = level;
        level.setSize(Size, Size);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                level.setCellType(x + y * Size, typeAt(x, y), false);
        level.buildFlagMaps(world);
        level.cleanWalls();
        level.pathFinder.init(Size, Size);
        world.fog = world.gameObject.AddComponent<WarFog>();
        world.fog.init(Size, Size);

        hero = new GameObject("Hero").AddComponent<Hero>();
        hero.hp = 10;
        hero.CreateID();
        hero.setAndMoveToPos(Size / 2 + 2 + (Size / 2 + 2) * Size);
        world.addObject(hero, isLoading: false);
        world.hero = hero;

        pass = new bool[level.LENGTH];
        for (var i = 0; i < pass.Length; i++) pass[i] = level.map[i].passable;
        corner = 1 + 1 * Size;
        farCorner = Size - 2 + (Size - 2) * Size;
    }

    [GlobalCleanup]
    public void Cleanup() => GameLoop.ResetEngine();

    /// <summary>The hero's view, the visited flags, the fog and the objects' visibility.</summary>
    [Benchmark]
    public void HeroFieldOfView() => world.observe();

    /// <summary>The widest view a mob can be given.</summary>
    [Benchmark]
    public void FieldOfViewAtMaxDistance() =>
        level.shadowCaster.castShadow(Size / 2 + 2, Size / 2 + 2, level.map, ShadowCaster.MAX_DISTANCE, level, false);

    /// <summary>One step of a path from one corner of the floor to the other.</summary>
    [Benchmark]
    public int PathAcrossTheFloor() => world.findPath(hero, corner, farCorner, pass, level.map);

    private static int typeAt(int x, int y)
    {
        if (x == 0 || y == 0 || x == Size - 1 || y == Size - 1) return Tiles.WALL;
        var rx = x % RoomPitch;
        var ry = y % RoomPitch;
        // Room walls with a three-cell opening in the middle of every side.
        if (rx == 0) return ry is >= 7 and <= 9 ? Tiles.EMPTY : Tiles.WALL;
        if (ry == 0) return rx is >= 7 and <= 9 ? Tiles.EMPTY : Tiles.WALL;
        // A few pillars inside each room.
        if (rx % 5 == 0 && ry % 5 == 0) return Tiles.WALL;
        return Tiles.EMPTY;
    }
}
