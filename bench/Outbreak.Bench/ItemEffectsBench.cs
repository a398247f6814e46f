using BenchmarkDotNet.Attributes;
using Outbreak.Engine;
using Outbreak.Engine.Content;
using Outbreak.Engine.Tweens;
using Outbreak.Game;

namespace Outbreak.Bench;

/// <summary>
/// A wand's bolt traced along a line right across an open 64 × 48 hall, flown and landed on the mob at the far
/// wall; and a bomb's blast over a room crowded with mobs. Both start every time from the same places.
/// </summary>
[MemoryDiagnoser]
public class ItemEffectsBench
{
    private const int Width = 64;
    private const int Height = 48;

    private World world = null!;
    private Level level = null!;
    private Hero hero = null!;
    private ChaosRay ray = null!;
    private Mob target = null!;
    private readonly List<Mob> crowd = new();
    private int blastCell;
    private Bomb? bomb;

    [GlobalSetup]
    public void Setup()
    {
        GameLoop.ResetEngine();
        Assets.Root = Assets.DefaultRoot;
        GameTypes.Register();
        Design.Instance.init();
        world = new GameObject("World").AddComponent<World>();
        world.enabled = false;
        world.turnManager = new GameObject("TurnMgr").AddComponent<TurnMgr>();
        level = new GameObject("level").AddComponent<Level>();
        level.setWorld(world);
        world.level = level;
        level.setSize(Width, Height);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                level.setCellType(x + y * Width, x == 0 || y == 0 || x == Width - 1 || y == Height - 1 ? Tiles.WALL : Tiles.EMPTY, false);
        level.buildFlagMaps(world);

        hero = new GameObject("Hero").AddComponent<Hero>();
        hero.hp = 1000;
        hero.CreateID();
        world.addObject(hero, isLoading: false);
        hero.setAndMoveToPos(1 + Height / 2 * Width);
        world.hero = hero;
        ray = (ChaosRay)world.createItemInCharBag("Chaos Ray", hero, 1)!;
        hero.changeEquipment(ray, false);
        target = tough(world.createMob("Zombie", Width - 2 + Height / 2 * Width, false)!);

        blastCell = Width / 2 + 10 * Width;
        foreach (var n in level.NEIGHBOURS8) crowd.Add(tough(world.createMob("Zombie", blastCell + n, false)!));
        foreach (var n in level.NEIGHBOURS8) crowd.Add(tough(world.createMob("Zombie", blastCell + 2 * n, false)!));
    }

    private static Mob tough(Mob mob)
    {
        mob.setBaseMaxHP(1_000_000);
        mob.hp = 1_000_000;
        return mob;
    }

    [IterationSetup(Target = nameof(BoltAcrossTheFloor))]
    public void ResetRay()
    {
        TweenManager.KillAll();
        ray.durability = ray.MaxDurability;
        target.setCamp(Camp.Zombie);
        hero.isDoingMyTurn = true;
    }

    /// <summary>The trace from wall to wall, the bolt's flight played to its end, the ray's effect and the caster's turn.</summary>
    [Benchmark]
    public Camp BoltAcrossTheFloor()
    {
        ray.cast(hero.pos, hero.pos + 2);
        TweenManager.KillAll(complete: true);
        return target.Camp;
    }

    [IterationSetup(Target = nameof(BombBlastOverACrowd))]
    public void PlaceBomb()
    {
        TweenManager.KillAll();
        foreach (var mob in crowd) mob.hp = 1_000_000;
        bomb = (Bomb)world.createItemInCell("Bomb+", blastCell, 1)!;
    }

    /// <summary>A square blast of range 3 over sixteen mobs: the cells, the visuals, every object hit.</summary>
    [Benchmark]
    public int BombBlastOverACrowd()
    {
        bomb!.explode();
        return crowd[0].hp;
    }

    [GlobalCleanup]
    public void Cleanup() => GameLoop.ResetEngine();
}
